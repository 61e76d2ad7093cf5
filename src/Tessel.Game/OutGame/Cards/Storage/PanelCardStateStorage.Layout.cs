/*
 * Builds the storage screen between header and footer: a toolbar on top, and under it a panel with
 * the card list. The out arguments fill the fields of the state passed in, which is why Toolbar is
 * an instance method called on it. The caution for an empty storage shares the panel with the
 * list, so it lies over the list's area.
 */
namespace Tessel.OutGame;

partial class PanelCardStateStorage
{
    /// <summary>
    /// Serves both as the toolbar's height and as the panel's top inset, so the two meet without
    /// overlapping.
    /// </summary>
    private const float ToolbarHeight = 84;
    /// <summary>
    /// The 24 makes up for the inset of 12 on either side of the card well, leaving the default
    /// columns their full width.
    /// </summary>
    private static readonly float ListWidth = CardScrollView.WidthOf(CardScrollView.DefaultColumns) + 24;

    [Template]
    private static Node Layout(PanelCardStateStorage state) => Ui.Group("CardStorage").Fill().Children(
        Ui.Group("Screen").Fill().Children(
            Ui.Group("Right").Fill(0, HeaderManager.Height, 0, FooterManager.Height + 10)
                .Into(out state.rightRectTransform)
                .Children(Ui.Group("Frame").FullHeight(ListWidth).Children(
                    state.Toolbar().Dock(Anchor.Top, ToolbarHeight),
                    Ui.Panel("StoragePanel").Fill(0, ToolbarHeight, 0, 0).Children(
                        Ui.Well("Cards").Fill(12).Children(CardScrollView.Layout(out state.m_scrollView).Fill()),
                        Ui.Label("Caution", TextStyle.Note, "保存所にカードはありません。\n「預ける」から保存できます。")
                            .Align(Anchor.Center).Into(out state.m_cautionText))))));

    // The sort button of the dialog layer takes the toolbar's right end.
    private Node Toolbar() => Ui.Row("Toolbar", spacing: 12, align: Anchor.Left).Padding(8, 10).Children(
        Ui.Tag("Amount", Skin.TagNight, Ui.Row("Texts", spacing: 12).Children(
                Ui.Label("Caption", TextStyle.NoteOnNight, "保存数").FontSize(17),
                Ui.RichText("Count", TextStyle.Value).OneLine().Into(out m_ammountText)))
            .Height(44),
        Ui.PillButton("StorageReset", "リセット", ButtonLook.Paper, 60).Width(140).Into(out m_resetButton),
        Ui.PillButton("StorageImport", "預ける", ButtonLook.Sky, 60).Width(160).Into(out m_importButton),
        Ui.PillButton("StorageMove", "引き出す", height: 60).Width(170).Into(out m_moveButton),
        Ui.RoundButton("StorageHelp", Icons.Question, look: ButtonLook.Night, size: 56).Into(out m_helpButton));
}

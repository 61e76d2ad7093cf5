namespace Tessel.OutGame;

partial class PanelCardStateStorage
{
    private const float ToolbarHeight = 84;
    private static readonly float ListWidth = CardScrollView.WidthOf(CardScrollView.DefaultColumns) + 24;

    [Template]
    private static Node Layout(PanelCardStateStorage state) => Ui.Group("CardStorage").Fill().With<Canvas>()
        .Into(out state.m_canvas).Children(
            Ui.Group("Right").Fill(0, HeaderManager.Height, 0, FooterManager.Height + 10)
                .Into(out state.rightRectTransform)
                .Children(Ui.Group("Frame").Between(0.5f, 0, 0.5f, 1).Width(ListWidth).Children(
                    Ui.Row("Toolbar", spacing: 14).Padding(8, 10).Dock(Anchor.Top, ToolbarHeight).Children(
                        Ui.Tag("Amount", Skin.TagNight, Ui.Row("Texts", spacing: 12).Children(
                                Ui.Label("Caption", TextStyle.NoteOnNight, "保存数").FontSize(17),
                                Ui.RichText("Count", TextStyle.Value).OneLine().Into(out state.m_ammountText)))
                            .Height(44),
                        Ui.Spring(),
                        Ui.PillButton("StorageReset", "リセット", ButtonLook.Paper, 60).Width(160)
                            .Into(out state.m_resetButton),
                        Ui.PillButton("StorageImport", "カードを預ける", ButtonLook.Sky, 60).Width(220)
                            .Into(out state.m_importButton),
                        Ui.PillButton("StorageMove", "引き出す", height: 60).Width(180).Into(out state.m_moveButton)),
                    Ui.Panel("StoragePanel").Fill(0, ToolbarHeight, 0, 0).Children(
                        Ui.Well("Cards").Fill(12).Children(CardScrollView.Layout(out state.m_scrollView).Fill()),
                        Ui.Label("Caution", TextStyle.Note, "保存所にカードはありません。\n「カードを預ける」から保存できます。")
                            .Align(Anchor.Center).Into(out state.m_cautionText)))),
            Ui.Group("Left").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Into(out state.leftRectTransform)
                .Children(Ui.RoundButton("StorageHelp", Icons.Question, "ヘルプ").Anchor(Anchor.TopRight, -24, -20)
                    .Into(out state.m_helpButton)));
}

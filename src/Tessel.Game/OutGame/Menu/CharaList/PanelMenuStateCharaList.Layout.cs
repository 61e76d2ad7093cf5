/*
 * Builds the left panel of the card list: a row of two tags, for the count and the owned-only
 * switch, above the scrolling cards. The parts that the state changes later are stored in its
 * fields as they are made.
 */
namespace Tessel.OutGame;

partial class PanelMenuStateCharaList
{
    /// <summary>
    /// Room kept free above the card panel for the tags, which are 40 high.
    /// </summary>
    private const float ToolbarHeight = 64;

    /// <summary>
    /// The tags must stay before the card panel: arguments are evaluated in order, and
    /// CardScrollView.Layout is handed the m_amountText that the Count label has just stored.
    /// </summary>
    [Template]
    private static Node Layout(PanelMenuStateCharaList state) =>
        Ui.Group("MenuCharaList").Fill(0, HeaderManager.Height, 0, FooterManager.Height + 10).Children(
            Ui.Group("Left").FullHeight(UICardList.PanelWidth).Into(out state.leftRectTransform)
                .Children(
                    Ui.Row("Tags", spacing: 12).Anchor(Anchor.TopLeft, 8, -14).Children(
                        Ui.Tag("Amount", Skin.TagNight, Ui.Row("Texts", spacing: 12).Children(
                                Ui.Label("Caption", TextStyle.NoteOnNight, "取得数").FontSize(17),
                                Ui.RichText("Count", TextStyle.Value).OneLine().Into(out state.m_amountText)))
                            .Height(40),
                        // Says whether only the owned cards are listed; it starts off, as the state does.
                        Ui.Tag("Possession", Skin.TagNight,
                                Ui.Label("Text", TextStyle.NoteOnNight, TextTemp.MenuCharaListOFF).FontSize(17)
                                    .OneLine().Into(out state.m_possessionText))
                            .Height(40)),
                    Ui.Panel("CardListPanel").Fill(0, ToolbarHeight, 0, 0).Children(
                        Ui.Well("Cards").Fill(12).Children(
                            CardScrollView.Layout(out state.scrollView, amountText: state.m_amountText).Fill()))));
}

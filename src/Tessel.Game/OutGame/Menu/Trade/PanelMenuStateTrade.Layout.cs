/*
 * Builds the exchange page as two columns, the group buttons and the offers with the amounts held
 * above them, and adds the scroll view's dialogs after both. The group button and the currency
 * icon are patterns, which the page's code copies once it knows the groups and their costs.
 */
namespace Tessel.OutGame;

partial class PanelMenuStateTrade
{
    private const float GroupWidth = 280;
    /// <summary>
    /// The extra 44 equals the list's inset of 10 and its margin of 12, counted on both sides.
    /// </summary>
    private const float ListWidth = UIMenuTradeScrollItem.Width + 44;
    /// <summary>
    /// Each column is shifted by half of the other's width plus half the gap, which centres the
    /// pair and leaves exactly this gap between them.
    /// </summary>
    private const float Gap = 24;

    [Template]
    private static Node Layout(PanelMenuStateTrade state)
    {
        // Made ahead of the tree because its rows and dialogs are placed at different points in
        // it, and the page must hold that same object.
        var view = new UIMenuTradeScrollView();
        state.scrollView = view;
        return Ui.Group("MenuTrade").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Children(
            Ui.Group("Right").FullHeight(GroupWidth, -(ListWidth + Gap) / 2)
                .Into(out state.rightRectTransform).Children(
                    Ui.Panel("Groups").Fill(0, 24, 0, 24).Children(
                        Ui.TitleBar("カテゴリ"),
                        Ui.Choice("TradeGroup", "", 232).Size(232, 84).Anchor(Anchor.Top, 0, startButtonPosition)
                            .Children(Ui.Widget<UICampaignBadge>("Badge").Anchor(Anchor.TopRight, -50, 6)
                                .Pivot(Anchor.Center).Hidden())
                            .Into(out state.buttonResource))),
            Ui.Group("Left").FullHeight(ListWidth, (GroupWidth + Gap) / 2)
                .Into(out state.leftRectTransform).Children(
                    Ui.Panel("List").Fill(0, 24, 0, 24).Children(
                        Ui.Well("Currencies").Size(ListWidth - 44, 64).Anchor(Anchor.Top, 0, -16).Children(
                            Ui.Row("Icons", spacing: 0).Anchor(Anchor.Right, -10).Pivot(Anchor.Right).Children(
                                Ui.Label("Caption", TextStyle.Note, "所持数"),
                                Ui.Widget<UIMenuTradeIcon>("Currency").Hidden()
                                    .Into(out state.headerIconResouce))),
                        view.Rows("Offers", UIMenuTradeScrollItem.Layout(), gap: 8, margin: 12)
                            .Fill(10, 92, 10, 10))),
            view.Dialogs());
    }
}

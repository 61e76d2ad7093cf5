/*
 * Creates the list view together with its nodes and returns the root, while the out argument gives
 * the caller the view to fill with InitView. The rows stop 64 above the bottom, which leaves the
 * 56 high pager and a gap of 8.
 */
namespace Tessel.OutGame;

partial class UILiveEventRewardScrollView
{
    public static Node Layout(out UILiveEventRewardScrollView list)
    {
        var view = list = new UILiveEventRewardScrollView();
        return Ui.Group("PointRewards").Children(
            view.Rows("RewardList", Ui.Widget<UILiveEventRewardScrollItem>("Reward"), gap: 8)
                .Fill(0, 0, 0, 64),
            Ui.Group("Pager").Dock(Anchor.Bottom, 56).Children(
                Ui.ArrowButton("PrevPage", MoveArrow.Direction.Left).Anchor(Anchor.Center, -110, 0)
                    .Into(out view.prevPageButton),
                Ui.RichText("Page", TextStyle.Heading).Size(160, 50).OneLine().Into(out view.pageText),
                Ui.ArrowButton("NextPage", MoveArrow.Direction.Right).Anchor(Anchor.Center, 110, 0)
                    .Into(out view.nextPageButton)));
    }
}

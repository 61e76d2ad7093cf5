/*
 * Lays out the ranking list with a pager strip beneath it, and hands the new view back with its
 * button and text fields filled. Those fields must be in place before InitView runs, as it sets
 * them up at once.
 */
namespace Tessel.OutGame;

partial class UILiveEventRankingScrollView
{
    public static Node Layout(out UILiveEventRankingScrollView list)
    {
        var view = list = new UILiveEventRankingScrollView();
        // The list stops 64 short of the bottom and the pager is 56 high, which leaves a gap of 8;
        // a taller pager needs a larger inset.
        return Ui.Group("Ranking").Children(
            view.Rows("RankingList", Ui.Widget<UILiveEventRankingScrollItem>("Player"), gap: 6).Fill(0, 0, 0, 64),
            Ui.Group("Pager").Dock(Anchor.Bottom, 56).Children(
                Ui.ArrowButton("PrevPage", MoveArrow.Direction.Left).Anchor(Anchor.Center, -110, 0)
                    .Into(out view.prevPageButton),
                Ui.RichText("Page", TextStyle.Heading).Size(160, 50).OneLine().Into(out view.pageText),
                Ui.ArrowButton("NextPage", MoveArrow.Direction.Right).Anchor(Anchor.Center, 110, 0)
                    .Into(out view.nextPageButton),
                Ui.Image("MyRank", Skin.ButtonSky).Size(200, 52).Anchor(Anchor.Right, -4).AsButton()
                    .Into(out view.myselfButton).Children(
                        Ui.RichText("Text", TextStyle.Button).Fill(12, 0).OneLine().NoHits()
                            .Into(out view.rankButtonText))));
    }
}

/*
 * Lays out a course card as one large button, with picture, title, cost, hours and rewards from
 * top to bottom. The selection frame and the fade cover the card but take no hits, so a course
 * that is too dear can still be tapped and OnClick can say why it is refused.
 */
namespace Tessel.OutGame;

partial class UILiveNoctaDiaryCourseSelectItem
{
    /// <summary>
    /// The frame starts visible and the fade hidden; Set then turns the frame off and decides the
    /// fade from the user's LP.
    /// </summary>
    [Template("Prefab/OutGame/NoctaDiaryCourseItem")]
    private static Node Layout(UILiveNoctaDiaryCourseSelectItem item) =>
        Ui.Image("NoctaDiaryCourseItem", Skin.Cell).Size(240, 350).Children(
                Ui.Picture("Picture").Size(200, 120).Anchor(Anchor.Top, 0, -14).Into(out item.m_courseImage),
                Ui.RichText("Title", TextStyle.Strong).OneLine(16).Size(220, 34).Anchor(Anchor.Top, 0, -140)
                    .Into(out item.m_courseTitleText),
                Ui.Row("Cost", spacing: 8).Size(220, 30).Anchor(Anchor.Top, 0, -180).Children(
                    Ui.Label("Caption", TextStyle.Note, "LP"),
                    Ui.RichText("Amount", TextStyle.Strong).Into(out item.m_LPNumText),
                    Ui.Gap(12),
                    Ui.Icon("Clock", Icons.Clock, Palette.Slate, 24),
                    Ui.RichText("Hours", TextStyle.Strong).Into(out item.m_sleepNumText)),
                Ui.RichText("Rewards", TextStyle.Note).FontSize(17).Size(210, 110).Anchor(Anchor.Top, 0, -222)
                    .Into(out item.m_rewardListText),
                Ui.Image("Selected", Skin.RoundedRim).Tint(Palette.Emphasis).Fill(-6).NoHits()
                    .Into(out item.m_selectFrameImage),
                Ui.Block("Fade", Palette.Dim).Fill().NoHits().Hidden().Into(out item.m_fadeObj))
            .AsButton().Into(out item.m_button);
}

/*
 * Builds the event point sheet, with the points gained, the total, a bonus row and a root for the
 * boost balloon, and adds the ranking change view, whose layout comes from UISessionRankingChange.
 * Both hang under one full-size group, so sliding the part moves them together.
 */
using Tessel.SessionPlay;

namespace Tessel.LessonPlay;

partial class LessonResultRecordEventPoint
{
    [Template("Prefab/Lesson/Result/RecordEventPoint")]
    private static Node Layout(LessonResultRecordEventPoint part)
    {
        // The icons gather in a list while the tree is built, because the field is an array and
        // can be filled only when the tree is complete.
        var icons = new List<LoadingImage>();
        var node = Ui.Group("RecordEventPoint").Fill().Children(
        Ui.Panel("Sheet").Size(660, 200).Anchor(Anchor.Center, 0, -190).Children(
            Ui.TitleBar("イベントポイント"),
            Ui.Picture("PointIcon").Size(44).Anchor(Anchor.TopLeft, 30, -72).Pivot(Anchor.TopLeft).Into(icons),
            Ui.Label("Caption", TextStyle.Strong, "獲得ポイント").Anchor(Anchor.TopLeft, 84, -78).Pivot(Anchor.TopLeft),
            Ui.RichText("Point", TextStyle.Strong).Anchor(Anchor.TopRight, -30, -76).Pivot(Anchor.TopRight)
                .Into(out part.eventPointText),
            Ui.RichText("Total", TextStyle.Note).Anchor(Anchor.TopRight, -30, -124).Pivot(Anchor.TopRight)
                .Into(out part.totalEventPointText),
            Ui.Group("Bonus").Size(300, 50).Anchor(Anchor.BottomLeft, 30, 16).Pivot(Anchor.BottomLeft)
                .Into(out part.eventBonusPointObject).Children(
                    Ui.Label("Caption", TextStyle.Strong, "ボーナス").Anchor(Anchor.Left).Pivot(Anchor.Left),
                    Ui.RichText("Ratio", TextStyle.Emphasis).Anchor(Anchor.Left, 120, 0).Pivot(Anchor.Left)
                        .Into(out part.eventBonusPointText)),
            Ui.Group("BoostBalloonRoot").Size(10).Anchor(Anchor.TopLeft, 150, -96).Into(out part.boostBalloonRoot)),
        UISessionRankingChange.Layout(out part.rankingChange));
        part.eventPointIcons = [.. icons];
        return node;
    }
}

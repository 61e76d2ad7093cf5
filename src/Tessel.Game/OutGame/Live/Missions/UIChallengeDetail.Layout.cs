/*
 * Builds the body of the mission detail: the goal with its star, the progress row and the reward
 * panel. The body starts hidden and is kept in detail.rect, which OpenCustom passes to the custom
 * dialog as its content. The count and the clear tag share one group, as SetGauge shows just one
 * of them at a time.
 */
namespace Tessel.OutGame;

partial class UIChallengeDetail
{
    /// <summary>
    /// UIChallengeReward lays out its body with this width too. The goal text takes 640 - 90 = 550,
    /// which with the star's 56 and the spacing of 14 makes 620.
    /// </summary>
    public const float Width = 640;

    [Template("Prefab/OutGame/ChallengeDetail")]
    private static Node Layout(UIChallengeDetail detail) => Ui.Group("ChallengeDetail").Children(
        Ui.Column("Body", spacing: 14).Width(Width).Hidden().Into(out detail.rect).Children(
            Ui.Row("Goal", spacing: 14).Children(
                Ui.Image("Star").Size(56).Into(out detail.missionStarImage),
                Ui.Label("Text", TextStyle.Heading).Width(Width - 90).Align(Anchor.Left).Into(out detail.challengeText)),
            Ui.Row("Progress", spacing: 14).Children(
                Ui.Gauge("Bar", Skin.GaugeGold, out detail.fillImage).Size(420, 16),
                Ui.Group("State").Size(140, 36).Children(
                    Ui.RichText("Count", TextStyle.Strong).OneLine().Into(out detail.progressText),
                    Ui.Tag("Clear", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "CLEAR")).Padding(16, 0)
                        .Into(out detail.clearImage))),
            Ui.Well("Reward").Size(Width, 140).Children(
                Ui.Group("Icon").Size(RewardIconSize).Anchor(Anchor.Left, 20).Into(out detail.iconRoot),
                Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).OneLine().Fill(140, 18, 20, 80)
                    .Into(out detail.rewardText),
                Ui.Label("Detail", TextStyle.Note).Align(Anchor.TopLeft).Fill(140, 62, 20, 12)
                    .Into(out detail.rewardDetailText))));
}

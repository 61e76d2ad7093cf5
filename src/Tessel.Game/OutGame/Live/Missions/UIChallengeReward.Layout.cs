/*
 * Builds the body of the reward dialog: the goal with its star, and a panel with one icon beside
 * the text for all the items. It takes its width and icon size from UIChallengeDetail, so changing
 * them there reshapes this dialog too. The body starts hidden until Open fills it.
 */
namespace Tessel.OutGame;

partial class UIChallengeReward
{
    [Template("Prefab/OutGame/ChallengeReward")]
    private static Node Layout(UIChallengeReward reward) => Ui.Group("ChallengeReward").Children(
        Ui.Column("Body", spacing: 14).Width(UIChallengeDetail.Width).Hidden().Into(out reward.rect).Children(
            Ui.Row("Goal", spacing: 14).Children(
                Ui.Image("Star").Size(56).Into(out reward.missionStarImage),
                Ui.Label("Text", TextStyle.Heading).Width(UIChallengeDetail.Width - 90).Align(Anchor.Left)
                    .Into(out reward.challengeText)),
            Ui.Well("Reward").Size(UIChallengeDetail.Width, 150).Children(
                Ui.Group("Icon").Size(UIChallengeDetail.RewardIconSize).Anchor(Anchor.Left, 20).Into(out reward.iconRoot),
                Ui.Label("Items", TextStyle.Body).Align(Anchor.Left).Fill(140, 14, 20, 14).Into(out reward.rewardText))));
}

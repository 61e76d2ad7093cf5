/*
 * Lays out one row of the mission list and hands its parts to the item's fields, which UpdateItem
 * then fills.
 */
namespace Tessel.OutGame.Voting.Missions;

partial class VoteMissionScrollViewItem
{
    /// <summary>
    /// The row's left edge lies at -500 from its centre, so the reward at -465 has its middle 35
    /// inside. A new width calls for new reward positions too.
    /// </summary>
    private const float Width = 1000;

    // The pictures stand at fixed places from the row's centre, as the list places them.
    [Template("Prefab/Vote/VoteMissionScrollViewItem")]
    private static Node Layout(VoteMissionScrollViewItem item)
    {
        // UpdateItem indexes this by the VoteTargetType's number, so the order matters.
        item.teamSprites = [Skin.Votes.TeamStar, Skin.Votes.TeamMoon];
        return Ui.Image("VoteMissionItem", Skin.Cell).Size(Width, 96).Children(
            Ui.Picture("Reward").Size(72).Anchor(Anchor.Center, Chara_Reward_Position_X, 0)
                .Into(out item.rewardIcon),
            Ui.RichText("Detail", TextStyle.Strong).OneLine(20).Size(520, 40).Anchor(Anchor.Left, 120)
                .Into(out item.detailText),
            Ui.Row("Need", spacing: 6).Anchor(Anchor.Right, -170).Children(
                Ui.Picture("Item").Size(44).Into(out item.itemIcon),
                Ui.RichText("Count", TextStyle.Emphasis).FontSize(30).Into(out item.countText),
                Ui.Label("Unit", TextStyle.Strong, "票")),
            Ui.Tag("Clear", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "達成")).Size(96, 34)
                .Anchor(Anchor.Right, -24).Hidden().Into(out item.clearImage));
    }
}

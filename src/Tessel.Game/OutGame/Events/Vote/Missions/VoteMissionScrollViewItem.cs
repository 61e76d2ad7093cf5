/*
 * Fills one row of VoteMissionScrollView from a VoteStage. Init hides the pictures and the seal,
 * and UpdateItem then sets them from the stage, the team and the ticket's item id.
 */
namespace Tessel.OutGame.Voting.Missions;

/// <summary>One mark: the character that it brings or the stage's grade-up, the count it needs, and a seal once reached.</summary>
public sealed partial class VoteMissionScrollViewItem : Component
{
    /// <summary>
    /// The two kinds of reward picture have their own places, so UpdateItem sets the position along
    /// with the picture.
    /// </summary>
    public const float Chara_Reward_Position_X = -465;
    public const float Team_Reward_Position_X = -455;

    [Authored] private LoadingImage rewardIcon;
    [Authored] private LoadingImage itemIcon;
    [Authored] private RichText detailText;
    [Authored] private RichText countText;
    [Authored] private Node clearImage;
    [Authored] private Sprite[] teamSprites = [];

    public void Init()
    {
        rewardIcon.Node.Active = false;
        itemIcon.Node.Active = false;
        clearImage.Active = false;
    }

    /// <summary>
    /// Sets each part in every case, so that a row given another stage keeps nothing of the one
    /// before.
    /// </summary>
    public void UpdateItem(VoteStage voteStage, VoteTargetType voteTargetType, int itemId)
    {
        var store = GlobalDataManager.I.Data;
        if (voteStage.Type == VoteStageType.AddChara)
        {
            if (store.Card.Get(voteStage.CardId) is { } card)
            {
                rewardIcon.Node.Active = true;
                rewardIcon.Load(ResourcePath.GetFaceIconImagePath(card.CharaId));
                rewardIcon.Node.SetAnchoredPositionX(Chara_Reward_Position_X);
                detailText.SetText(string.Format(TextTemp.HomeVoteMissionChara, store.Chara.Get(card.CharaId)?.Name));
            }
            else
            {
                // A card missing from the store leaves the row without picture and text, but its
                // count and seal are still set below.
                rewardIcon.Node.Active = false;
                detailText.SetText("");
            }
        }
        else
        {
            rewardIcon.Node.Active = true;
            // The team's sprite is already at hand and is set directly, while a face icon has to
            // be loaded by path.
            rewardIcon.Set(teamSprites[(int)voteTargetType]);
            rewardIcon.Node.SetAnchoredPositionX(Team_Reward_Position_X);
            detailText.SetText(TextTemp.HomeVoteMissionStage);
        }

        itemIcon.Node.Active = true;
        itemIcon.Load(ResourcePath.GetCommonItemPath(itemId));
        countText.SetText(voteStage.NeedCount.ToString());
        clearImage.Active = voteStage.Status == OpenStatus.Open;
    }
}

/*
 * Fills one row of the reward list from a reward and the player's points. OnCreated makes the icon
 * inside itemRoot, and Set relies on it, so the row must be created before it is filled.
 */
namespace Tessel.OutGame;

/// <summary>A point reward: its item, the points that reach it, and whether it has been reached or received.</summary>
public sealed partial class UILiveEventRewardScrollItem : Component
{
    private const float IconSize = 80;

    [Authored] private Node itemRoot;
    [Authored] private RichText pointText;
    [Authored] private Label itemNameText;
    [Authored] private Image getImage;
    [Authored] private Image fadeImage;
    private CommonItemIcon? icon;

    public void Set(EventPointReward reward, int point)
    {
        // The row shows the first item alone, and a reward without items changes nothing.
        if (reward.Items is not [var item, ..])
        {
            return;
        }

        fadeImage.Enabled = reward.Status == EventRewardStatus.Received;
        icon!.Set(item, IconSize);
        // Reaching the exact points counts: 500 points light the tag of a 500 point reward.
        getImage.Enabled = point >= reward.Point || reward.Status == EventRewardStatus.Received;
        // The tag's caption is a child node, so the node is switched along with the image.
        getImage.Node.Active = getImage.Enabled;
        pointText.Text = string.Format(TextTemp.CommonEventPoint, reward.Point);
        itemNameText.Text = item.Type == CommonItemType.EventStory
            ? item.Name
            : string.Format(TextTemp.CommonItem, item.Name, item.Amount);
    }

    protected override void OnCreated() => icon ??= CommonItemIcon.Create(itemRoot, isShowAmount: false);
}

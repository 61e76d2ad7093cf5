/*
 * Shows reached rewards one after another in a custom dialog. OpenEach is a coroutine that makes a
 * single copy from the template, calls Open for a reward, waits until the close action has set its
 * flag, and goes on to the next; at the end it destroys the copy. Open only refills the controls,
 * and the icon made for the first reward serves the later ones.
 */
namespace Tessel.OutGame;

/// <summary>An event point reward reached in a play: the points that reached it and its first item.</summary>
public sealed partial class UIEventPointRewardDialog : Component
{
    private const float IconSize = 100;

    [Authored] private Node rect;
    [Authored] private LoadingImage pointIconImage;
    [Authored] private Label pointText;
    [Authored] private Node itemRoot;
    [Authored] private Label itemText;
    private CommonItemIcon? icon;

    /// <summary>Opens the dialog for each reward in turn, from a copy made under the parent.</summary>
    public static IEnumerator OpenEach(Node parent, int eventId, EventPointReward[]? rewards)
    {
        if (rewards is not { Length: > 0 })
        {
            yield break;
        }

        var dialog = Templates.Of<UIEventPointRewardDialog>().Instantiate(parent);
        // Open reads Items[0], so rewards with a null or empty item list have to be left out here.
        foreach (var reward in rewards.Where(reward => reward.Items is { Length: > 0 }))
        {
            // Declared inside the loop so that each reward waits on a flag of its own, starting at
            // false.
            var closed = false;
            dialog.Open(eventId, reward, () => closed = true);
            yield return Wait.Until(() => closed);
        }

        dialog.Node.Destroy();
    }

    public void Open(int eventId, EventPointReward reward, Action? onClose)
    {
        pointIconImage.Load(ResourcePath.GetEventPointPath(eventId), isHide: true);
        pointText.Text = string.Format(TextTemp.EventSessionReward, reward.Point);
        icon ??= CommonItemIcon.Create(itemRoot, isShowAmount: false);
        var item = reward.Items[0];
        icon.Set(item, IconSize);
        itemText.Text = item.GetRewardMessage();
        rect.Active = true;
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.EventSessionRewardDialog, "", rect)
            .SetButtonPositive(TextTemp.CommonOk, null, soundId: SE_ID.OK)
            .SetCloseAction(onClose));
    }
}

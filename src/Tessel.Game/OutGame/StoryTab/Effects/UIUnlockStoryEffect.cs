using Tessel.LessonPlay;

namespace Tessel.OutGame;

/// <summary>
/// Tells of stories that have just opened, one title at a time, over a shade; a tap moves on to the next, and the last
/// closes it. The titles are told as a lesson's result tells them.
/// </summary>
public sealed partial class UIUnlockStoryEffect : Component
{
    [Authored] private LessonResultStoryRankUp titles;

    /// <summary>Nothing to tell shows nothing, and nothing is called.</summary>
    public void Show(string[]? unlockStories, Action? onClose)
    {
        if (unlockStories is not { Length: > 0 })
        {
            return;
        }

        Node.Active = true;
        titles.Show(unlockStories, () =>
        {
            Node.Active = false;
            onClose?.Invoke();
        });
    }
}

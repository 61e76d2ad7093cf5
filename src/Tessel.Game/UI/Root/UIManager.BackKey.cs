/*
 * Offers a press of the back key to the newest entry of a stack of open interfaces. OnFrame calls
 * OfferBackKey each frame, and a lock, a closing still under way or a tutorial makes it ignore the
 * press. An entry that takes the key leaves the stack at once, but the next press waits for its
 * callback.
 */
using Tessel.Tutorial;

namespace Tessel;

partial class UIManager
{
    private readonly List<IEscapeUI> escapeUIStack = [];
    private int escapeLockCount;
    private bool isCloseing;

    private static bool IsInTutorial =>
        !TutorialManager.IsCompleteTutorial()
        || (TutorialManager.IsValid() && TutorialManager.I.CurrentTutorial is not null);

    /// <summary>False takes a lock on the back key, true releases one.</summary>
    public void SetEscapeEnable(bool enable) => escapeLockCount = Math.Max(0, escapeLockCount + (enable ? -1 : 1));

    public bool IsEscapeLock() => escapeLockCount > 0;

    public void AddEscapeUI(IEscapeUI? ui)
    {
        if (ui is not null)
        {
            escapeUIStack.Add(ui);
        }
    }

    public void PopEscapeUI(IEscapeUI ui) => escapeUIStack.Remove(ui);

    public bool HasEscapeUI(IEscapeUI ui) => escapeUIStack.Contains(ui);

    public void CleanEscapeUI() => escapeUIStack.Clear();

    private void OfferBackKey()
    {
        if (!Input.BackPressed || IsEscapeLock() || isCloseing || IsInTutorial
            || escapeUIStack is not [.., var top] || !top.CanEscape())
        {
            return;
        }

        // Set before the call, as an entry may call back within OnEscape; set afterwards, the flag
        // would stay on and block the key.
        isCloseing = true;
        if (top.OnEscape(() => isCloseing = false))
        {
            PopEscapeUI(top);
        }
        else
        {
            isCloseing = false;
        }
    }
}

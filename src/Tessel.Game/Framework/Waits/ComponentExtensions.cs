/*
 * The public methods differ only in the wait they hand to CallAfter, an iterator that yields that
 * object once and then runs the action; a null wait means one frame, and the returned Routine is
 * the caller's handle.
 */
namespace Tessel.Framework;

/// <summary>Runs an action later, in a routine that ends with its component.</summary>
public static class ComponentExtensions
{
    public static Routine CallWaitForOneFrame(this Component self, Action action) =>
        self.StartRoutine(CallAfter(null, action));

    public static Routine CallWaitForSeconds(this Component self, float seconds, Action action) =>
        self.StartRoutine(CallAfter(Wait.Seconds(seconds), action));

    public static Routine CallWaitForUntil(this Component self, CustomWait wait, Action action) =>
        self.StartRoutine(CallAfter(wait, action));

    private static IEnumerator CallAfter(object? wait, Action action)
    {
        yield return wait;
        action();
    }
}

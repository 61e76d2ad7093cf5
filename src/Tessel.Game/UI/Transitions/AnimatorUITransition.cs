namespace Vantor.UI;

/// <summary>
/// Leaves the transitions to the window's animator, which has the flags "Opened" and "Hidden" and the states "Opened"
/// and "Closed".
/// </summary>
public sealed class AnimatorUITransition : UITransition
{
    public static bool IsValid(Animator? anim, string target) =>
        !anim.IsAlive() || (!anim.IsInTransition && anim.State.Is(target));

    public override IEnumerator Open(Node go) => SetAndAwait(go, "Opened", true, "Opened");

    public override IEnumerator Show(Node go) => SetAndAwait(go, "Hidden", false, "Opened");

    public override IEnumerator Hide(Node go) => SetAndAwait(go, "Hidden", true, "Closed");

    public override IEnumerator Close(Node go) => SetAndAwait(go, "Opened", false, "Closed");

    private static IEnumerator SetAndAwait(Node go, string flag, bool value, string state)
    {
        var anim = go.Get<Animator>();
        anim?.SetBool(flag, value);
        while (!IsValid(anim, state))
        {
            yield return null;
        }
    }
}

/*
 * Plays the complete sound and the clip on the node, which Play must activate first, then calls
 * back and hides the node again.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>The celebration when the last rival of a plain board has been met.</summary>
public sealed partial class SugorokuComplete : Component
{
    public const string ANIMATION_STATE = "SugorokuComplete";
    private const float Seconds = 2.9f;

    [Authored] private Animator animator;

    public void Play(Action? onAnimationEnd)
    {
        Node.Active = true;
        StartRoutine(PlayRoutine(onAnimationEnd));
    }

    private IEnumerator PlayRoutine(Action? onAnimationEnd)
    {
        SoundManager.I.SE.PlayOnLoad(SE_ID.BINGO_COMPLETE);
        animator.Play(ANIMATION_STATE);
        yield return null;
        // A disabled animator may never reach the end, so that ends the wait too and the callback
        // still comes.
        yield return Wait.Until(() => !animator.IsActiveAndEnabled || animator.State.NormalizedTime >= 1);
        onAnimationEnd?.Invoke();
        Node.Active = false;
    }
}

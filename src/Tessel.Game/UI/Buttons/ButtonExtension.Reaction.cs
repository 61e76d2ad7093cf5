/*
 * Shrinks the button while it is pressed and bounces it back on release. The two Start methods set
 * the direction in isReaction and fill reactionTime with the time left; StepReaction counts that
 * down each frame and passes the elapsed fraction to SetScale. The pivot is centred for the press
 * and restored only after the bounce, by onReactioned.
 */
using Toolkit;

namespace Tessel;

partial class ButtonExtension
{
    private const float REACTION_TIME = 0.3f;
    private const float BUTTON_DEFAULT_SCALE = 1f;
    private const float BUTTON_REACTION_SCALE = 0.9f;

    [Authored] private bool isValidReaction;
    private Vector2 defaultPivoit;
    private Vector3 defaultScale = Vector3.One;
    private float reactionTime;
    private bool isReaction;
    private Action? onReactioned;

    public void ClearReaction()
    {
        reactionTime = 0f;
        SetScale(1f);
        SetColor(1f);
    }

    /// <summary>Shows the shrinking of a press, or the bounce of a release, at a fraction of its time.</summary>
    public void SetScale(float t) => Node.SetLocalScale(isReaction
        ? Ease.Eval(EaseType.OutExpo, t * REACTION_TIME, REACTION_TIME, BUTTON_DEFAULT_SCALE, BUTTON_REACTION_SCALE)
        : Ease.Eval(EaseType.InOutBack, t * REACTION_TIME, REACTION_TIME, BUTTON_REACTION_SCALE, BUTTON_DEFAULT_SCALE));

    private void StartPressReaction()
    {
        if (isValidReaction && Interactable)
        {
            Node.SetPivot(new Vector2(0.5f));
            (isReaction, reactionTime) = (true, REACTION_TIME);
        }
    }

    private void StartReleaseReaction()
    {
        // Only a press that shrank the button is answered, so a pointer that leaves after its
        // release starts no second bounce.
        if (isReaction)
        {
            (isReaction, reactionTime) = (false, REACTION_TIME);
            onReactioned = () =>
            {
                Node.SetPivot(defaultPivoit);
                Node.LocalScale = defaultScale;
            };
        }
    }

    private void StepReaction()
    {
        if (reactionTime <= 0f)
        {
            return;
        }

        // With 0.1 of the 0.3 left, the fraction is two thirds.
        SetScale((REACTION_TIME - reactionTime) / REACTION_TIME);
        reactionTime -= Clock.DeltaTime;
        if (reactionTime <= 0f)
        {
            onReactioned?.Invoke();
            onReactioned = null;
        }
    }
}

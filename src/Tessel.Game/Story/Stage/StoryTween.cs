/*
 * Sends every change of a node or its image through Change, which either makes it at once or runs
 * it as a tween. Each Do method supplies the target, the kind of change and a function that builds
 * the tween, plus an immediate step where there is an end value. Running tweens stay in
 * m_TweenerList until they are done, which is how a later change finds the one it has to complete
 * first.
 */
namespace Story;

/// <summary>
/// Animates one element of the stage. A timed change first completes a running one of its kind, so that two never
/// drive one property and every caller is called back. A change that takes no time is just made.
/// </summary>
public sealed class StoryTween : Component
{
    private readonly List<Context> m_TweenerList = [];

    public enum Type
    {
        None,
        ChangeLocalPosition,
        ChangeLocalRotation,
        ChangeLocalScale,
        Shake,
        Punch,
        ChangeColor,
        Fade,
        ChangeAnchor,
    }

    /// <summary>
    /// Looked up on first use, so an element without an image can still be moved, turned or scaled.
    /// </summary>
    private Image Image => field ??= Node.Require<Image>();

    public void DoLocalMove(float time, Vector3 moveValue, Easing easeType, Action? callback) => Change(
        Type.ChangeLocalPosition, Node, time, easeType, callback,
        () => Node.LocalPosition = moveValue,
        () => Node.MoveLocalTo(moveValue, time));

    public void DoAnchorPos(float time, Vector2 moveValue, Easing easeType, Action? callback) => Change(
        Type.ChangeAnchor, Node, time, easeType, callback,
        () => Node.AnchoredPosition = moveValue,
        () => Node.MoveAnchoredTo(moveValue, time));

    public void DoRotate(float time, Quaternion rotValue, Easing easeType, Action? callback) => Change(
        Type.ChangeLocalRotation, Node, time, easeType, callback,
        () => Node.LocalRotation = rotValue,
        () => Node.TurnLocalTo(rotValue, time));

    public void DoScale(float time, Vector3 scale, Easing easeType, Action? callback) => Change(
        Type.ChangeLocalScale, Node, time, easeType, callback,
        () => Node.LocalScale = scale,
        () => Node.ScaleTo(scale, time));

    /// <summary>
    /// A shake has no end value to set, so with no time only the callback runs.
    /// </summary>
    public void DoShake(
        float duration, Vector3 strength, int vibrato, float randomness, bool snapping, bool fadeOut, Easing easeType,
        Action? callback) => Change(
        Type.Shake, Node, duration, easeType, callback,
        null,
        () => Node.Shake(strength, duration, vibrato, randomness, snapping, fadeOut));

    public void DOPunch(
        float duration, Vector3 strength, int vibrato, bool snapping, Easing easeType, Action? callback) => Change(
        Type.Punch, Node, duration, easeType, callback,
        null,
        () => Node.Punch(strength, duration, vibrato, elasticity: 0, snapping));

    public void DoFade(float animTime, float to, Easing easeType, Action? callback) => Change(
        Type.Fade, Image, animTime, easeType, callback,
        () => Image.Color = Image.Color.WithAlpha(to),
        () => Image.FadeTo(to, animTime));

    /// <summary>A component below 0 keeps the current one.</summary>
    public void DoFadeColor(float animTime, float r, float g, float b, float a, Easing easeType, Action? callback) =>
        DoFadeColor(animTime, StoryImage.ValidateColor(Image.Color, r, g, b, a), easeType, callback);

    /// <summary>
    /// The colour is used as given; only the overload with separate components replaces those below
    /// 0.
    /// </summary>
    public void DoFadeColor(float animTime, Color endValue, Easing easeType, Action? callback) => Change(
        Type.ChangeColor, Image, animTime, easeType, callback,
        () => Image.Color = endValue,
        () => Image.TintTo(endValue, animTime));

    private void Change(
        Type type, Entity target, float time, Easing ease, Action? callback, Action? atOnce, Func<Tween> timed)
    {
        if (time <= 0)
        {
            // Here the callback runs before the method returns, so a caller must be ready for it
            // by then.
            atOnce?.Invoke();
            callback?.Invoke();
            return;
        }

        // Comes before timed() builds the new tween, which thus sets out from the finished value.
        // If a move to x = 100 is cut short at 40 by a move to 200, the node jumps to 100 and then
        // goes on to 200.
        TryAbort(type, target);
        var context = new Context(timed().Eased(ease), type, target);
        m_TweenerList.Add(context);
        // The entry is removed before the caller's callback, so a callback that starts the same
        // kind of change does not meet the finished one. Remove finds the entry because record
        // structs compare by value.
        context.tweener.WhenDone(() => m_TweenerList.Remove(context)).WhenDone(callback);
    }

    /// <summary>
    /// FindAll returns a new list, so entries can leave m_TweenerList during the loop. Only the
    /// same kind on the same target matches, so a move and a scale run together.
    /// </summary>
    private void TryAbort(Type type, Entity target) =>
        m_TweenerList.FindAll(context => context.IsMatch(type, target)).ForEach(context => context.Abort());

    private readonly record struct Context(Tween tweener, Type type, Entity target)
    {
        public bool IsPlaying => tweener.IsPlaying;

        public bool IsMatch(Type otherType, Entity otherTarget) => type == otherType && target == otherTarget;

        public void Abort()
        {
            if (IsPlaying)
            {
                // Completing, unlike stopping, brings the value to its end and runs the callbacks.
                tweener.Complete();
            }
        }
    }
}

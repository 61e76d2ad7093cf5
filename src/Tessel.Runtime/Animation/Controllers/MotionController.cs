namespace Tessel.Runtime.Animation;

/// <summary>
/// A state machine with one state for each clip, named as the clip is. It starts in the first.
/// <code>
/// MotionController.Of("window", closed, opening, opened)
///     .When("Closed", "Opening", MotionCondition.True("Opened"))
///     .After("Opening", "Opened")
/// </code>
/// </summary>
public sealed class MotionController : Asset
{
    public const string AnyState = "*";

    [Authored] private MotionClip[] clips = [];
    [Authored] private MotionTransition[] transitions = [];
    [Authored] private float blendSeconds;
    [Authored] private bool restoresRest;

    public IReadOnlyList<MotionClip> Clips => clips;

    public IReadOnlyList<MotionTransition> Transitions => transitions;

    internal float BlendSeconds => blendSeconds;

    internal bool RestoresRest => restoresRest;

    public static MotionController Of(string name, params MotionClip[] clips) => new() { Name = name, clips = clips };

    /// <summary>Goes on when <paramref name="from"/> has played to its end and the conditions hold.</summary>
    public MotionController After(string from, string to, params MotionCondition[] conditions) =>
        With(new MotionTransition { From = from, To = to, ExitTime = 1, Conditions = conditions });

    /// <summary>Goes on as soon as the conditions hold.</summary>
    public MotionController When(string from, string to, params MotionCondition[] conditions) =>
        With(new MotionTransition { From = from, To = to, Conditions = conditions });

    /// <summary>Adds a transition. Of several that are open at once, the one added first is taken.</summary>
    public MotionController With(MotionTransition transition)
    {
        if (Find(transition.To) is null || (transition.From != AnyState && Find(transition.From) is null))
        {
            throw new ArgumentException($"\"{Name}\" has no state \"{transition.From}\" or \"{transition.To}\".");
        }

        transitions = [.. transitions, transition];
        return this;
    }

    /// <summary>
    /// For a figure: every state is a whole pose, so that what its clip leaves out returns to rest, and each change of
    /// state blends over the given time. Otherwise a state cuts in and leaves alone what it does not drive.
    /// </summary>
    public MotionController AsWholePoses(float blendSeconds)
    {
        this.blendSeconds = blendSeconds;
        restoresRest = true;
        return this;
    }

    public MotionClip? Find(string state)
    {
        foreach (var clip in clips)
        {
            if (clip is not null && MotionState.Matches(clip.Name, state))
            {
                return clip;
            }
        }

        return null;
    }
}

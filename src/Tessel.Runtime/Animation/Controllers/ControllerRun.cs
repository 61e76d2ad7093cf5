/*
 * Runs a state machine whose states are clips. Step advances the present Playhead, which poses the
 * puppet and makes the clip's calls, and then takes at most one open transition. Play and Restart
 * only replace the playhead; the next Step notices through Hold that the puppet was posed for
 * another one and has it take the new clip. A replaced playhead is marked abandoned, so that it
 * makes no further calls.
 */
namespace Tessel.Runtime.Animation;

/// <summary>One controller at work on one animator: its parameters, its state and the time in it.</summary>
public sealed class ControllerRun
{
    /// <summary>
    /// Numbers, booleans and triggers share this store. True is kept as 1, the value that
    /// MotionCondition.True and Trigger accept.
    /// </summary>
    private readonly Dictionary<string, int> parameters = [];
    private Playhead playhead;
    /// <summary>
    /// The playhead whose clip the puppet last took; null makes Hold call Take again, even for the
    /// same state.
    /// </summary>
    private Playhead? posed;

    internal ControllerRun(MotionController? controller)
    {
        Controller = controller;
        // Without a clip the playhead still has a short length, so State can be read.
        playhead = new Playhead(controller?.Clips.FirstOrDefault(), 0, 0);
    }

    public MotionController? Controller { get; }

    public bool IsPaused { get; set; }

    public MotionState State =>
        new(playhead.Clip?.Name ?? "", playhead.Length, playhead.NormalizedTime, playhead.Clip is { Loops: true });

    /// <summary>Whether the pose is still blending into the present state.</summary>
    public bool IsInTransition => playhead.IsBlending;

    public bool HasState(string state) => Controller?.Find(state) is not null;

    /// <summary>Whether there is a state whose short or full name has this <see cref="MotionState.HashOf"/>.</summary>
    public bool HasState(int hash) => FindByHash(hash) is not null;

    /// <summary>
    /// Enters a state, which queries show at once and the pose in this frame. An unknown one is ignored.
    /// </summary>
    public void Play(string state, float normalizedTime = 0) => Enter(Controller?.Find(state), normalizedTime, -1);

    public void Play(int hash, float normalizedTime = 0) => Enter(FindByHash(hash), normalizedTime, -1);

    public int GetInt(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetInt(string parameter, int value) => parameters[parameter] = value;

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    internal void Restart()
    {
        parameters.Clear();
        playhead.IsAbandoned = true;
        playhead = new Playhead(Controller?.Clips.FirstOrDefault(), 0, 0);
    }

    /// <summary>Makes the next step take hold of the puppet afresh, as after another controller has had it.</summary>
    internal void LetGo() => posed = null;

    internal void Step(float seconds, Puppet puppet)
    {
        if (Controller is null)
        {
            return;
        }

        // A paused run still poses, so a state entered meanwhile is shown, and in full, as a step
        // of 0 ends the blend.
        var step = IsPaused ? 0 : seconds;
        var current = Hold(puppet);
        current.Advance(step, puppet);
        // A clip's call or a setter may have replaced the playhead during Advance. The new one has
        // not run through this step, so its transitions wait for the next.
        if (current == playhead && step != 0 && FirstOpenTransition(step) is { } transition)
        {
            // Only the triggers of the transition taken are cleared; others stay set for later.
            foreach (var trigger in transition.Conditions.Where(condition => condition.IsTrigger))
            {
                parameters.Remove(trigger.Parameter);
            }

            Enter(Controller.Find(transition.To), 0, transition.BlendSeconds);
            // Poses the new state at time 0 without advancing, so calls due at 0 are made in the
            // next step.
            Hold(puppet).Pose(puppet);
        }
    }

    private Playhead Hold(Puppet puppet)
    {
        if (posed != playhead)
        {
            posed = playhead;
            puppet.Take(playhead.Clip, Controller!.RestoresRest);
        }

        return playhead;
    }

    /// <summary>
    /// A negative blend time means the controller's own, and 0 cuts at once. A null clip leaves the
    /// state as it is.
    /// </summary>
    private void Enter(MotionClip? clip, float normalizedTime, float blendSeconds)
    {
        if (clip is not null)
        {
            playhead.IsAbandoned = true;
            playhead = new Playhead(clip, normalizedTime, blendSeconds < 0 ? Controller!.BlendSeconds : blendSeconds);
        }
    }

    private MotionClip? FindByHash(int hash) => Controller?.Clips.FirstOrDefault(clip =>
        MotionState.HashOf(clip.Name) == hash || new MotionState(clip.Name, 0, 0, false).FullHash == hash);

    private MotionTransition? FirstOpenTransition(float step)
    {
        var state = playhead.Clip?.Name;
        for (var i = 0; i < Controller!.Transitions.Count; i++)
        {
            var transition = Controller.Transitions[i];
            // AnyState does not lead from a state to itself, or an open transition would restart
            // its target at each step.
            var leaves = transition.From == state
                || (transition.From == MotionController.AnyState && transition.To != state);
            // A negative exit time asks for no wait. In a loop of 2 s, an exit time of 0.5 is
            // reached only in the step that passes 1 s, 3 s and so on, and the conditions must
            // hold in that step.
            if (leaves && (transition.ExitTime < 0 || playhead.HasReached(transition.ExitTime, step))
                && Holds(transition))
            {
                return transition;
            }
        }

        return null;
    }

    /// <summary>
    /// With no conditions the answer is true, so the exit time alone decides.
    /// </summary>
    private bool Holds(MotionTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Accepts(GetInt(condition.Parameter)))
            {
                return false;
            }
        }

        return true;
    }
}

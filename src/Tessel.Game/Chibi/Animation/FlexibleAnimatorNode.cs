/*
 * Wraps the run of one extra controller so that FlexibleAnimatorController can treat it like the
 * model's own. Constructing a node attaches the controller to the animator and Destroy detaches
 * it, so a dropped node must be destroyed first. Layers other than 0 are ignored or answered with
 * false.
 */
namespace Tessel.Chibi;

/// <summary>One extra controller attached to a chibi's animator.</summary>
public sealed class FlexibleAnimatorNode(Animator animator, MotionController controller)
{
    public string Name { get; } = controller.Name;

    public ControllerRun Playable { get; } = animator.Attach(controller);

    public MotionController Controller => controller;

    public void Play(string stateName, int layer = 0, float normalizedTime = 0)
    {
        if (layer == 0)
        {
            Playable.Play(stateName, normalizedTime);
        }
    }

    /// <summary>
    /// Takes the hash from MotionState.HashOf, which the caller computes once for its search
    /// through the nodes.
    /// </summary>
    public bool HasState(int shortHash, int layer) => layer == 0 && Playable.HasState(shortHash);

    public bool IsState(string stateName, int layerIndex = 0) => layerIndex == 0 && Playable.State.Is(stateName);

    /// <summary>
    /// Normalized time counts passes: 0.5 is halfway through the first and still playing, 1.5 is in
    /// the second and is not.
    /// </summary>
    public bool IsPlaying(int layerIndex = 0) => layerIndex == 0 && Playable.State.NormalizedTime < 1;

    public void Pause() => Playable.IsPaused = true;

    public void Unpause() => Playable.IsPaused = false;

    public void SetBool(string flagName, bool enabled) => Playable.SetBool(flagName, enabled);

    public void Destroy() => animator.Detach(Playable);
}

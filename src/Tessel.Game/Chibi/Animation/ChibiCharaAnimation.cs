/*
 * Passes a screen's calls on to the FlexibleAnimatorController of the same node, which picks
 * between the model's own controller and the extra ones. OnCreated has to run before any other
 * member is used, since it finds and sets up that controller.
 */
namespace Tessel.Chibi;

/// <summary>The front through which screens animate a chibi.</summary>
public sealed class ChibiCharaAnimation : Component
{
    private FlexibleAnimatorController m_FlexibleAnimator = null!;

    public FlexibleAnimatorController FlexibleAnimator => m_FlexibleAnimator;

    public void SetAnimator(MotionController[] controllers) => m_FlexibleAnimator.Refresh(controllers);

    /// <summary>
    /// With allowSameState false, a request for the state already current is dropped whole,
    /// normalizedTime included, so a looping pose is not restarted.
    /// </summary>
    public void Play(string stateName, bool allowSameState = true, float normalizedTime = 0, string? animatorName = "")
    {
        if (allowSameState || !m_FlexibleAnimator.IsState(stateName))
        {
            m_FlexibleAnimator.Play(stateName, animatorName, 0, normalizedTime);
        }
    }

    public void Pause() => m_FlexibleAnimator.Pause();

    public void Unpause() => m_FlexibleAnimator.Unpause();

    public bool IsState(string stateName, int layerIndex = 0) => m_FlexibleAnimator.IsState(stateName, layerIndex);

    public bool IsPlaying(int layerIndex = 0) => m_FlexibleAnimator.IsPlaying(layerIndex);

    public bool IsAnyPlaying() => m_FlexibleAnimator.IsAnyPlaying();

    /// <summary>
    /// Both components must already be on the node. The list of extra controllers starts empty;
    /// SetAnimator fills it later.
    /// </summary>
    protected override void OnCreated()
    {
        m_FlexibleAnimator = Node.Require<FlexibleAnimatorController>();
        m_FlexibleAnimator.Initialzie(Node.Name, Node.Require<Animator>(), []);
    }

    protected override void OnDestroyed() => m_FlexibleAnimator.Destroy();
}

/*
 * Divides each turn of the shared clock into a pause, a sweep and a sparkle phase. UpdateProcess
 * moves the clock through the base class, which calls Enter on a change of phase; during the
 * sparkles it then puts the current sprite's texture on the one material.
 */
namespace Tessel.OutGame;

/// <summary>The cycle of an awakened autograph: a pause, a sweep of light, and a flip-book of sparkles.</summary>
public sealed class SignAnimation : PhasedAnimation<SignAnimation.State>
{
    [Authored] public float m_PauseLength = 1;
    [Authored] public float m_SequenceAnimLength = 1;
    [Authored] public float m_SpriteAnimLength = 1;
    [Authored] public Material m_Material = new();
    [Authored] public Sprite[] m_SpriteList = [];

    /// <summary>
    /// The sprite last shown in this phase, or -1 if there has been none yet.
    /// </summary>
    private int m_CurrentSpriteIndex;

    public enum State
    {
        Pause,
        PlaySequenceAnim,
        PlaySpriteAnim,
    }

    protected override float CycleLength => m_PauseLength + m_SequenceAnimLength + m_SpriteAnimLength;

    public Material GetMaterial() => m_Material;

    /// <summary>Advances at most once a frame, and tells whether the material may have changed.</summary>
    public bool UpdateProcess() => !Advance() || (lastState == State.PlaySpriteAnim && UpdateSpriteAnim());

    protected override State GetCurrentState(float time) =>
        time <= m_PauseLength ? State.Pause
        : time <= m_PauseLength + m_SequenceAnimLength ? State.PlaySequenceAnim
        : State.PlaySpriteAnim;

    protected override void Enter(State state) => m_CurrentSpriteIndex = -1;

    /// <summary>
    /// Dividing by one less than the count brings the last sprite up just as the phase ends: 12
    /// sprites in 1 second change every 1/11 second.
    /// </summary>
    private float GetPerSec() => m_SpriteAnimLength / Math.Max(1, m_SpriteList.Length - 1);

    private bool UpdateSpriteAnim()
    {
        var last = m_SpriteList.Length - 1;
        var index = Math.Min(FramesPassed(GetPerSec()), last);
        // An empty list gives -1 for both last and index, which equals the value set by Enter, so
        // the method returns before indexing.
        if (index == last && index == m_CurrentSpriteIndex)
        {
            return false;
        }

        m_CurrentSpriteIndex = index;
        m_Material.MainTexture = m_SpriteList[index].Texture;
        return true;
    }
}

/*
 * Runs a cycle of four phases in which two flip-books take turns, each with a pause after it.
 * UpdateProcess moves the clock through the base class, then puts the phase's current sprite on
 * the material that belongs to it. Enter chooses that material when a flip-book begins, and the
 * sprite lists, lengths and materials all follow the same order, frame first and mark second.
 */
namespace Tessel.OutGame;

/// <summary>The cycle on an autographed card's icon: a flip-book on the frame, then one on the mark.</summary>
public sealed class SignIconAnimation : PhasedAnimation<SignIconAnimation.State>
{
    // Each pair holds the frame's, then the mark's.
    [Authored] public float[] m_PauseLength = [1, 1];
    [Authored] public float[] m_AnimLength = [1, 1];
    [Authored] public Material[] m_Materials = [];
    [Authored] public Sprite[] m_FrameSpriteList = [];
    [Authored] public Sprite[] m_IconSpriteList = [];

    /// <summary>
    /// 0 for the frame and 1 for the mark; a pause keeps the value of the flip-book before it.
    /// </summary>
    private int m_CurrentAnimIndex;
    private int m_CurrentSpriteIndex = -1;

    public enum State
    {
        PlayFrameAnim,
        Pause1,
        PlaySignIconAnim,
        Pause2,
    }

    protected override float CycleLength => m_PauseLength[0] + m_PauseLength[1] + m_AnimLength[0] + m_AnimLength[1];

    public Material[] GetMaterials() => m_Materials;

    /// <summary>Advances at most once a frame, and gives the index of the material that changed, or -1.</summary>
    public int UpdateProcess() => !Advance() ? m_CurrentAnimIndex : lastState switch
    {
        State.PlayFrameAnim => UpdateSpriteAnim(m_FrameSpriteList),
        State.PlaySignIconAnim => UpdateSpriteAnim(m_IconSpriteList),
        _ => -1,
    };

    /// <summary>
    /// With lengths of 0.8 and 0.7 and pauses of 0.2 and 1.6, the cycle is 3.3 long: 0.9 falls in
    /// Pause1, 1.5 in the mark's flip-book and 2.0 in Pause2.
    /// </summary>
    protected override State GetCurrentState(float time) =>
        time <= m_AnimLength[0] ? State.PlayFrameAnim
        : time <= m_AnimLength[0] + m_PauseLength[0] ? State.Pause1
        : time <= m_AnimLength[0] + m_PauseLength[0] + m_AnimLength[1] ? State.PlaySignIconAnim
        : State.Pause2;

    protected override void Enter(State state)
    {
        if (state is State.PlayFrameAnim or State.PlaySignIconAnim)
        {
            (m_CurrentSpriteIndex, m_CurrentAnimIndex) = (-1, state == State.PlayFrameAnim ? 0 : 1);
        }
    }

    /// <summary>
    /// Every sprite gets an equal share: 12 sprites in 0.6 seconds stay 0.05 each. The guard keeps
    /// an empty list from dividing by zero.
    /// </summary>
    private float GetPerSec(int length) => m_AnimLength[m_CurrentAnimIndex] / Math.Max(1, length);

    private int UpdateSpriteAnim(Sprite[] frames)
    {
        var index = FramesPassed(GetPerSec(frames.Length));
        // An index equal to the count can come up right at the end of the phase, and for an empty
        // list at once; the last texture then stays.
        if (index < 0 || index >= frames.Length || index == m_CurrentSpriteIndex)
        {
            return -1;
        }

        m_CurrentSpriteIndex = index;
        if (m_CurrentAnimIndex >= m_Materials.Length)
        {
            return -1;
        }

        m_Materials[m_CurrentAnimIndex].MainTexture = frames[index].Texture;
        return m_CurrentAnimIndex;
    }
}

namespace Tessel.OutGame;

/// <summary>The bed of the course feature: one dressing for each course, which comes on and goes off in play.</summary>
public sealed partial class NoctaDiaryBedController : Component
{
    public static readonly string[] AnimStrArray = ["init", "bed_diary01", "bed_diary02", "bed_diary03"];

    [Authored] private Animator m_animator;
    [Authored] private Node m_defaultBedObject;

    /// <summary>By bed number from 1; the last is the plain bed of the normal course.</summary>
    [Authored] private Node[] m_bedObjects = [];

    private AnimState m_animState;
    private BedType m_bedType = BedType.N;
    private BedType m_prevBedType = BedType.N;

    public enum AnimState
    {
        Idle,
        AnimStart,
        AnimIdle,
        AnimEnd,
    }

    public enum BedType
    {
        SSR = 1,
        SR = 2,
        R = 3,
        N = 4,
    }

    public AnimState CurrentState => m_animState;

    /// <summary>The state the bed's animator shows.</summary>
    public string ShownState => m_animator.State.Name;

    public void PlayAnim(AnimState state)
    {
        m_animState = state;
        m_animator.Play(AnimStrArray[(int)state]);
    }

    public void SetActiveBedObjecs(int targetTypeNum)
    {
        (m_prevBedType, m_bedType) = (m_bedType, (BedType)targetTypeNum);
        foreach (var (i, bed) in m_bedObjects.Index())
        {
            if (bed.Active != (targetTypeNum == i + 1))
            {
                bed.Active = targetTypeNum == i + 1;
            }
        }
    }

    public void StopAnim()
    {
        m_animator.Enabled = false;
        m_defaultBedObject.Active = false;
    }

    public void Init() => (m_animState, m_bedType) = (AnimState.Idle, BedType.N);
}

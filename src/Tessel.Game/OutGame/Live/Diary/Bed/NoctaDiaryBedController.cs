namespace Tessel.OutGame;

/// <summary>The bed of the course feature: one dressing for each course, which comes on and goes off in play.</summary>
public sealed partial class NoctaDiaryBedController : Component
{
    public static readonly string[] AnimStrArray = ["init", "bed_diary01", "bed_diary02", "bed_diary03"];

    private const float DressSeconds = 0.5f;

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

    /// <summary>Plays the state: a dressing drops into place, stays, or lifts away again.</summary>
    public void PlayAnim(AnimState state)
    {
        m_animState = state;
        foreach (var dressing in m_bedObjects.Where(bed => bed.Active))
        {
            Tween.KillAll(dressing);
            switch (state)
            {
                case AnimState.AnimStart:
                    dressing.LocalScale = new Vector3(1, 0.1f, 1);
                    dressing.ScaleTo(1, DressSeconds).Eased(Easing.OutBack).Tagged(dressing).OwnedBy(this);
                    break;
                case AnimState.AnimEnd:
                    dressing.ScaleTo(new Vector3(1, 0.05f, 1), DressSeconds).Eased(Easing.InBack).Tagged(dressing)
                        .OwnedBy(this).WhenDone(() => dressing.Active = false);
                    break;
                default:
                    dressing.LocalScale = Vector3.One;
                    break;
            }
        }
    }

    public void SetActiveBedObjecs(int targetTypeNum)
    {
        (m_prevBedType, m_bedType) = (m_bedType, (BedType)targetTypeNum);
        foreach (var (i, bed) in m_bedObjects.Index())
        {
            if (bed.Active != (targetTypeNum == i + 1))
            {
                bed.Active = targetTypeNum == i + 1;
                bed.LocalScale = Vector3.One;
            }
        }
    }

    public void StopAnim()
    {
        Tween.KillAll(this);
        m_defaultBedObject.Active = false;
    }

    public void Init() => (m_animState, m_bedType) = (AnimState.Idle, BedType.N);
}

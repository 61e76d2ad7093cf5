namespace Tessel.Chibi;

/// <summary>
/// The label that follows a chibi on the screen: its spoken lines, the communication points a talk earned, the burst of
/// its card's skill, and in a lesson the pick's name, element and gauge.
/// </summary>
public sealed partial class CharaTrack : Component
{
    public static readonly Vector3 OFFSET_CHARA_TRACK = new(0, 0.11f, 0);

    private const float SkillEffectSeconds = 1.2f;
    private const uint SkillSound = 40;

    [Authored] private Node m_charaInfoTransform;
    [Authored] private NormalTextNote normal_text_note_;
    [Authored] private Node m_commuPointEffectRoot;
    [Authored] private PairTalkCommuPointRewardEffect m_commuPointEffectTemplate;
    [Authored] private Node m_skillEffect;
    [Authored] private Node m_gemDropLocator;
    private ContentNote? current_note_;
    private bool m_isRightChara;
    private int m_userCardID;
    private Tween? skillHiding;

    /// <summary>The character whose lines it shows.</summary>
    public int CharaId { get; private set; }

    /// <summary>The card picture that a lesson's talk shows for this speaker, if it has a card.</summary>
    public (int AssetCardId, int Step)? CardPicture { get; set; }

    /// <summary>The info part (name, element, gauge), which a lesson fills.</summary>
    public Node CharaInfo => m_charaInfoTransform;

    public void SetCharaId(int charaId) => CharaId = charaId;

    public int GetUserCardID() => m_userCardID;

    public Node GetGemDropLocator() => m_gemDropLocator;

    public void TrackSetting(Node target, Camera camera, Vector3 offset, bool isRightChara)
    {
        Node.Require<TrackingObject>().Attach(target, camera, offset);
        m_isRightChara = isRightChara;
        if (isRightChara)
        {
            normal_text_note_.SetupRightChara();
        }
    }

    public bool IsRightChara() => m_isRightChara;

    public void SetActiveAll(bool active) => normal_text_note_.Node.Active = active;

    public void SetGrowthTextNote(string text)
    {
        normal_text_note_.SetText(text);
        normal_text_note_.ShowNote(normal_text_note_.Node.Position);
        current_note_ = normal_text_note_;
    }

    public void HideGrowthTextNote() => current_note_?.HideNote();

    public void ShowCommuPointReward(int point)
    {
        var effect = m_commuPointEffectTemplate.Instantiate(m_commuPointEffectRoot);
        effect.Node.Active = true;
        effect.SetRwardPoint(point);
    }

    public void HideCommuPointReward() => Utility.DestroyChildren(m_commuPointEffectRoot);

    /// <summary>Bursts when the skill belongs to this label's card; false leaves the label as it was.</summary>
    public bool ShowSkillInfoIfUserCardIDMatch(LessonActivatedSkill skillData)
    {
        if (skillData.UserCardNo != m_userCardID)
        {
            return false;
        }

        SoundManager.I.IfAlive()?.SE.PlayOnLoad(SkillSound);
        m_skillEffect.Active = true;
        skillHiding ??= Tween.After(SkillEffectSeconds, () =>
        {
            m_skillEffect.Active = false;
            skillHiding = null;
        }).OwnedBy(this);
        return true;
    }

    public void HideCharaInfo(bool immediately = false)
    {
        if (immediately)
        {
            m_charaInfoTransform.LocalScale = Vector3.Zero;
        }
        else
        {
            m_charaInfoTransform.ScaleTo(Vector3.Zero, 0.2f);
        }
    }

    protected override void OnCreated()
    {
        SetActiveAll(false);
        m_skillEffect.Active = false;
    }
}

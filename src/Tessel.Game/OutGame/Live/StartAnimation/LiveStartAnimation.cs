using Tessel.Chibi;
using static Tessel.OutGame.ILiveStartAnimation;

namespace Tessel.OutGame;

/// <summary>
/// The little scene between a prepared lesson or session and its play scene: the chosen characters run in, put on
/// their shades and leap into bed while the start jingle plays. Once the models are in, a touch skips the rest.
/// </summary>
public sealed partial class LiveStartAnimation : Component, ILiveStartAnimation
{
    public const float LEFT_START_POS = -0.45f;

    private const string ModelLoadErrorText = "キャラモデルのロードに失敗しました";
    private const string Running = nameof(Constant.BodyAnimation.running);
    private const string WearSunglass = nameof(Constant.BodyAnimation.wear_sunglass);
    private const string JumpToBed = nameof(Constant.BodyAnimation.jump_to_bed);

    [Authored] private Node m_bed;
    [Authored] private Node m_sunglassTemplate;
    [Authored] private Node m_sheepEffect;
    [Authored] private Camera m_worldCamera;
    [Authored] private Node m_lessonBase;
    [Authored] private Node m_reactionEffect;
    [Authored] private Node m_sleepEffect;
    [Authored] private Node m_lessonBedInStartPos;
    [Authored] private Node m_sessionBase;
    [Authored] private Node m_sessionBedInStartPos_left;
    [Authored] private Node m_sessionBedInStartPos_right;
    [Authored] private Node m_sessionBedInEndPos_left;
    [Authored] private Node m_sessionBedInEndPos_right;
    [Authored] private Node[] m_sessionReactionEffect;
    [Authored] private Node[] m_sessionSleepEffect;

    private LIVE_TYPE m_type;
    private string voiceAssetName = "";
    private ChibiChara[] m_ChibiCharaList = [];
    private bool m_isFinishModelLoad;
    private int m_chibiTitleCharaCnt;
    private int m_finishTitleRunCnt;
    private bool m_isFinishRunToBed;
    private bool m_isCheckTouch;
    private Routine? m_animRoutine;

    public Action? OnComplete { get; private set; }

    /// <summary>Held from the start of a sequence until a touch skips it; the normal end keeps it.</summary>
    public bool IsPlaying => m_animRoutine is not null;

    public void Play(LIVE_TYPE type, int deckNo, VoiceData? voiceData, Action? onComplete)
    {
        Prepare(type, voiceData, onComplete);
        m_animRoutine = type switch
        {
            LIVE_TYPE.SESSION => StartRoutine(PlaySessionFromDeck(deckNo)),
            LIVE_TYPE.LESSON => StartRoutine(PlayLesson(voiceData)),
            _ => null,
        };
    }

    public void PlaySession(int[]? defaultCardIds, VoiceData? voiceData, Action? onComplete)
    {
        Prepare(LIVE_TYPE.SESSION, voiceData, onComplete);
        var mainId = defaultCardIds?.ElementAtOrDefault(0) ?? 0;
        var subId = defaultCardIds?.ElementAtOrDefault(1) ?? 0;
        m_animRoutine = StartRoutine(PlaySessionFromCards(mainId, subId));
    }

    /// <summary>Runs the completion once; every later call finds it cleared.</summary>
    public void CallOnComplete()
    {
        var complete = OnComplete;
        OnComplete = null;
        complete?.Invoke();
    }

    protected override void OnCreated()
    {
        m_bed.Active = false;
        m_sheepEffect.Active = false;
        m_reactionEffect.Active = false;
        m_sleepEffect.Active = false;
        foreach (var effect in m_sessionReactionEffect.Concat(m_sessionSleepEffect))
        {
            effect.Active = false;
        }
    }

    protected override void OnFrame()
    {
        if (!m_isCheckTouch || Input.TouchCount < 1)
        {
            return;
        }

        // Tweens, sounds and the music are left to run out: the play scene replaces all of them.
        m_isCheckTouch = false;
        if (m_animRoutine is not null)
        {
            StopRoutine(m_animRoutine);
            m_animRoutine = null;
        }

        CallOnComplete();
    }

    private void Prepare(LIVE_TYPE type, VoiceData? voiceData, Action? onComplete)
    {
        (OnComplete, m_type, m_isCheckTouch) = (onComplete, type, false);
        voiceAssetName = voiceData?.AssetName ?? "";
        foreach (var id in (uint[])[SE_ID.FOOTSTEPS, SE_ID.INSPIRE, SE_ID.JUMP_TO_BED, SE_ID.LAND_ON_BED])
        {
            SoundManager.I.SE.Load(id, isIgnoreError: true);
        }

        SoundManager.I.Jingle.Load(JINGLE_ID.START_LIVE, isIgnoreError: true);
        m_lessonBase.Active = type == LIVE_TYPE.LESSON;
        m_sessionBase.Active = type == LIVE_TYPE.SESSION;
    }
}

namespace Tessel.Chibi;

/// <summary>
/// Has two speakers say a talk's lines, each with its emotion. A line gives way to a touch or to time; the last line
/// of an unread talk, or of any talk replayed in the room, waits for a touch.
/// </summary>
public sealed partial class PairTalkManager : Component
{
    public static readonly Vector3 WORLD_CAMERA_ROTATE = new(12, 0, 0);

    private const float SecondsBeforeTouch = 0.5f;
    private const float AutoPlaySeconds = 1.5f;
    private const float RealSecondsUntilNextLine = 2;

    private IPairTalkable[] m_TargetList = [];
    private LessonTalk m_talk = new() { Serifs = [] };
    private bool m_isFinishPairTalk;
    private bool m_isCheckTouch;
    private bool m_isTouch;
    private bool m_ignoreAutoPlay;

    /// <summary>The room's entry: the lines alone, each last line waiting for a touch.</summary>
    public void PlayPairTalk(IPairTalkable[] targetList, LessonTalk talk)
    {
        (m_TargetList, m_talk, m_ignoreAutoPlay) = (targetList, talk, true);
        m_pairTalkBG?.Active = false;
        PlayPairTalk();
    }

    /// <summary>Plays the held talk again with the held speakers.</summary>
    public void PlayPairTalk()
    {
        m_isFinishPairTalk = false;
        m_isCheckTouch = true;
        StartRoutine(PairTalk());
    }

    public bool IsFinishPairTalk() => m_isFinishPairTalk;

    /// <returns>The index of the speaker, or -1 when the line's character is not there.</returns>
    public int PlayTalk(LessonTalkSerif serif)
    {
        var index = Array.FindIndex(m_TargetList, target => target.GetTracker()?.CharaId == serif.CharaId);
        if (index >= 0)
        {
            m_TargetList[index].GetTracker()!.SetGrowthTextNote(serif.Serif);
            m_TargetList[index].PlayTalkAnimation(serif.Emotion);
        }

        return index;
    }

    protected override void OnFrame()
    {
        if (m_isCheckTouch && Input.TouchCount >= 1)
        {
            m_isTouch = true;
        }
    }

    /// <summary>
    /// The pause after a line: a line that must be read waits for a touch; under auto play the next comes by itself;
    /// otherwise a touch or two seconds lead on. Touches during the first half second do not count.
    /// </summary>
    /// <param name="watch">Forgets earlier touches and starts watching for one.</param>
    public static IEnumerator WaitAfterLine(bool isTouchOnly, bool isAutoPlay, Action watch, Func<bool> isTouched)
    {
        if (!isTouchOnly && isAutoPlay)
        {
            yield return Wait.Seconds(AutoPlaySeconds);
            yield break;
        }

        yield return Wait.Seconds(SecondsBeforeTouch);
        watch();
        var limit = Clock.PreciseRealTime + RealSecondsUntilNextLine;
        yield return Wait.Until(() => isTouched() || (!isTouchOnly && Clock.PreciseRealTime >= limit));
    }

    private IEnumerator PairTalk()
    {
        var lines = m_talk.Serifs ?? [];
        for (var i = 0; i < lines.Length && PlayTalk(lines[i]) >= 0; i++)
        {
            m_isCheckTouch = false;
            var isLast = i == lines.Length - 1;
            yield return WaitAfterLine(
                isLast && (m_ignoreAutoPlay || m_talk.Status == ReadStatus.Unread),
                m_isLesson && GlobalDataManager.I.TempData.isLessonAutoPlay,
                () => (m_isTouch, m_isCheckTouch) = (false, true),
                () => m_isTouch);
        }

        yield return EndOfLines();
    }
}

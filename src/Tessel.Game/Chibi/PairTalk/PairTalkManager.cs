namespace Tessel.Chibi;

/// <summary>Has two speakers say a talk's lines. A line gives way to a touch or to time; the last waits.</summary>
public sealed class PairTalkManager : Component
{
    public static readonly Vector3 WORLD_CAMERA_ROTATE = new(12, 0, 0);

    private const float SecondsBeforeTouch = 0.5f;
    private const float RealSecondsUntilNextLine = 2;

    private IPairTalkable[] m_TargetList = [];
    private bool m_isFinishPairTalk;

    public void PlayPairTalk(IPairTalkable[] targetList, LessonTalk talk)
    {
        m_TargetList = targetList;
        m_isFinishPairTalk = false;
        StartRoutine(PairTalk(talk.Serifs));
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

    private IEnumerator PairTalk(LessonTalkSerif[] lines)
    {
        for (var i = 0; i < lines.Length && PlayTalk(lines[i]) >= 0; i++)
        {
            yield return Wait.Seconds(SecondsBeforeTouch);
            var limit = i == lines.Length - 1 ? double.PositiveInfinity : Clock.RealTime + RealSecondsUntilNextLine;
            yield return Wait.Until(() => Input.TouchCount >= 1 || Clock.RealTime >= limit);
        }

        Array.ForEach(m_TargetList, target => target.GetTracker()?.HideGrowthTextNote());
        m_isFinishPairTalk = true;
    }
}

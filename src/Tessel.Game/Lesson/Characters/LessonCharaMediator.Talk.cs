using Tessel.Chibi;

namespace Tessel.LessonPlay;

// A talk of the two picks played on the stage alone, without cut-in, camera, rewards or dialogs: each line in its
// speaker's label, with the line's emotion.
partial class LessonCharaMediator
{
    private bool m_isFinishPairTalk;
    private bool m_isCheckTouch;
    private bool m_isTouch;

    public bool IsFinishPairTalk() => m_isFinishPairTalk;

    public void PlayPairTalk(LessonTalk talk)
    {
        m_isFinishPairTalk = false;
        m_isCheckTouch = true;
        StartRoutine(PairTalk(talk));
    }

    /// <returns>The slot of the character who says the line, or -1 when neither pick is that character.</returns>
    public int PlayTalk(LessonTalkSerif serif)
    {
        var slot = Array.FindIndex(m_CharaList, chara => chara?.CardData.charaId == serif.CharaId);
        if (slot >= 0)
        {
            var chara = m_CharaList[slot]!;
            chara.GetTracker()?.SetGrowthTextNote(serif.Serif);
            chara.PlayTalkAnimation(serif.Emotion);
        }

        return slot;
    }

    protected override void OnFrame()
    {
        if (m_isCheckTouch && Input.TouchCount >= 1)
        {
            m_isTouch = true;
        }
    }

    private IEnumerator PairTalk(LessonTalk talk)
    {
        var lines = talk.Serifs ?? [];
        for (var i = 0; i < lines.Length && PlayTalk(lines[i]) >= 0; i++)
        {
            m_isCheckTouch = false;
            yield return PairTalkManager.WaitAfterLine(
                i == lines.Length - 1 && talk.Status == ReadStatus.Unread,
                GlobalDataManager.I.TempData.isLessonAutoPlay,
                () => (m_isTouch, m_isCheckTouch) = (false, true),
                () => m_isTouch);
        }

        foreach (var chara in m_CharaList)
        {
            chara?.GetTracker()?.HideGrowthTextNote();
        }

        (m_isCheckTouch, m_isTouch, m_isFinishPairTalk) = (false, false, true);
    }
}

/*
 * Shows the characters' gains and closes on the first tap. OnClick first runs any level reward
 * dialogs and passes Close as their callback; Close then silences and hides the rows before the
 * page itself.
 */
namespace Tessel.LessonPlay;

/// <summary>The result page of the characters' communication levels.</summary>
public sealed partial class LessonResultCommuPoint : LessonResultBase
{
    [Authored] private LessonResultCommuPointObj[] m_commuPointObjs = [];
    private bool m_isClick;

    public IReadOnlyList<LessonResultCommuPointObj> Rows => m_commuPointObjs;

    public override void Show()
    {
        m_isClick = false;
        SetClickListener(OnClick);
        base.Show();
        var records = Data.ResultData.LevelUp?.Charas ?? [];
        if (records.Length == 0)
        {
            // Must come after base.Show, which clears the finish flag that Hide sets. The page
            // then counts as finished and the canvas goes on without a tap.
            Hide(false);
            return;
        }

        for (var i = 0; i < m_commuPointObjs.Length; i++)
        {
            // Null tells a spare row to empty itself.
            m_commuPointObjs[i].Setup(
                i < records.Length ? records[i] : null, GAUGE_UP_ANIMATION_TIME, Data.ResultData.BonusCharaExpRate);
        }
    }

    public void OnClick()
    {
        if (m_isClick)
        {
            return;
        }

        m_isClick = true;
        var rewards = Data.ResultData.GetDialogDataList(DialogType.CharaLevelReward);
        if (rewards is { Length: > 0 })
        {
            StartRoutine(UIManager.I.OpenDialogImpl(rewards, Close));
        }
        else
        {
            Close();
        }
    }

    private void Close()
    {
        // The dialogs may call back after the page has been destroyed.
        if (!this.IsAlive())
        {
            return;
        }

        var seconds = 0f;
        foreach (var row in m_commuPointObjs)
        {
            row.StopSE();
            seconds = row.Hide();
        }

        Tween.After(seconds, () => Hide(true)).OwnedBy(this);
    }
}

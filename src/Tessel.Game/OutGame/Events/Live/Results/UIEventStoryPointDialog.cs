/*
 * Works out a StoryPointPlan from the bonus and plays it on the gauge. Open fills in the starting
 * values, the opened action starts UpdateExpGauge, and that routine fills one level after another
 * until SetGaugeComplete writes the end values. OK reads m_state: while the gauge is still
 * updating it stops the routine and jumps to the end, and once complete it closes the dialog.
 * OpenOnce wraps this in a coroutine that owns the copy and destroys it after closing.
 */
namespace Tessel.OutGame;

/// <summary>
/// The story-opening points won in a battle: a gauge that runs through every level passed, naming the next story to
/// open. OK first finishes the gauge, and then closes.
/// </summary>
public sealed partial class UIEventStoryPointDialog : Component
{
    private const float GAUGE_TIME = 0.5f;
    private const float LabelRise = 30;
    private const float LabelSeconds = 0.3f;

    [Authored] private Node rect;
    [Authored] private RichText pointText;
    [Authored] private Label nextStoryText;
    [Authored] private SlicedImageFill gaugeController;
    [Authored] private Node expGetTransform;
    [Authored] private RichText expGetText;
    private State m_state;
    private Action? m_onClose;
    private Routine? m_updateGaugeRoutine;
    /// <summary>
    /// Gives the plan one level before Open replaces it, so that MaxExps has an element to read.
    /// </summary>
    private StoryPointPlan plan = StoryPointPlan.Of(new LevelUpBonus { NextExpTable = [1], DialogMsg = [] });
    private int m_nextStoryIndex;
    private Vector2 m_getExpPosition;

    public enum State
    {
        UPDATE_GAUGE = 0,
        GAUGE_COMPLETE = 1,
    }

    /// <summary>Opens the dialog from a copy made under the parent, and ends once it has closed.</summary>
    public static IEnumerator OpenOnce(Node parent, LevelUpBonus? bonus)
    {
        if (bonus is null)
        {
            yield break;
        }

        var dialog = Templates.Of<UIEventStoryPointDialog>().Instantiate(parent);
        var closed = false;
        dialog.Open(bonus, () => closed = true);
        yield return Wait.Until(() => closed);
        dialog.Node.Destroy();
    }

    public void Open(LevelUpBonus param, Action? onClose)
    {
        m_state = State.UPDATE_GAUGE;
        m_onClose = onClose;
        // For example, a level that began at 100, points going from 130 to 260 and level ends at
        // 200 and 350 give widths 100 and 150, a start of 30, an end of 60 and a total of 130. The
        // gauge fills from 30 to 100, and then from 0 to 60 of 150.
        plan = StoryPointPlan.Of(param);
        m_nextStoryIndex = 0;
        // MaxExps[0] exists even when the bonus has no table, because the plan then takes the
        // current points as its only level end.
        SetExp(plan.StartExp, plan.MaxExps[0]);
        nextStoryText.Text = NextStoryText(0);
        expGetText.Text = $"+{plan.GetTotalExp}";
        expGetTransform.Active = false;
        // Taken before the routine moves the label: the rise ends here, and OK puts the label back
        // here.
        m_getExpPosition = expGetTransform.AnchoredPosition;
        rect.Active = true;
        // OK must not close the dialog by itself, as a press during the run only finishes the
        // gauge; OnOK closes it on a later press.
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.StoryPointDialogTitle, "", rect)
            .SetButtonPositive(TextTemp.CommonOk, OnOK, isClickClose: false, soundId: SE_ID.OK)
            .SetOpenedAction(OnOpen)
            .SetCloseAction(() => m_onClose?.Invoke()));
    }

    public void SetExp(int exp, int maxExp)
    {
        pointText.Text = $"{exp}/{maxExp}";
        // A level of width 0 still gives the gauge a maximum of 1.
        gaugeController.SetFillAmount(exp, Math.Max(maxExp, 1));
    }

    /// <summary>
    /// The routine is kept so that OnOK can stop it before writing the end values; otherwise it
    /// would go on overwriting them.
    /// </summary>
    public void OnOpen() => m_updateGaugeRoutine = StartRoutine(UpdateExpGauge());

    public void OnOK()
    {
        if (m_state == State.GAUGE_COMPLETE)
        {
            UIManager.I.CloseCustomDialog();
            return;
        }

        expGetTransform.Active = true;
        expGetTransform.AnchoredPosition = m_getExpPosition;
        m_updateGaugeRoutine?.Stop();
        SetGaugeComplete();
    }

    public void SetGaugeComplete()
    {
        var width = plan.MaxExps[^1];
        if (!plan.EndsFull)
        {
            SetExp(plan.EndExp, width);
            // The last story in the list belongs to the level where the gauge stops. With no
            // stories the index is -1, for which NextStoryText returns an empty text.
            nextStoryText.Text = NextStoryText(plan.NextStories.Length - 1);
        }
        else
        {
            ShowMax();
        }

        m_state = State.GAUGE_COMPLETE;
    }

    private string NextStoryText(int index) => index >= 0 && index < plan.NextStories.Length
        ? string.Format(TextTemp.CommonOpenConditionDescription, plan.NextStories[index])
        : "";

    private void ShowMax()
    {
        pointText.Text = TextTemp.CommonMax;
        gaugeController.SetFillAmount(1, 1);
        nextStoryText.Text = TextTemp.CommingSoonNextStory;
    }

    private IEnumerator UpdateExpGauge()
    {
        var timer = GAUGE_TIME;
        yield return Wait.Seconds(GAUGE_TIME);
        SoundManager.I.IfAlive()?.SE.PlayOnLoad(SE_ID.LESSON_RESULT_GAUGE_UP_1);
        expGetTransform.Active = true;
        expGetTransform.AnchoredPosition = m_getExpPosition - new Vector2(0, LabelRise);
        expGetTransform.MoveAnchoredYTo(m_getExpPosition.Y, LabelSeconds).OwnedBy(this);
        var start = plan.StartExp;
        var levels = plan.MaxExps.Length;
        for (var i = 0; i < levels; i++)
        {
            var maxExp = plan.MaxExps[i];
            var last = i == levels - 1;
            // A level that is passed fills to its whole width; the last one stops at the plan's
            // end.
            var target = last ? plan.EndExp : maxExp;
            var t = i == 0 ? timer * start / maxExp : last ? timer * start / Math.Max(plan.EndExp, 1) : 0;
            while (t < timer)
            {
                SetExp((int)Maths.Lerp(start, target, t / timer), maxExp);
                t += Clock.DeltaTime;
                yield return null;
            }

            if (last)
            {
                break;
            }

            // Each filled level moves on to the next story. When the stories run out before the
            // levels do, the gauge shows its maximum and the run ends there.
            m_nextStoryIndex++;
            if (m_nextStoryIndex >= plan.NextStories.Length)
            {
                ShowMax();
                yield break;
            }

            // Every level after the first starts from empty, and the points are shown against that
            // level's own width.
            start = 0;
            SetExp(0, plan.MaxExps[i + 1]);
            nextStoryText.Text = NextStoryText(m_nextStoryIndex);
        }

        // The loop ends once t reaches the timer, so its last frame can fall short of the target.
        // This writes the exact end and lets OK close the dialog.
        SetGaugeComplete();
    }
}

/*
 * Runs the record page as one long routine. Show sets the click listener and starts
 * WaitForCharaLoadComplete, which prepares the parts one by one, slides the background in and then
 * shows and hides the parts in a fixed order. At the pauses WaitClick raises canTouch and waits
 * until OnClick lowers it. ShowRankDirection comes last, before the page hides itself, and waits
 * on the close callbacks of the pop-ups.
 */
using Tessel.SessionPlay;

namespace Tessel.LessonPlay;

/// <summary>
/// The result page of what the lesson brought: the character's closing line, the rank gauges and the items, one
/// after another with a tap between, and then the rank-up pop-ups.
/// </summary>
public sealed partial class LessonResultRecord : LessonResultBase
{
    private const float BackgroundX = 1650;

    [Authored] private Node bgGroup;
    [Authored] private Node titleObject;
    [Authored] private LessonResultRecordChara chara;
    [Authored] private LessonResultRecordDrop drop;
    [Authored] private LessonResultRecordGauge gauge;
    [Authored] private UISessionResultWinBonusMission bonusMission;
    [Authored] private LessonResultRecordEventPoint eventPoint;
    [Authored] private LessonResultPlayerRankUp playerRankUp;
    [Authored] private LessonResultStoryRankUp storyRankUp;
    private bool canTouch;

    /// <summary>Whether a tap is awaited now.</summary>
    public bool CanTouch => canTouch;

    public LessonResultRecordGauge Gauge => gauge;

    public LessonResultRecordChara Chara => chara;

    /// <summary>
    /// This is the order of preparation; the order of showing is written out in the routine.
    /// </summary>
    private IEnumerable<LessonResultRecordAbstract> Parts => [chara, drop, bonusMission, eventPoint, gauge];

    public override void Show()
    {
        SetClickListener(OnClick);
        base.Show();
        StartRoutine(WaitForCharaLoadComplete());
    }

    /// <summary>
    /// A tap outside a pause has no effect on the next one, because WaitClick sets the flag to true
    /// again when it begins.
    /// </summary>
    public void OnClick() => canTouch = false;

    protected override void OnCreated()
    {
        titleObject.Active = false;
        bgGroup.Active = false;
        HideParts();
    }

    /// <summary>A part shows only once it is prepared: until then it would stand where it was laid out.</summary>
    private void HideParts()
    {
        foreach (var part in Parts)
        {
            part.Node.Active = false;
        }
    }

    private IEnumerator WaitForCharaLoadComplete()
    {
        canTouch = false;
        titleObject.Active = true;
        bgGroup.Active = true;
        bgGroup.LocalPosition = new Vector3(BackgroundX, 0, 0);
        HideParts();
        foreach (var part in Parts)
        {
            // Prepare reads Data, so it is set first. The routine waits for each Prepare to end,
            // so a slow one, such as the character's picture, holds back the whole page.
            part.Data = Data;
            part.Node.Active = true;
            yield return part.Prepare();
        }

        // The slide is not awaited: it runs beside the character's own, which takes the same 0.3
        // seconds.
        bgGroup.MoveLocalXTo(0, LessonResultRecordAbstract.ANIMATION_TIME).Eased(Easing.OutQuart);
        SoundManager.I.IfAlive()?.Jingle.PlayOnLoad(LessonSounds.ResultJingle);
        yield return chara.Show();
        yield return null;
        // Half of the title's 0.8 seconds, so the routine goes on after 0.4.
        yield return Wait.Seconds(TitleSeconds / 2);

        // An event lesson whose answer names no bonus mission shows neither its missions nor its points.
        var isShowPoint = Data.ResultData.EventResult is { BonusMissions: [_, ..] };
        if (isShowPoint)
        {
            yield return bonusMission.Show();
            yield return WaitClick();
            yield return bonusMission.Hide();
        }

        // The gauge's Show returns one frame after its last fill begins, so the next part can
        // slide in while that fill still runs.
        yield return gauge.Show();
        if (isShowPoint)
        {
            yield return eventPoint.Show();
            yield return WaitClick();
            yield return eventPoint.Hide();
        }

        // The drop part reads the rate in Show to decide on the bonus mark, so it must be set
        // before that call.
        drop.SetBonusGemDropRate(Data.ResultData.BonusGemDropRate);
        yield return drop.Show();
        yield return WaitClick();
        // These three start their slide and then yield a single frame, so they leave almost
        // together.
        yield return chara.Hide();
        yield return drop.Hide();
        yield return gauge.Hide();
        yield return ShowRankDirection();
        UIManager.I.ShowTouchScreen();
        Hide(true);
    }

    private IEnumerator WaitClick()
    {
        UIManager.I.ShowTouchScreen();
        canTouch = true;
        while (canTouch)
        {
            yield return null;
        }

        UIManager.I.HideTouchScreen();
    }

    private IEnumerator ShowRankDirection()
    {
        var levels = Data.ResultData.LevelUp;
        // The pop-up needs a changed level: 11 to 12 opens it, while 12 to 12 or a missing record
        // goes straight on.
        if (levels.UserLevel is { } user && user.Before.Level != user.After.Level)
        {
            UIManager.I.HideTouchScreen();
            var closed = false;
            playerRankUp.Show(user, Data.isLPLimitUp, () => closed = true);
            while (!closed)
            {
                yield return null;
            }
        }

        if (levels.StoryLevel is { } story && story.Before.Level != story.After.Level)
        {
            UIManager.I.HideTouchScreen();
            var closed = false;
            // With no new stories the pop-up calls back before Show returns, and the loop below
            // does not wait at all.
            storyRankUp.Show(Data.ResultData.NewStories, () => closed = true);
            while (!closed)
            {
                yield return null;
            }
        }
    }
}

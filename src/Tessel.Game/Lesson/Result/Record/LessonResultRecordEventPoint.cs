/*
 * Shows what an event lesson earned. Prepare fills the texts, icons and boost balloon while the
 * part stands aside; Show slides it in and then runs the reward dialogs, the gacha point dialog
 * and the ranking change in turn, each finished before the next. All of it rests on Result: when
 * that is null, the part stays parked and Prepare, Show and Hide end at once.
 */
using Tessel.OutGame;
using Tessel.SessionPlay;

namespace Tessel.LessonPlay;

/// <summary>The event points that an event lesson brought, their bonus and boost, and how the ranking moved.</summary>
public sealed partial class LessonResultRecordEventPoint : LessonResultRecordAbstract
{
    private const float PreparedX = 1231;
    private const float ShownX = 231;

    [Authored] private LoadingImage[] eventPointIcons = [];
    [Authored] private RichText eventPointText;
    [Authored] private RichText totalEventPointText;
    [Authored] private Node eventBonusPointObject;
    [Authored] private RichText eventBonusPointText;
    [Authored] private Node boostBalloonRoot;
    [Authored] private UISessionRankingChange rankingChange;

    private EventSessionResult? Result => Data.ResultData.EventResult;

    public override IEnumerator Prepare()
    {
        PutAt(PreparedX);
        if (Result is not { } result)
        {
            yield break;
        }

        foreach (var icon in eventPointIcons)
        {
            icon.Load(ResourcePath.GetEventPointPath(Data.lesson.EventId), isHide: true);
        }

        // The gain includes the bonus: a base of 200 and a bonus of 50 show as 250.
        eventPointText.SetText(string.Format(TextTemp.SessionResultGetExpPoint, result.BasePoint + result.BonusPoint));
        totalEventPointText.SetText(string.Format(TextTemp.CommonEventPoint, result.TotalPoint));
        // The whole bonus row, caption included, is switched off when the bonus is zero.
        eventBonusPointObject.Active = result.BonusPoint > 0;
        // Dividing by 100f keeps the fraction: 150 gives 1.5, where an integer division would give
        // 1.
        var ratio = result.BonusPercentage / 100f;
        eventBonusPointText.SetText(string.Format(TextTemp.SessionResultGetEventPointRatio, ratio));
        // The balloon of an earlier preparation is removed first, so that they do not pile up.
        // Then the first boost item gets a balloon, further ones are passed over, and an empty
        // list leaves the root bare.
        Utility.DestroyChildren(boostBalloonRoot);
        if (result.UserBoostItems is [var boost, ..])
        {
            UIBoostBalloon.Create(boostBalloonRoot, isSetEdgeLeftTop: false).Set(boost, null, isOverrideValue: true);
        }
    }

    public override IEnumerator Show()
    {
        if (Result is not { } result)
        {
            yield break;
        }

        // Starting from the parked x makes the slide run its full length wherever the part stood.
        PutAt(PreparedX);
        SlideTo(ShownX, Easing.OutCubic);
        yield return Wait.Seconds(ANIMATION_TIME);
        yield return ShowEventRewardImpl(result);
        yield return ShowGachaPointGet();
        yield return ShowRankingChange(result);
    }

    public override IEnumerator Hide()
    {
        if (Result is null)
        {
            yield break;
        }

        PutAt(ShownX);
        SlideTo(PreparedX, Easing.OutCubic);
        yield return Wait.Seconds(ANIMATION_TIME);
    }

    /// <summary>Every reward of the points, reached or not, one dialog after another.</summary>
    private IEnumerator ShowEventRewardImpl(EventSessionResult result) =>
        UIEventPointRewardDialog.OpenEach(Node, Data.lesson.EventId, result.Rewards);

    private IEnumerator ShowGachaPointGet()
    {
        // Without a grant the step ends at once; otherwise the routine waits until the dialog's
        // callback sets the flag.
        if (Data.ResultData.Dialog?.GachaPointGrantInfo is { } grant)
        {
            var granted = false;
            UIManager.I.OpenGachaPointDialog(grant, () => granted = true);
            yield return Wait.Until(() => granted);
        }
    }

    /// <summary>Only a player ranked before and after sees the change.</summary>
    private IEnumerator ShowRankingChange(EventSessionResult result)
    {
        // The pattern also fails on a null rank, so a missing or empty rank on either side skips
        // the view.
        if (result is { BeforeRank.Length: > 0, AfterRank.Length: > 0 })
        {
            var closed = false;
            rankingChange.Open(result, () => closed = true);
            yield return Wait.Until(() => closed);
        }
    }
}

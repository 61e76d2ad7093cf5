/*
 * Slides in a list of bonus missions when the event result names at least one. Prepare parks the
 * part at x 1400 and starts the logo's load, Show slides the list in and has it present the
 * missions with the base points, and Hide slides the part back out.
 */
using Tessel.OutGame;

namespace Tessel.LessonPlay;

/// <summary>
/// The bonus missions of an event lesson under the event's logo, each with the points it added to the lesson's own.
/// </summary>
public sealed partial class LessonResultRecordBonusMission : LessonResultRecordAbstract
{
    private const float PreparedX = 1400;

    [Authored] private Node bonusMissionRoot;
    [Authored] private LoadingImage eventLogo;
    private EventBonusMissionScrollView? scrollView;

    public override IEnumerator Prepare()
    {
        PutAt(PreparedX);
        if (Data.ResultData.EventResult is { BonusMissions: [_, ..] })
        {
            // The load is not awaited, so a slow logo does not delay the preparation.
            eventLogo.Load(ResourcePath.GetEventLogoPath(Data.lesson.EventId), isHide: true);
        }

        yield break;
    }

    public override IEnumerator Show()
    {
        if (Data.ResultData.EventResult is not { BonusMissions: [_, ..] missions } result)
        {
            yield break;
        }

        // The list is created at the first showing that has missions and reused by later ones.
        scrollView ??= Templates.Of<EventBonusMissionScrollView>().Instantiate(bonusMissionRoot);
        scrollView.Node.SizeDelta = bonusMissionRoot.SizeDelta;
        SlideTo(0, Easing.OutCubic);
        // The slide itself is not awaited; this wait has the same length, so the result begins
        // with the list in place.
        yield return Wait.Seconds(ANIMATION_TIME);
        yield return scrollView.ShowResult(missions, result.BasePoint, TextTemp.EventBonusPointLessonClear);
    }

    public override IEnumerator Hide()
    {
        SlideTo(PreparedX, Easing.OutCubic);
        yield return Wait.Seconds(ANIMATION_TIME);
    }
}

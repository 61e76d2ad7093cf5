using Tessel.LessonPlay;
using Tessel.OutGame;

namespace Tessel.SessionPlay;

/// <summary>
/// The event's bonus missions that a win met, under the event's logo, each with the points it adds. A battle's result
/// shows it as its first win page; a lesson's record page shows it as one of its parts.
/// </summary>
public sealed partial class UISessionResultWinBonusMission : LessonResultRecordAbstract
{
    /// <summary>Right of the page, where the logo and the list wait and go back to.</summary>
    private const float AsideX = 1104;

    /// <summary>Where the logo and the list stand while shown.</summary>
    internal const float ShownX = 314;

    [Authored] internal LoadingImage eventLogo;
    [Authored] internal Node dialogRoot;
    [Authored] internal Node bonusMissionRoot;

    private EventBonusMissionScrollView? scrollView;

    /// <summary>The battle's page: the missions, a tap, and away; without missions it ends at once.</summary>
    public IEnumerator OpenImpl(SessionEndResponse response, TapReciever tapReceiver)
    {
        if (response.EventResult is not { BonusMissions: [_, ..] missions })
        {
            yield break;
        }

        var session = SessionManager.I.SessionParam;
        yield return ShowImpl(session.EventId, missions, session.BasePoint, TextTemp.EventBonusPointSessionClear);
        yield return Wait.Seconds(2);
        yield return UISessionResult.WaitTap(tapReceiver);
        yield return Hide();
    }

    public override IEnumerator Prepare()
    {
        PutAside();
        eventLogo.Node.Active = dialogRoot.Active = false;
        yield return null;
    }

    /// <summary>The lesson's part: its missions with the lesson's own points, when its answer names any.</summary>
    public override IEnumerator Show()
    {
        if (Data.ResultData.EventResult is { BonusMissions: [_, ..] missions })
        {
            yield return ShowImpl(
                Data.lesson.EventId, missions, Data.lesson.BasePoint, TextTemp.EventBonusPointLessonClear);
        }
    }

    public override IEnumerator Hide()
    {
        eventLogo.Node.MoveAnchoredXTo(AsideX, ANIMATION_TIME).Eased(Easing.OutCubic).OwnedBy(this);
        dialogRoot.MoveAnchoredXTo(AsideX, ANIMATION_TIME).Eased(Easing.OutCubic).OwnedBy(this);
        yield return Wait.Seconds(ANIMATION_TIME);
        eventLogo.Node.Active = false;
        dialogRoot.Active = false;
    }

    /// <summary>The logo and then the list slide in; the rows follow one after another.</summary>
    public IEnumerator ShowImpl(int eventId, BonusMission[] missions, int basePoint, string text)
    {
        eventLogo.Load(ResourcePath.GetEventLogoPath(eventId), isHide: true);
        if (!scrollView.IsAlive())
        {
            scrollView = Templates.Of<EventBonusMissionScrollView>().Instantiate(bonusMissionRoot);
            scrollView.Node.SizeDelta = bonusMissionRoot.SizeDelta;
        }

        Node.Active = true;
        PlayEntrance();
        yield return Wait.Seconds(1);
        yield return scrollView.ShowResult(missions, basePoint, text);
    }

    /// <summary>The logo and, a moment later, the list slide in from the right.</summary>
    internal void PlayEntrance()
    {
        PutAside();
        UISessionResult.ShowAfter(this, eventLogo.Node, 0.9f);
        UISessionResult.ShowAfter(this, dialogRoot, 1);
        eventLogo.Node.MoveAnchoredXTo(ShownX, ANIMATION_TIME).Eased(Easing.OutCubic).Delayed(0.9f).OwnedBy(this);
        dialogRoot.MoveAnchoredXTo(ShownX, ANIMATION_TIME).Eased(Easing.OutCubic).Delayed(1).OwnedBy(this);
    }

    private void PutAside()
    {
        eventLogo.Node.AnchoredPosition = eventLogo.Node.AnchoredPosition with { X = AsideX };
        dialogRoot.AnchoredPosition = dialogRoot.AnchoredPosition with { X = AsideX };
    }
}

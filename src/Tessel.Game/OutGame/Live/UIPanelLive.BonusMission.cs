/*
 * Requests the event's bonus missions and shows the answer in one scroll view that the panel
 * reuses. The public openers differ only in the id, deck and base points they pass to
 * RequestBonusMission, and OnClose ends the view through DestroyBonusMission.
 */
namespace Tessel.OutGame;

// The event's bonus missions, which the deck screens and the event's own page list before a play.
partial class UIPanelLive
{
    private EventBonusMissionScrollView? bonusMissionScrollView;

    /// <summary>
    /// Creates the view on first use, or again if the last one is no longer alive.
    /// </summary>
    public EventBonusMissionScrollView GetBonusMission()
    {
        if (!bonusMissionScrollView.IsAlive())
        {
            bonusMissionScrollView = Templates.Of<EventBonusMissionScrollView>().Instantiate(Node);
        }

        return bonusMissionScrollView;
    }

    /// <summary>The event's missions of both kinds, judged on no deck.</summary>
    public void OpenBonusMission(int eventId) => RequestBonusMission(new EventBonusMissionRequest { Id = eventId }, 0);

    /// <summary>
    /// Id carries the lesson's id here, not an event's; the deck sent along tells the kinds apart.
    /// </summary>
    public void OpenLessonBonusMission(Lesson lesson, UserLessonDeck deck) => RequestBonusMission(
        new EventBonusMissionRequest { Id = lesson.Id, LessonUserDeck = deck }, lesson.BasePoint);

    public void OpenSessionBonusMission(Session session, UserSessionDeck deck) => RequestBonusMission(
        new EventBonusMissionRequest { Id = session.Id, SessionUserDeck = deck }, session.BasePoint);

    /// <summary>
    /// The view is fetched only on success, so a failed request opens nothing.
    /// </summary>
    public void RequestBonusMission(EventBonusMissionRequest request, int basePoint) => NetworkManager.I.Request(
        new EventBonusMissionApi
        {
            Param = { Id = request.Id, LessonUserDeck = request.LessonUserDeck, SessionUserDeck = request.SessionUserDeck },
            OnSuccess = reply => GetBonusMission().ShowEventMissions(reply, basePoint),
        });

    private void DestroyBonusMission()
    {
        bonusMissionScrollView.IfAlive()?.Node.Destroy();
        bonusMissionScrollView = null;
    }
}

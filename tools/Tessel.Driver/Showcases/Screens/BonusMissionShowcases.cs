using Tessel.Data;
using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>
/// The event's bonus missions as the server answers them, until the event's own page and an event's stages ask: for
/// the event alone, or judged on the player's first lesson or session deck. These need the out-game scene.
/// </summary>
internal static class BonusMissionShowcases
{
    private const int SampleBasePoint = 210;

    [Showcase("bonus-missions")]
    private static void BonusMissions(string kind)
    {
        var store = GlobalDataManager.I.Data;
        var request = kind switch
        {
            "lesson" => new EventBonusMissionRequest { Id = 1, LessonUserDeck = store.UserLessonDeck.GetByIndex(0) },
            "session" => new EventBonusMissionRequest { Id = 1, SessionUserDeck = store.UserSessionDeck.GetByIndex(0) },
            _ => new EventBonusMissionRequest { Id = 1 },
        };
        NetworkManager.I.Request(new EventBonusMissionApi
        {
            Param = { Id = request.Id, LessonUserDeck = request.LessonUserDeck, SessionUserDeck = request.SessionUserDeck },
            OnSuccess = reply => OutGameManager.I.StartRoutine(Show(reply)),
        });
    }

    /// <summary>
    /// Once the custom dialog is free, as a player's tap would find it: one that is still closing drops the opening.
    /// </summary>
    private static IEnumerator Show(EventBonusMissionResponse reply)
    {
        while (!UIManager.I.IsStateCustomDialog(UIBase.UIState.Closed))
        {
            yield return null;
        }

        Templates.Of<EventBonusMissionScrollView>().Instantiate(OutGameManager.I.Node)
            .ShowEventMissions(reply, SampleBasePoint);
    }
}

namespace Tessel.OutGame;

partial class PanelLiveStateSessionDeckSelect
{
    [Authored] private ButtonExtension bonusMissionButton;

    /// <summary>The event's bonus missions, for an event session without missions of its own.</summary>
    private void SetBonusMission()
    {
        bonusMissionButton.Node.Active = session.Missions is not { Length: > 0 } && session.EventId > 0
            && Store.Event.Get(session.EventId) is { HasBonusMission: true };
        bonusMissionButton.SetClickAction(() =>
        {
            if (CurrentDeck is { } deck)
            {
                owner.OpenSessionBonusMission(session, deck);
            }
        });
    }
}

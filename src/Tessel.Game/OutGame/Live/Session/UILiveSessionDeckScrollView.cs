/*
 * Fills the pager either with the player's saved session decks or with a single page of the
 * session's prescribed cards. InitView stores the owner and the session before it calls Init,
 * because InitItem and UpdateItem read both fields when they fill the pages. Deck changes and
 * snaps are passed back to the owner.
 */
namespace Tessel.OutGame;

/// <summary>The battle screen's pager of session decks; a session of prescribed cards has one page of them.</summary>
public sealed partial class UILiveSessionDeckScrollView : DeckPager<UILiveSessionDeck>
{
    private PanelLiveStateSessionDeckSelect? owner;
    private Net.Session? session;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public void InitView(PanelLiveStateSessionDeckSelect owner, Net.Session session)
    {
        (this.owner, this.session) = (owner, session);
        if (session.DefaultCardIds is { Length: > 0 })
        {
            Init(1);
            return;
        }

        Init(Store.UserSessionDeck.Count);
        // Deck numbers count from 1 and pages from 0, so last played deck 3 opens at page index 2.
        SetContentPositionByIndex(GlobalDataManager.I.OutGameData.LastPlayedSessionDeckNo - 1, 0.25f);
    }

    protected override void InitItem(UILiveSessionDeck item)
    {
        if (session is not null)
        {
            item.Init(number => owner?.UpdateDeck(number), session);
        }
    }

    protected override void UpdateItem(int index, UILiveSessionDeck item)
    {
        if (session?.DefaultCardIds is { Length: > 0 } cards)
        {
            item.Set(cards);
        }
        else if (Store.UserSessionDeck.GetByIndex(index) is { } deck)
        {
            item.Set(deck);
        }
    }

    protected override void OnSnapStart(int index) => owner?.OnSnap(index);
}

/*
 * Takes the player from the start button to the battle scene through a chain of checks, each of
 * which stops the start with its own dialog. A full item box or maximum experience is asked about
 * first, with SessionStart as the way on. SessionStart then checks the end time, the deck edits
 * and the cost before it changes the scene.
 */
namespace Tessel.OutGame;

// The start: an ended session, the deck edits, the item or the BP that a play costs, and the hand-over.
partial class PanelLiveStateSessionDeckSelect
{
    public void OnClickSessionStartButton()
    {
        if (Store.UserItem.HasLimitItem() || Store.IsMaxExpPoint())
        {
            owner.OpenItemLimit(SessionStart);
        }
        else
        {
            SessionStart();
        }
    }

    public void SessionStart()
    {
        if (Clock.IsExpire(session.EndAt))
        {
            UIManager.I.OpenDialog(
                TextTemp.EventBattleExpire, () => OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Live, 0, 0, 0), "");
            return;
        }

        OutGameManager.I.UpdateDeckCard();
        var cost = subSP;
        if (session.UseItem is { } item)
        {
            // An item the player does not own counts as 0, so a cost of 1 already stops here.
            if ((Store.UserItem.Get(item.Id)?.Amount ?? 0) < cost)
            {
                UIManager.I.OpenCustomDialog(new CustomDialogStruct(
                        TextTemp.CommonDialogTitle, TextTemp.LiveLessonDeckSelecShortageItem)
                    .SetButtonNormal(TextTemp.CommonClose)
                    .SetButtonPositive(TextTemp.ToLesson, () => owner.ChangeState(LiveState.LessonSelect)));
                return;
            }
        }
        else if (cost > Store.User.Sp.CurrentAmount)
        {
            // After a recovery the start runs again from the first check, since the limits and the
            // time may have changed meanwhile.
            OutGameManager.I.Dialog.OpenRecoverSP(cost, _ => OnClickSessionStartButton());
            return;
        }

        // A session with default cards is played with those, whatever deck is on the page.
        if (session.DefaultCardIds is { Length: > 0 } cards)
        {
            OutGameManager.I.ChangeTutorialSessionScene(cards, session.Id, cost);
        }
        else if (CurrentDeck is { } deck)
        {
            OutGameManager.I.ChangeSessionScene(deck.DeckNo, session.Id, cost, false);
        }
    }
}

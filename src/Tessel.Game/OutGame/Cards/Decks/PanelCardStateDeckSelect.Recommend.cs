/*
 * Fills the deck on the current page with recommended cards. A lesson deck goes through a yes/no
 * dialog to CalcLessonDeck, and a session deck through a dialog of two choices to CalcSessionDeck.
 * Both write into the stored deck, refresh the pager and then queue the deck's number for upload.
 */
namespace Tessel.OutGame;

// The recommendation button: the deck shown takes the recommended cards, and is queued like a manual edit.
partial class PanelCardStateDeckSelect
{
    public void OnClickRecommend()
    {
        if (currentDeckType == DeckType.Lesson)
        {
            UIManager.I.OpenDialogYN(TextTemp.CardDeckRecomendLessonDeck, CalcLessonDeck);
        }
        else
        {
            OutGameManager.I.Dialog.OpenCardRecommendSession(CalcSessionDeck);
        }
    }

    /// <summary>A player whose cards cannot fill a deck keeps the deck as it is, and is told so.</summary>
    public void CalcLessonDeck()
    {
        var recommended = CardRecomend.GetRecommendLessonDeck(Store.UserCard.GetAll());
        if (Store.UserLessonDeck.GetByIndex(currentIndex) is not { } deck)
        {
            return;
        }

        // Too few cards leave the deck untouched: with four found for five slots, nothing is
        // copied.
        if (recommended.UserCardNos.Length < deck.UserCardNos.Length)
        {
            UIManager.I.OpenDialog(TextTemp.CardDeckRecomendedDialogError);
            return;
        }

        // Copies into the deck's own array, which must be long enough to take all the recommended
        // numbers.
        recommended.UserCardNos.CopyTo(deck.UserCardNos, 0);
        lessonScrollView.Refresh();
        OutGameManager.I.SetUpdateDeckNumber(currentDeckType, deck.DeckNo);
    }

    public void CalcSessionDeck(int paramIndex, int elementIndex)
    {
        var recommended = CardRecomend.GetRecommendSessionDeck(Store.UserCard.GetAll(), paramIndex, elementIndex);
        // Here a null result, not a short array, means that no deck could be made.
        if (recommended is null)
        {
            UIManager.I.OpenDialog(TextTemp.CardDeckRecomendedDialogError);
            return;
        }

        if (Store.UserSessionDeck.GetByIndex(currentIndex) is not { } deck)
        {
            return;
        }

        (deck.MainUserCardNo, deck.SubUserCardNo) = (recommended.MainUserCardNo, recommended.SubUserCardNo);
        recommended.SupportUserCardNos.CopyTo(deck.SupportUserCardNos, 0);
        sessionScrollView.Refresh();
        // Refresh redraws the pages; the deck's totals are updated by a call of their own.
        sessionScrollView.UpdateParam(deck.DeckNo);
        OutGameManager.I.SetUpdateDeckNumber(currentDeckType, deck.DeckNo);
    }
}

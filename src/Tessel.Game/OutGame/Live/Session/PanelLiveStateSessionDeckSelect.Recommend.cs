/*
 * Opens a dialog that sets the shown deck's strength against a recommended one, and copies the
 * cards over only when the player confirms. OnClickRecomend passes Open the page index and a
 * callback; Open looks up both decks, fills the body and ties the callback to the OK button. The
 * deck object stays the same and only its card numbers change, so its deck number is kept.
 */
namespace Tessel.OutGame;

// The recommended deck: the player's strongest cards in the rival's element, put on the page shown.
partial class PanelLiveStateSessionDeckSelect
{
    [Authored] private RecommendDeckDialog recommendDeckDialog = new();

    public void OnClickRecomend() => recommendDeckDialog.Open(session, scrollView.CurrentIndex, recommended =>
    {
        // The deck is looked up when OK is pressed, not when the dialog opens, and without one
        // nothing is changed.
        if (CurrentDeck is not { } deck)
        {
            return;
        }

        deck.MainUserCardNo = recommended.MainUserCardNo;
        deck.SubUserCardNo = recommended.SubUserCardNo;
        // Stops at the shorter of the two arrays: with three recommended supports and five slots,
        // the last two slots keep their cards.
        for (var i = 0; i < recommended.SupportUserCardNos.Length && i < deck.SupportUserCardNos.Length; i++)
        {
            deck.SupportUserCardNos[i] = recommended.SupportUserCardNos[i];
        }

        // The new cards are in the deck by now, so the page and the figures redrawn here show
        // them.
        scrollView.Refresh(-1);
        SetDeckParam(false);
        // Registers the edited deck by its number; SessionStart calls UpdateDeckCard before it
        // goes on to the battle.
        OutGameManager.I.SetUpdateDeckNumber(DeckType.Session, deck.DeckNo);
    });

    /// <summary>Compares the deck on the page with the recommended one, and puts the latter in on OK.</summary>
    public sealed class RecommendDeckDialog
    {
        [Authored] public Node rect;
        [Authored] public List<Image> elementIconImages = [];
        [Authored] public RichText prevParamText;
        [Authored] public RichText recommendParamText;

        public void Open(Net.Session session, int currentDeckIndex, Action<UserSessionDeck> action)
        {
            var store = GlobalDataManager.I.Data;
            var recommended = CardRecomend.GetRecommendSessionDeck(
                [.. store.UserCard.GetAllByList()], session.IsEvent ? 1 : 0, (int)session.Element);
            // Without a recommendation there is nothing to compare, so an error dialog takes the
            // place of the comparison and the callback never runs.
            if (recommended is null)
            {
                UIManager.I.OpenDialog(Dialog.Type.OK, TextTemp.CardDeckRecomendedDialogError);
                return;
            }

            var current = store.UserSessionDeck.GetByIndex(currentDeckIndex);
            // Both decks are calculated with the same event id before their values are read, so
            // the two numbers can be compared. A page without a deck counts as 0.
            current?.CalculateDeckParameter(session.EventId);
            recommended.CalculateDeckParameter(session.EventId);
            var (before, after) = (current?.GetDeckParam(session.Element) ?? 0, recommended.GetDeckParam(session.Element));
            prevParamText.SetText(before.ToString(Constant.CULTURE_INFO));
            // Equal values use the normal colour and any difference the other one: 1200 against
            // 1200 stays plain, 1200 against 1500 does not.
            recommendParamText.SetText(string.Format(
                before == after ? TextTemp.CommonColorNomal : TextTemp.CommonColorError, after.ToString(Constant.CULTURE_INFO)));
            foreach (var icon in elementIconImages)
            {
                icon.Sprite = ElementInfo.GetIcon(session.Element);
            }

            UIManager.I.OpenCustomDialog(new CustomDialogStruct(
                    TextTemp.LiveSessionDeckSelectRecommendDeckTitle,
                    string.Format(
                        TextTemp.LiveSessionDeckSelectRecommendDeckBody, ElementInfo.GetElementName(session.Element)),
                    rect)
                .SetButtonNormal(TextTemp.CommonCancel)
                .SetButtonPositive(TextTemp.CommonOk, () => action(recommended)));
        }
    }
}

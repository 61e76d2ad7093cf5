/*
 * Opens the card list with its sort button moved by a shared offset, and turns a pick into a call
 * that opens that card's board.
 */
namespace Tessel.OutGame;

// The card list from which a board is chosen.
partial class PanelCardStateAbilityRelease
{
    private void OpenPicker()
    {
        var offset = UIMiniTutorialDialog.OFFSET_FOR_SORT_BUTTON;
        OutGameManager.I.Dialog.OpenCardList(new CardListParam(OnPick).SetSortButtonPosition(offset.X, offset.Y));
    }

    private void ClosePicker() => OutGameManager.I.Dialog.CloseCardList();

    private void OnPick(CardScrollListItem cell)
    {
        // A cell without a user card is ignored.
        if (cell.UserCard is { } card)
        {
            OpenCardAbilityRelease(card);
        }
    }
}

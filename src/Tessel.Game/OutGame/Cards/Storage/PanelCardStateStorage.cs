/*
 * Runs the screen that lists the stored cards and moves a chosen set of them back among the held
 * ones. A tap toggles a card number in the selection, from which the greyed numbers are worked out
 * before both lists go to the scroll view again. Moving sends the selection to the server, and the
 * local stores change only on success, after which a report opens. Importing opens the picker for
 * the opposite direction, which calls back to refresh this list and to bring back the sort button.
 */
namespace Tessel.OutGame;

/// <summary>The cards put away: they can be taken out again, and held cards put away through the picker.</summary>
public sealed partial class PanelCardStateStorage : PanelChildStateBase<UIPanelCard, CardState>
{
    /// <summary>
    /// The picker's constant refers to this one, so a change here alters the limit in both
    /// directions.
    /// </summary>
    public const int MAX_SELECT_COUNT = 20;

    [Authored] private CardScrollView m_scrollView;

    [Authored] private Node m_cautionText;
    [Authored] private ButtonExtension m_moveButton;
    [Authored] private ButtonExtension m_resetButton;
    [Authored] private ButtonExtension m_importButton;
    [Authored] private ButtonExtension m_helpButton;
    [Authored] private RichText m_ammountText;
    private readonly List<int> m_selections = [];
    /// <summary>
    /// Derived from m_selections by GreyRest, and empty while fewer than MAX_SELECT_COUNT cards are
    /// chosen.
    /// </summary>
    private readonly List<int> m_cantSelections = [];
    /// <summary>
    /// Taken when a move is sent and released by either answer or by OnDisabled, so Release can run
    /// with nothing held.
    /// </summary>
    private readonly BlockerHold moveBlocker = new();

    protected override string headerMainText => TextTemp.CardStorageHeader;

    protected override string headerDetailText => TextTemp.CardStorageHeaderDesc;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private static OutGameDialogManager Dialogs => OutGameManager.I.Dialog;

    public void OnSelectedIcon(CardScrollListItem cell)
    {
        if (cell.UserCard is not { } card)
        {
            return;
        }

        // Remove doubles as the test: it returns true for a card already chosen, so that tap only
        // takes the card out and skips the capacity check.
        if (!m_selections.Remove(card.CardNo))
        {
            // The free places among the held cards bound the choice: with a capacity of 100 and 97
            // held, a fourth card is refused.
            if (m_selections.Count >= Store.User.CardCapacity - Store.UserCard.Count)
            {
                UIManager.I.OpenDialog(TextTemp.CardListCapacityOver, null, TextTemp.CardStorageHeader);
                return;
            }

            m_selections.Add(card.CardNo);
        }

        // Worked out after additions and removals alike, so going from 20 chosen back to 19 lifts
        // the greying.
        GreyRest(m_selections, m_cantSelections, Store.UserStorageCard.GetAll());
        ShowChoice();
        // A finished import calls UpdateCardList, which drops the selection, so importing is
        // offered only while nothing is chosen.
        m_importButton.SetInteractable(m_selections.Count == 0);
    }

    public void OnMoveCard()
    {
        if (m_selections.Count == 0)
        {
            UIManager.I.OpenDialog(TextTemp.CardStorageWarningSelect, null, TextTemp.CardStorageHeader);
            return;
        }

        // Both callbacks must set canEscape back and release the blocker, or the screen would stay
        // locked after an answer.
        canEscape = false;
        moveBlocker.Take();
        // A copy, because leaving the screen or resetting clears m_selections, while the callbacks
        // need the numbers that were sent.
        int[] moving = [.. m_selections];
        NetworkManager.I.Request(new CardOutStorageApi
        {
            Param = { Nos = moving },
            OnSuccess = _ =>
            {
                // The records have to be read before Removes takes them out of storage; OfType
                // drops the nulls of numbers that were not found.
                var records = moving.Select(Store.UserStorageCard.Get).OfType<UserCard>().ToArray();
                Store.UserCard.Save(records);
                Store.UserStorageCard.Removes(moving);
                canEscape = true;
                moveBlocker.Release();
                // The stores are up to date by now, so a screen that is gone skips only the
                // display work.
                if (!this.IsAlive())
                {
                    return;
                }

                SetHeader();
                UpdateCardList();
                m_importButton.SetInteractable(true);
                Dialogs.HideCardSortButton();
                // False tells the report that the cards left storage; ShowSortButton runs when the
                // report closes and restores what was hidden above.
                Dialogs.OpenCardStorageMoveDialog(records, false, ShowSortButton);
            },
            OnError = error =>
            {
                canEscape = true;
                moveBlocker.Release();
            },
        });
    }

    public void OnResetSelection()
    {
        m_selections.Clear();
        m_cantSelections.Clear();
        ShowChoice();
        m_importButton.SetInteractable(true);
    }

    public void OnImportCard() => Dialogs.OpenCardStorageSelectList(UpdateCardList, ShowSortButton);

    public void OnOpenHelp() => Dialogs.OpenMiniTutorial(UIMiniTutorialDialog.CARD_STORAGE_PATH);

    public void UpdateCardList()
    {
        // The selection goes first, so that numbers of cards that have left storage are not marked
        // in the new data.
        OnResetSelection();
        m_scrollView.UpdateData(Store.UserStorageCard.GetAll());
        ShowAmount();
    }

    /// <summary>At the most a move takes, every card not chosen is greyed.</summary>
    internal static void GreyRest(List<int> chosen, List<int> greyed, IEnumerable<UserCard> cards)
    {
        // Refilled in place, since both this screen and the picker keep the list in a readonly
        // field. With 20 of 50 cards chosen the other 30 are greyed; with 19 chosen, none.
        greyed.Clear();
        if (chosen.Count >= MAX_SELECT_COUNT)
        {
            greyed.AddRange(cards.Select(card => card.CardNo).Where(number => !chosen.Contains(number)));
        }
    }

    protected override void OnInit()
    {
        m_moveButton.SetClickAction(OnMoveCard);
        m_resetButton.SetClickAction(OnResetSelection);
        m_importButton.SetClickAction(OnImportCard);
        m_helpButton.SetClickAction(OnOpenHelp);
        m_importButton.SetInteractable(true);
    }

    protected override void OnEnter(CardState prevState)
    {
        var options = new CardListParam(OnSelectedIcon)
            .SetUpdateCard(_ => m_scrollView.UpdateData(Store.UserStorageCard.GetAll()));
        m_scrollView.Set(Store.UserStorageCard.GetAll(), options);
        m_scrollView.SetUnselectCrdNos(m_cantSelections, false);
        m_scrollView.SetSelecter(m_selections, true, true);
        ShowAmount();

        ShowSortButton();
    }

    protected override void OnExitBegin(CardState nextState)
    {
        m_selections.Clear();
        m_cantSelections.Clear();
        ShowChoice();
        Dialogs.HideCardSortButton();
    }

    // A state left before the move is answered does not hear it.
    protected override void OnDisabled()
    {
        moveBlocker.Release();
        base.OnDisabled();
    }

    private void ShowSortButton()
    {
        var offset = UIMiniTutorialDialog.OFFSET_FOR_SORT_BUTTON;
        Dialogs.ShowCardSortButton(m_scrollView, offset.X, offset.Y);
    }

    private void ShowChoice()
    {
        m_scrollView.SetUnselectCrdNos(m_cantSelections, false);
        m_scrollView.SetSelecter(m_selections, true, true);
    }

    private void ShowAmount()
    {
        var stored = Store.UserStorageCard.Count;
        m_ammountText.Text = string.Format(TextTemp.CommonGauge, stored, Store.User.StorageCapacity);
        m_cautionText.Active = stored == 0;
    }
}

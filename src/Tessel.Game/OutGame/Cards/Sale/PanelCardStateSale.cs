/*
 * Runs the sale screen. A tap in the list adds a card to the choice or takes it out, moves the two
 * running gains with it, and redraws the toolbar and the list's marks. The sale button opens the
 * confirm dialog, whose OK calls Reuqest; that sends the card numbers, saves the answer, shows the
 * result and clears the choice. The gains are kept as sums rather than counted afresh, so code
 * that changes selectedCards must change them in the same step. The choice is also cleared on
 * entering and on leaving.
 */
namespace Tessel.OutGame;

/// <summary>Sells up to twenty cards for enhancement points and skill gems.</summary>
public sealed partial class PanelCardStateSale : PanelChildStateBase<UIPanelCard, CardState>
{
    public const int SALE_LIMIT = 20;

    [Authored] private ButtonExtension saleButton;
    [Authored] private ButtonExtension resetButton;
    [Authored] private RichText expPointText;
    [Authored] private RichText skillGemText;
    [Authored] private CardScrollView scrollView;
    [Authored] private ButtonExtension helpButton;
    [Authored] private Confirm confirm = new();
    [Authored] private Result result = new();
    private List<UserCard> selectedCards = new(SALE_LIMIT);
    /// <summary>
    /// Empty until the choice is full; then it holds the number of each card that is not chosen.
    /// </summary>
    private List<int> unselectCardNos = new(10);
    /// <summary>
    /// The sums over the chosen cards before any holding limit; only the confirm dialog cuts them.
    /// </summary>
    private int expPoint;
    private int skillGem;

    protected override string headerMainText => TextTemp.CardSaleHeader;

    protected override string headerDetailText => TextTemp.CardSaleHeaderDesc;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>
    /// The sums and both lists are emptied first, because the labels, the sale button and the
    /// list's marks are then refreshed from them.
    /// </summary>
    public void ResetSelect()
    {
        (expPoint, skillGem) = (0, 0);
        selectedCards.Clear();
        unselectCardNos.Clear();
        UpdateGetText();
        scrollView.SetSelecter([], false, true);
        scrollView.SetUnselectCrdNos(unselectCardNos, true);
    }

    public void UpdateGetText()
    {
        Show(expPointText, expPoint);
        Show(skillGemText, skillGem);
        saleButton.SetInteractable(selectedCards.Count > 0);

        static void Show(RichText label, int value)
        {
            label.Text = value.ToString("N0", Constant.CULTURE_INFO);
            label.Color = value < 1 ? Constant.COLOR_BLACK_TEXT : Constant.COLOR_PINK;
        }
    }

    public void ClickCard(CardScrollListItem cell)
    {
        // A cell without a card ignores the tap.
        if (cell.UserCard is not { } card)
        {
            return;
        }

        if (!card.CanSale)
        {
            UIManager.I.OpenDialog(TextTemp.CardSaleWarning, null, TextTemp.CardSaleHeader);
            return;
        }

        // Cards are matched by number, not by object. This test stands before the limit, so that a
        // chosen card can still be taken out when twenty are chosen.
        if (selectedCards.Exists(chosen => chosen.CardNo == card.CardNo))
        {
            selectedCards.RemoveAll(chosen => chosen.CardNo == card.CardNo);
            (expPoint, skillGem) = (expPoint - card.GetSaleExpPoint(), skillGem - card.GetSaleSkillGem());
        }
        else if (selectedCards.Count >= SALE_LIMIT)
        {
            return;
        }
        else
        {
            selectedCards.Add(card);
            (expPoint, skillGem) = (expPoint + card.GetSaleExpPoint(), skillGem + card.GetSaleSkillGem());
        }

        ShowChoice();
    }

    /// <summary>A card changed in its detail dialog; one that can no longer be sold leaves the choice.</summary>
    public void OnUpdateUserCard(UserCard? card)
    {
        if (card is null)
        {
            return;
        }

        // The gains are taken off by the chosen entry, not by the updated card, since the entry is
        // what was counted in.
        if (!card.CanSale && selectedCards.Find(chosen => chosen.CardNo == card.CardNo) is { } chosen)
        {
            selectedCards.Remove(chosen);
            (expPoint, skillGem) = (expPoint - chosen.GetSaleExpPoint(), skillGem - chosen.GetSaleSkillGem());
        }

        // The list shows the new values whether or not the card was chosen.
        scrollView.UpdateUserCard(card);
        ShowChoice();
    }

    public void OnClickSale()
    {
        if (selectedCards.Count > 0)
        {
            // Passes the uncut sums; Reuqest gets back the figures that the dialog has capped.
            confirm.Open(selectedCards, Reuqest, expPoint, skillGem);
        }
    }

    public void OnClickHelp() => OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.CARD_SALE_PATH);

    /// <summary>Sells the chosen cards; the gains shown after are those that the holding limits let through.</summary>
    public void Reuqest(int expPoint, int skillGem)
    {
        // The numbers are copied now, because the choice may change before the answer arrives. The
        // two parameters hide the fields of the same names and carry the capped gains.
        int[] sold = [.. selectedCards.Select(card => card.CardNo)];
        NetworkManager.I.Request(new CardPointExchangeApi
        {
            Param = { Nos = sold },
            OnSuccess = response =>
            {
                SoundManager.I.SE.PlayOnLoad(SE_ID.CARD_SELL);
                // The store is brought up to date before the check below, so the sold cards leave
                // it even if the panel is gone when the answer comes.
                Store.SaveUserDataSet(response.Data);
                Store.UserCard.Removes(sold);
                if (!this.IsAlive())
                {
                    return;
                }

                scrollView.UpdateData(Store.UserCard.GetAll());
                // Comes after the save, as the dialog reads the new totals from the store.
                result.Open(expPoint, skillGem);
                ResetSelect();
            },
        });
    }

    protected override void OnInit()
    {
        saleButton.SetClickAction(OnClickSale);
        resetButton.SetClickAction(ResetSelect);
        helpButton.SetClickAction(OnClickHelp);
        UpdateGetText();
    }

    protected override void OnEnter(CardState prevState)
    {
        var offset = UIMiniTutorialDialog.OFFSET_FOR_SORT_BUTTON;
        var options = new CardListParam(ClickCard).SetUpdateCard(OnUpdateUserCard)
            .SetSortButtonPosition(offset.X, offset.Y);
        // The list is filled before ResetSelect, which sets the marks on it.
        scrollView.Set(Store.UserCard.GetAll(), options);
        ResetSelect();
        OutGameManager.I.Dialog.ShowCardSortButton(scrollView, offset.X, offset.Y);
    }

    protected override void OnExitBegin(CardState nextState)
    {
        // The sort button belongs to the dialog layer and would outlast this panel's state if it
        // were not hidden here.
        OutGameManager.I.Dialog.HideCardSortButton();
        OutGameManager.I.Dialog.CloseCardList();
        ResetSelect();
    }

    private void ShowChoice()
    {
        scrollView.SetSelecter([.. selectedCards.Select(card => card.CardNo)], true, true);
        UpdateGetText();
        unselectCardNos.Clear();
        if (selectedCards.Count >= SALE_LIMIT)
        {
            // With 50 cards held and 20 chosen, the other 30 are listed as not selectable. Taking
            // one out brings the count to 19, and the list stays empty.
            unselectCardNos.AddRange(Store.UserCard.GetAll().Select(card => card.CardNo)
                .Where(number => !selectedCards.Exists(chosen => chosen.CardNo == number)));
        }

        scrollView.SetUnselectCrdNos(unselectCardNos, true);
    }
}

/*
 * Lets the player choose held cards and sends them to storage. Open resets the selection, fills
 * the list and shows the window; a tap then adds a card if CanChoose agrees, or takes it out
 * again, and refreshes greying, counts and the decide button. On success the local stores are
 * updated, the opener refreshes its list and a report opens over this window, which stays open for
 * another choice. OnEscape closes it and runs the opener's close callback.
 */
namespace Tessel.OutGame;

/// <summary>The held cards, from which up to twenty are put away; each character keeps at least one.</summary>
public sealed partial class UICardStorageSelectList : Component, IEscapeUI
{
    public const int MAX_SELECT_COUNT = PanelCardStateStorage.MAX_SELECT_COUNT;
    private const float IconSize = 140;

    [Authored] private Canvas canvas;
    [Authored] private CardScrollView scrollView;
    [Authored] private ButtonExtension closeButton;
    [Authored] private ButtonExtension decideButton;
    [Authored] private float m_SortButtonY;
    [Authored] private RichText m_userCardCountText;
    [Authored] private RichText m_userStorageCardCountText;
    private readonly List<int> m_selections = [];
    private readonly List<int> m_cantSelections = [];
    /// <summary>
    /// Held from sending a move until either answer, or until OnDisabled if the picker goes first.
    /// </summary>
    private readonly BlockerHold moveBlocker = new();
    /// <summary>
    /// Keeps OnEscape from running its closing steps before an Open or a second time after one.
    /// </summary>
    private bool isOpen;
    /// <summary>
    /// Runs after each successful move, whereas onCloseAction waits until the window itself is
    /// closed.
    /// </summary>
    private Action? onUpdateStorage;
    private Action? onCloseAction;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public void Open(Action? onUpdateStorage, Action? onCloseAction)
    {
        m_selections.Clear();
        m_cantSelections.Clear();
        OutGameManager.I.Dialog.ShowCardSortButton(scrollView, 0, m_SortButtonY);
        (this.onUpdateStorage, this.onCloseAction) = (onUpdateStorage, onCloseAction);
        var options = new CardListParam(OnClickCard).SetIconSize(IconSize)
            .SetUpdateCard(_ => scrollView.UpdateData(Store.UserCard.GetAll()));
        scrollView.Set(Store.UserCard.GetAll(), options);
        ShowChoice();
        canvas.SetEnable(true);
        SetCountText(0);
        closeButton.SetClickAction(OnClickClose);
        decideButton.SetClickAction(OnClickDecide);
        decideButton.SetInteractable(false);
        isOpen = true;
        UIManager.I.IfAlive()?.AddEscapeUI(this);
    }

    public void SetCountText(int moveCount)
    {
        // These are the totals before the move, unlike in the report: with 50 held and 3 chosen,
        // the held gauge gets 50 and 3 here, and 47 and 3 in the report afterwards.
        var (held, stored, user) = (Store.UserCard.Count, Store.UserStorageCard.Count, Store.User);
        // With nothing chosen the plain gauge is used, so no change of zero appears.
        m_userCardCountText.Text = moveCount < 1
            ? string.Format(TextTemp.CommonGauge, held, user.CardCapacity)
            : string.Format(TextTemp.CommonGaugeDown, held, user.CardCapacity, moveCount);
        m_userStorageCardCountText.Text = moveCount < 1
            ? string.Format(TextTemp.CommonGauge, stored, user.StorageCapacity)
            : string.Format(TextTemp.CommonGaugeUp, stored, user.StorageCapacity, moveCount);
    }

    public void OnClickCard(CardScrollListItem cell)
    {
        if (cell.UserCard is not { } card)
        {
            return;
        }

        // Taking a card back out needs no check, as it only frees a place and leaves its character
        // one more held card.
        if (!m_selections.Remove(card.CardNo))
        {
            // Null means that the card may go; otherwise the text is the reason shown to the
            // player.
            if (CanChoose(card) is { } refusal)
            {
                UIManager.I.OpenDialog(refusal, null, TextTemp.CardStorageHeader);
                return;
            }

            m_selections.Add(card.CardNo);
        }

        PanelCardStateStorage.GreyRest(m_selections, m_cantSelections, Store.UserCard.GetAll());
        ShowChoice();
        decideButton.SetInteractable(m_selections.Count > 0);
        SetCountText(m_selections.Count);
    }

    /// <summary>Room in the store comes first, then the character's last held card; anything else may go.</summary>
    public string? CanChoose(UserCard card)
    {
        // Cards already chosen use up the free places: a capacity of 200 with 198 stored leaves 2,
        // so a third choice is refused.
        if (m_selections.Count >= Store.User.StorageCapacity - Store.UserStorageCard.Count)
        {
            return TextTemp.CardStorageCapacityOver;
        }

        // A chosen card counts as gone already. Of two held cards of one character, the first may
        // be chosen because the other remains; the second then finds no unchosen companion and is
        // refused.
        var charaId = card.CharaId;
        return Store.UserCard.GetAll().Any(other =>
            other.CardNo != card.CardNo && other.CharaId == charaId && !m_selections.Contains(other.CardNo))
            ? null
            : TextTemp.CardStorageCharaLimit;
    }

    public void OnClickDecide()
    {
        // The button is disabled while nothing is chosen, but the method is public, so an empty
        // request is stopped here as well.
        if (m_selections.Count == 0)
        {
            return;
        }

        moveBlocker.Take();
        // A copy, because closing the window clears m_selections and the answer may come after
        // that.
        int[] moving = [.. m_selections];
        NetworkManager.I.Request(new CardInStorageApi
        {
            Param = { Nos = moving },
            OnSuccess = _ =>
            {
                // Read before Removes, while the held store still has the records; they are saved
                // to storage and shown in the report.
                var records = moving.Select(Store.UserCard.Get).OfType<UserCard>().ToArray();
                Store.UserStorageCard.Save(records);
                Store.UserCard.Removes(moving);
                moveBlocker.Release();
                // Called ahead of the check below, so the opener's list is refreshed even when
                // this picker no longer exists.
                onUpdateStorage?.Invoke();
                if (!this.IsAlive())
                {
                    return;
                }

                OutGameManager.I.Dialog.HideCardSortButton();
                // This part waits for the report to close; until then the picker beneath keeps the
                // old selection. The selection is emptied before the list gets its new data, so no
                // moved card stays marked.
                OutGameManager.I.Dialog.OpenCardStorageMoveDialog(records, true, () =>
                {
                    m_selections.Clear();
                    m_cantSelections.Clear();
                    ShowChoice();
                    scrollView.UpdateData(Store.UserCard.GetAll());
                    SetCountText(0);
                    decideButton.SetInteractable(false);
                    OutGameManager.I.Dialog.ShowCardSortButton(scrollView, 0, m_SortButtonY);
                });
            },
            OnError = error =>
            {
                // Only the blocker is undone: the selection stays, so the player can decide again
                // without choosing anew.
                moveBlocker.Release();
            },
        });
    }

    public void OnClickClose() => OnEscape();

    public bool OnEscape(Action? onClose = null)
    {
        // A closed picker still runs the caller's onClose and answers true, but leaves the escape
        // handling and the sort button alone.
        if (!isOpen)
        {
            onClose?.Invoke();
            return true;
        }

        // Lowered before the callbacks run, so that an OnEscape called from one of them takes the
        // short path above.
        isOpen = false;
        UIManager.I.IfAlive()?.PopEscapeUI(this);
        OutGameManager.I.Dialog.HideCardSortButton();
        canvas.SetEnable(false);
        onCloseAction?.Invoke();
        onClose?.Invoke();
        m_selections.Clear();
        m_cantSelections.Clear();
        ShowChoice();
        return true;
    }

    public bool CanEscape() => true;

    // A list torn down before the move is answered does not hear it.
    protected override void OnDisabled()
    {
        moveBlocker.Release();
        base.OnDisabled();
    }

    private void ShowChoice()
    {
        scrollView.SetUnselectCrdNos(m_cantSelections, false);
        scrollView.SetSelecter(m_selections, true, true);
    }
}

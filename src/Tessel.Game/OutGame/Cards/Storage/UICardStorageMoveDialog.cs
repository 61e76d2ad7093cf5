/*
 * Shows the cards that have just changed place, with the held and stored totals, for a move in
 * either direction. Open fills the window and registers it for escape; the close button and an
 * escape both end in OnEscape, which hides it and runs the opener's callback. The opener must
 * update the local stores first, since the totals are read from them.
 */
namespace Tessel.OutGame;

/// <summary>Reports the cards just moved, with both counts and what the move changed.</summary>
public sealed partial class UICardStorageMoveDialog : Component, IEscapeUI
{
    private const float IconSize = 115;

    [Authored] private Canvas canvas;
    [Authored] private CardScrollView scrollView;
    [Authored] private ButtonExtension closeButton;
    [Authored] private RichText m_detailText;
    [Authored] private RichText m_userCardCountText;
    [Authored] private RichText m_userStorageCardCountText;
    private Action? onCloseAction;

    public void Open(UserCard[] cards, bool isInStorage, Action? onCloseAction)
    {
        this.onCloseAction = onCloseAction;
        scrollView.Set(cards, new CardListParam(null).SetIconSize(IconSize).SetDisableCardDetail(true));
        canvas.SetEnable(true);
        SetMoveCountText(cards.Length, isInStorage);
        m_detailText.Text = isInStorage ? TextTemp.CardStorageMoveToStorage : TextTemp.CardStorageMoveToList;
        closeButton.SetClickAction(OnClickClose);
        UIManager.I.IfAlive()?.AddEscapeUI(this);
    }

    /// <summary>The counts after the move, with the change beside each.</summary>
    public void SetMoveCountText(int moveCount, bool isInStorage)
    {
        // The totals already contain the move: taking 3 cards out of storage with 50 held before
        // gives a held count of 53 and an upward change of 3.
        var store = GlobalDataManager.I.Data;
        var user = store.User;
        m_userCardCountText.Text = string.Format(
            isInStorage ? TextTemp.CommonGaugeDown : TextTemp.CommonGaugeUp,
            store.UserCard.Count,
            user.CardCapacity,
            moveCount);
        m_userStorageCardCountText.Text = string.Format(
            isInStorage ? TextTemp.CommonGaugeUp : TextTemp.CommonGaugeDown,
            store.UserStorageCard.Count,
            user.StorageCapacity,
            moveCount);
    }

    public void OnClickClose() => OnEscape();

    public bool OnEscape(Action? onClose = null)
    {
        UIManager.I.IfAlive()?.PopEscapeUI(this);
        // This must come before the callback, in which the storage screen and the picker show
        // their own sort button again.
        OutGameManager.I.Dialog.HideCardSortButton();
        canvas.SetEnable(false);
        onCloseAction?.Invoke();
        onClose?.Invoke();
        return true;
    }

    public bool CanEscape() => true;
}

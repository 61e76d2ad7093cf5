namespace Tessel.OutGame;

// The bodies that the state lends to the shared dialog: the two draw confirmations and the stamp card.
partial class PanelGachaStateTop
{
    private const float StampDialogWidth = 880;

    /// <summary>The confirmation of an ordinary draw: what it costs, and what the player holds.</summary>
    public sealed class ConfirmDialog
    {
        [Authored] public Node rect;
        [Authored] public GachaConsumedItem consumedItem;

        public void Open(GachaButton button, Action<Dialog.Result> onClick, Action? onCancel, Action holdDraw) =>
            UIManager.I.OpenCustomDialog(
                Describe(button, rect, consumedItem, onClick, onCancel, holdDraw, closesOnOk: true));

        /// <summary>With too little, the choice is the shop for the currency, and none for any other cost.</summary>
        /// <param name="holdDraw">Takes the draw's hold on the screen at the OK's click.</param>
        public static CustomDialogStruct Describe(
            GachaButton button, Node body, GachaConsumedItem consumed, Action<Dialog.Result> onClick, Action? onCancel,
            Action holdDraw, bool closesOnOk)
        {
            var require = button.Cost.Amount;
            var owned = GlobalDataManager.I.Data.GetCommonItemAmount(button.Cost);
            consumed.Set(button, require, owned);
            var data = new CustomDialogStruct(TextTemp.CommonConfirm, "", body)
                .SetCloseImageEnable(false)
                .SetIconWarning()
                .SetButtonNegative(TextTemp.CommonCancel, onCancel);
            if (owned >= require)
            {
                data.SetButtonPositive(
                    TextTemp.CommonOk, () => onClick(Dialog.Result.Yes), closesOnOk, tutorialTag: "GachaConfirmOk");
                data.SetPositiveHold(holdDraw);
            }
            else if (button.Cost.Type == CommonItemType.Gold)
            {
                data.SetButtonPositive(TextTemp.CommonToShop, () =>
                {
                    UIManager.I.OpenGoldShop();
                    onClick(Dialog.Result.No);
                });
            }

            return data;
        }
    }

    /// <summary>
    /// The confirmation of a stamp draw, which shows the stamp card and stays open while it is stamped.
    /// </summary>
    public sealed class ConfirmStampDialog
    {
        [Authored] public Node rect;
        [Authored] public Node snapViewRoot;
        [Authored] public GachaConsumedItem consumedItem;

        public void Open(
            GachaButton button, Action<Dialog.Result> onClick, Action<bool, Action?, Node?> showSnapView,
            Action onCloseItemDetail, Action? onCancel, Action holdDraw)
        {
            var data = ConfirmDialog.Describe(button, rect, consumedItem, onClick, onCancel, holdDraw, closesOnOk: false)
                .SetWidth(StampDialogWidth)
                .SetOpenAction(() => showSnapView(true, onCloseItemDetail, snapViewRoot))
                .SetCloseAction(() => showSnapView(false, onCloseItemDetail, null));
            UIManager.I.OpenCustomDialog(data);
        }
    }

    /// <summary>The stamp card of the chosen gacha, opened from its button on the tab.</summary>
    public sealed class StampDialog
    {
        [Authored] public Node rect;
        [Authored] public Node snapViewRoot;
        [Authored] public ButtonExtension helpButton;
        private Action<bool, Action?, Node?>? showSnapView;
        private Action? onCloseItemDetail;

        public void Open(Action<bool, Action?, Node?> showSnapView, Action onCloseItemDetail)
        {
            (this.showSnapView, this.onCloseItemDetail) = (showSnapView, onCloseItemDetail);
            helpButton.SetClickAction(OnClickHelp, true);
            var data = new CustomDialogStruct(TextTemp.GachaStampTitle, "", rect)
                .SetButtonNormal(TextTemp.CommonClose, tutorialTag: "GachaStampClose")
                .SetWidth(StampDialogWidth)
                .SetOpenAction(() => showSnapView(true, onCloseItemDetail, snapViewRoot))
                .SetCloseAction(() => showSnapView(false, onCloseItemDetail, null));
            UIManager.I.OpenCustomDialog(data);
        }

        /// <summary>The help replaces the card for a while, and the card comes back when it is read.</summary>
        public void OnClickHelp() => UIManager.I.CloseCustomDialog(() =>
            OutGameManager.I.Dialog.OpenMiniTutorial(
                UIMiniTutorialDialog.GACHA_STAMP_PATH, () => Open(showSnapView!, onCloseItemDetail!)));
    }
}

namespace Tessel.OutGame;

// The small dialogs of common use: an item's details, an item just obtained, and a line of text to enter.
partial class OutGameDialogManager
{
    private UIItemDetailDialog? uiItemDetailDialog;
    private UIInputDialog? uiInputDialog;
    private ItemGetDialog? itemGetDialog;

    public void OpenItemDetail(CommonItem item, Action? onCloseAction = null) =>
        Slot(ref uiItemDetailDialog).Open(item, onCloseAction);

    public void OpenInput(InputStruct inputData) => Slot(ref uiInputDialog).Open(inputData);

    /// <param name="parent">Counts only when the dialog has to be made; an open one stays where it is.</param>
    public void OpenItemGet(
        CommonItem[] items, Sprite? titleSprite, Node parent, Action? onClose = null, bool isCountBalloonEnabled = true,
        int index = 0, bool isFade = true, float closeDelay = 0)
    {
        if (!itemGetDialog.IsAlive())
        {
            Slot(ref itemGetDialog, parent).Init();
        }

        // The dialog destroys itself on closing, so an item that follows from the callback needs a new one.
        itemGetDialog!.Open(new ItemGetDialog.Param(items[index])
        {
            titleSprite = titleSprite,
            onClose = (() => itemGetDialog = null) + onClose,
            isCountBalloonEnabled = isCountBalloonEnabled,
            IsFade = isFade,
            CloseDelay = closeDelay,
        });
        SoundManager.I.SE.PlayOnLoad(SE_ID.NEW_CHARA_GET);
    }

    public void OpenItemGet(
        CommonItem item, Node parent, Action? onClose = null, bool isCountBalloonEnabled = true, bool isFade = true,
        float closeDelay = 0) =>
        OpenItemGet([item], null, parent, onClose, isCountBalloonEnabled, 0, isFade, closeDelay);
}

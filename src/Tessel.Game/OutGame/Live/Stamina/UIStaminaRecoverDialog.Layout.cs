/*
 * Builds the dialog's two hidden pieces, the list body and the tab row, which Open lends to the
 * shared custom dialog as its content and its header.
 */
namespace Tessel.OutGame;

partial class UIStaminaRecoverDialog
{
    /// <summary>
    /// The tabs join tabButtons in the order of StaminaRecoverType, item before gold, because
    /// OnClick casts a button's index to that type.
    /// </summary>
    [Template("Prefab/OutGame/UIStaminaRecoverDialog")]
    private static Node Layout(UIStaminaRecoverDialog dialog) =>
        Ui.Group("UIStaminaRecoverDialog").With(dialog).Children(
            Ui.Group("StaminaRecoverBody").Size(920, 452).Hidden().Into(out dialog.rect).Children(
                UIStaminaRecoverScrollView.Layout(out dialog.scrollView).Fill()),
            Ui.Row("RecoverTabs", spacing: 8, Anchor.Right).Size(316, 48).Hidden().Into(out dialog.rightRect).Children(
                Ui.Choice("ItemTab", "アイテム", 150).Into(dialog.tabButtons),
                Ui.Choice("GoldTab", "のくたダイヤ", 158).Into(dialog.tabButtons)));
}

/*
 * Opens the result dialog for an item gained in a trade, with a message and buttons that depend on
 * the item's type. MessageOf picks the text, and Open puts it into the body node that the shared
 * dialog borrows.
 */
namespace Tessel.OutGame;

partial class UIMenuTradeScrollView
{
    /// <summary>Tells what the trade gave, and where it went.</summary>
    public sealed class Exchanged
    {
        [Authored] public Node rect;
        [Authored] public Node itemRoot;
        [Authored] public RichText text;
        private CommonItemIcon? icon;

        public static string MessageOf(CommonItem item, int cardCapacity) => item.Type switch
        {
            CommonItemType.EventStory => string.Format(TextTemp.MenuTradeExchanged, item.Name, item.Amount),
            CommonItemType.CardCapacity => string.Format(TextTemp.MenuTradeCardCapacity, cardCapacity),
            _ => string.Format(TextTemp.MenuTradeExchangedForPresent, item.Name, item.Amount),
        };

        public void Open(CommonItem item)
        {
            icon ??= CommonItemIcon.Create(itemRoot, isShowAmount: false);
            icon.Set(item, 100);
            // OnDecide saves the user data of the response before it calls Open, so the capacity
            // read here is the one after the trade.
            text.Text = MessageOf(item, GlobalDataManager.I.Data.User.CardCapacity);
            var dialog = new CustomDialogStruct(TextTemp.MenuTradeExchangedDialog, "", rect)
                .SetWidth(DialogWidth)
                .SetOpenSound(SE_ID.REWARD_GET_LARGE)
                .SetButtonNormal(TextTemp.CommonClose);
            // Must name the same types as the first two arms of MessageOf. Other types get the
            // present message, and so also the button that leads to the Present state of the Home
            // panel.
            if (item.Type is not (CommonItemType.EventStory or CommonItemType.CardCapacity))
            {
                dialog = dialog.SetButtonPositive(
                    TextTemp.CommonToPresent, () => UrlUtil.GotoTo(OutGamePanelType.Home, (int)HomeState.Present));
            }

            UIManager.I.OpenCustomDialog(dialog);
        }
    }
}

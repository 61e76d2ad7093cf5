/*
 * Fills one reusable body with an item's name, icon, owned amount, description and term, and lends
 * it to the custom dialog. The outer Open only guards against a busy dialog; the nested ItemDetail
 * does the work. The body is filled before the dialog is asked to open, except for the
 * description, which may be delivered afterwards.
 */
namespace Tessel;

/// <summary>Tells what an item is, how many the player owns and when it expires.</summary>
public sealed partial class UIItemDetailDialog : DialogBody
{
    [Authored] private ItemDetail itemDetail = new();

    public void Open(CommonItem item, Action? onCloseAction = null)
    {
        // A request made while the dialog is busy is dropped, and its onCloseAction is not called.
        if (!IsDialogBusy)
        {
            itemDetail.Open(item, onCloseAction);
        }
    }

    public sealed class ItemDetail
    {
        public const float NORMAL_HEIGHT = 150;
        /// <summary>
        /// The extra 40 make room for the term row. The description ends 142 below the top, and a
        /// row 36 high that sits 10 above the bottom starts at 144.
        /// </summary>
        public const float SHOW_TERM_HEIGHT = 190;

        [Authored] internal Node rect;
        [Authored] internal Node itemRoot;
        [Authored] internal Label text;
        [Authored] internal Label descText;
        [Authored] internal Node ammounObject;
        [Authored] internal RichText amountText;
        [Authored] internal ItemTermRow term = new();
        private CommonItemIcon? icon;
        /// <summary>
        /// The item of the latest opening, against which a late description is checked.
        /// </summary>
        private CommonItem? shown;

        public void Open(CommonItem item, Action? onCloseAction)
        {
            shown = item;
            icon ??= CommonItemIcon.Create(itemRoot, isShowAmount: false);
            icon.Set(item);
            Describe(item);
            ShowTerm(item.EndAt);
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.CommonItemDetailHeader, "", rect)
                .SetWidth(870)
                .SetButtonNormal(TextTemp.CommonClose)
                .SetCloseAction(onCloseAction));
        }

        private void Describe(CommonItem item)
        {
            var isTalk = item.Type is CommonItemType.LongTalk or CommonItemType.LessonTalk;
            ammounObject.Active = item.Type != CommonItemType.GachaFix;
            // The caption is a child of the amount, so hiding the amount for a talk hides both.
            amountText.Node.Active = !isTalk;
            if (isTalk)
            {
                text.Text = item.Type == CommonItemType.LongTalk ? TextTemp.CommonLongTalk : TextTemp.CommonLessonTalk;
                descText.Text = item.Name;
                return;
            }

            (text.Text, descText.Text) = (item.Name, "");
            // This is what the player owns, not the amount carried by the item passed in.
            amountText.Text = GlobalDataManager.I.Data.GetCommonItemAmount(item).ToString(Constant.CULTURE_INFO);
            // The description was emptied above, so no earlier item's text shows while this one is
            // awaited. If another item has been opened by the time it comes, the text on show is
            // kept.
            item.GetDescription(description => descText.Text = shown == item ? description : descText.Text);
        }

        private void ShowTerm(DateTime? endAt)
        {
            term.Show(endAt);
            rect.SetSizeDeltaY(endAt is null ? NORMAL_HEIGHT : SHOW_TERM_HEIGHT);
        }
    }
}

/*
 * Chooses between two views of a reward list, fills the chosen one and lends the whole node to the
 * custom dialog. Init must run first, since it prepares the dialog settings that each Open
 * completes with a title and a close callback. The icons are kept between openings and their
 * number is adjusted to the items. The wording comes from ItemGetDialog, so both dialogs describe
 * items alike.
 */
namespace Tessel;

/// <summary>Shows rewards: a few as icons over their names, many as a scrolling list.</summary>
public sealed partial class UIItemRewardDialog : DialogBody
{
    /// <summary>
    /// Four items still appear as icons; five become a list.
    /// </summary>
    private const int FewestListed = 5;

    private readonly List<CommonItemIcon> itemIcons = [];

    [Authored] private GridLayout itemRoot;
    [Authored] private Label bodyText;
    [Authored] private Node scrollRect;
    [Authored] private Label scrollText;
    [Authored] private Label scrollFooterText;
    private CustomDialogStruct dialogParam;

    public void Init() => dialogParam = new CustomDialogStruct("", "", Node).SetButtonNormal(TextTemp.CommonClose);

    public bool IsShowIcon(Param param) => (param.items?.Length ?? 0) < FewestListed;

    public void Open(Param param)
    {
        // With nothing to show, the callback runs at once so that the caller's flow goes on. This
        // comes before the busy check, where a dropped request does not call it.
        if (param.items is not { Length: > 0 } items)
        {
            param.onClose?.Invoke();
            return;
        }

        if (IsDialogBusy)
        {
            return;
        }

        var showsIcons = IsShowIcon(param);
        itemRoot.Node.Active = bodyText.Node.Active = showsIcons;
        scrollRect.Active = scrollFooterText.Node.Active = !showsIcons;
        if (showsIcons)
        {
            ShowIcons(items, param.size);
        }

        // The list texts are set in both views, because the text below the icons is put together
        // from them.
        scrollText.Text = ItemGetDialog.GetItemListText(items);
        // The parent is the scroll content; this returns a reused list to its top.
        scrollText.Node.Parent!.SetAnchoredPositionY(0);
        scrollFooterText.Text =
            string.IsNullOrEmpty(param.footerMessage) ? ItemGetDialog.GetFooterMessage(items) : param.footerMessage;
        bodyText.Text = $"{scrollText.Text}\n{scrollFooterText.Text}";
        dialogParam.Title = string.IsNullOrEmpty(param.title) ? "報酬" : param.title;
        // The callback goes into a copy, so the stored settings do not hold on to it after this
        // opening.
        UIManager.I.OpenCustomDialog(dialogParam with { OnCloseAction = param.onClose });
    }

    /// <summary>
    /// Brings the number of icons in line with the items before setting them: going from three
    /// items to one destroys two icons, going back creates two. The column count then equals the
    /// item count, which keeps the icons in a single row.
    /// </summary>
    private void ShowIcons(CommonItem[] items, float size)
    {
        while (itemIcons.Count > items.Length)
        {
            // Removed at once, so that the grid no longer counts the surplus icons when the dialog
            // opens.
            itemIcons[^1].Node.DestroyNow();
            itemIcons.RemoveAt(itemIcons.Count - 1);
        }

        while (itemIcons.Count < items.Length)
        {
            itemIcons.Add(CommonItemIcon.Create(itemRoot.Node, isShowAmount: false));
        }

        foreach (var (icon, item) in itemIcons.Zip(items))
        {
            icon.Set(item, size);
        }

        (itemRoot.CellSize, itemRoot.Columns) = (new Vector2(size), items.Length);
    }

    public sealed class Param(CommonItem[]? items)
    {
        public CommonItem[]? items = items;
        public float size = CommonItemIcon.DEFAULT_ICON_SIZE;
        public Action? onClose;
        public string? title;
        public string? footerMessage;
    }
}

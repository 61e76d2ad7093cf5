/*
 * Warns that some items, or the experience points, are at their limit and lets the player go on or
 * cancel. Open gathers the limited items and passes two callbacks for the rows to the custom
 * dialog: one builds them on opening, the other destroys them on closing. The rows live in
 * itemIcons for just that time, while the body they sit in is reused.
 */
using Tessel.OutGame;

namespace Tessel;

/// <summary>Lists what the player can hold no more of, and asks whether to play all the same.</summary>
public sealed class UIItemLimitConfirmDialog : DialogBody
{
    private readonly List<UICardAbilityReleaseIcon> itemIcons = [];

    [Authored] private Node rect;
    [Authored] private ScrollArea scrollRect;
    [Authored] private Node itemRoot;
    [Authored] private UICardAbilityReleaseIcon itemResource;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>With nothing at its limit it shows nothing and calls neither callback.</summary>
    public void Open(Action? action, Action? onCancel = null)
    {
        var items = Store.UserItem.GetLimitItems();
        // Experience points are checked apart from the items, so the dialog can open with an empty
        // item list and one row.
        if (items.Length == 0 && !Store.IsMaxExpPoint())
        {
            return;
        }

        // The rows are built by the opened action and not here, so a request that the custom
        // dialog drops leaves alone the rows that may be on show.
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.CommonInfo, TextTemp.CommonItemOver, rect)
            .SetButtonNegative(TextTemp.CommonCancel, onCancel)
            .SetButtonPositive(TextTemp.CommonOk, action)
            .SetOpenedAction(() => BuildRows(items))
            .SetCloseAction(DestroyRows));
    }

    [Template("Prefab/Common/ItemLimitConfirmDialog")]
    private static Node Layout(UIItemLimitConfirmDialog dialog)
    {
        dialog.itemResource = Templates.Of<UICardAbilityReleaseIcon>();
        var grid = Ui.Grid("Items", 132, 134, spacing: 8).Padding(4, 16).Into(out dialog.itemRoot);
        var body = Ui.ScrollWell("ItemLimit", grid).Size(740, 204).Hidden().Into(out dialog.rect);
        // The body has just been hidden, so the search has to include inactive nodes.
        dialog.scrollRect = body.GetInChildren<ScrollArea>(includeInactive: true)!;
        return Ui.Group("ItemLimitConfirmDialog").Children(body);
    }

    private void BuildRows(UserItem[] items)
    {
        // Clears what an earlier opening may have left, so that rows never add up.
        DestroyRows();
        foreach (var owned in items)
        {
            var row = AddRow();
            // The row is added before its item is known, which keeps the order of the list
            // whatever order the answers come in. An answer may be null or may come after closing
            // has destroyed the row; both are ignored.
            Store.Item.GetOrRequest(owned.ItemId, item =>
            {
                if (item is not null && row.IsAlive())
                {
                    row.Set(item);
                }
            });
        }

        // Experience points have no UserItem, so they get a row of their own after the others.
        if (Store.IsMaxExpPoint())
        {
            AddRow().Set(new CommonItem { Type = CommonItemType.ExpPoint });
        }

        // The scroll area is reused and would otherwise keep the position of the last opening.
        scrollRect.Content.SetAnchoredPositionY(0);
    }

    private UICardAbilityReleaseIcon AddRow()
    {
        itemIcons.Add(itemResource.Instantiate(itemRoot));
        return itemIcons[^1];
    }

    private void DestroyRows()
    {
        itemIcons.ForEach(row => row.Node.Destroy());
        itemIcons.Clear();
    }
}

/*
 * Feeds a list of items to the scrolling base class, which asks for the count through DataLength
 * and has icons filled by index through UpdateItem.
 */
namespace Tessel;

/// <summary>A row of item icons that scrolls sideways.</summary>
public sealed class CommonItemIconScrollView : ScrollView<CommonItemIcon>
{
    private IReadOnlyList<CommonItem> commonItems = [];

    public void InitView(IReadOnlyList<CommonItem> items)
    {
        // The list is kept by reference and replaced before Init, so both overrides already answer
        // from the new one.
        commonItems = items;
        Init(items.Count);
    }

    protected override int DataLength => commonItems.Count;

    protected override void UpdateItem(int index, CommonItemIcon item) => item.Set(commonItems[index]);

    [Template]
    private static Node Layout(CommonItemIconScrollView list) =>
        list.Strip("ItemIcons", Ui.Widget<CommonItemIcon>("Item"), gap: 12).Size(620, 132);
}

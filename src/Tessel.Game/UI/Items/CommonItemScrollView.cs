/*
 * Feeds a list of items to the scrolling base class as rows. InitItem has to reach a row before
 * UpdateItem does, because the row's icon is made there. InitView swaps the list before Init, so
 * that DataLength and UpdateItem agree with the new count.
 */
namespace Tessel;

/// <summary>A list of items, each with its name and amount.</summary>
public sealed class CommonItemScrollView : ScrollView<CommonItemScrollItem>
{
    private IReadOnlyList<CommonItem> commonItems = [];

    public void InitView(IReadOnlyList<CommonItem> items)
    {
        commonItems = items;
        Init(items.Count);
    }

    protected override void InitItem(CommonItemScrollItem item) => item.Init();

    protected override int DataLength => commonItems.Count;

    protected override void UpdateItem(int index, CommonItemScrollItem item) => item.Set(commonItems[index]);

    [Template]
    private static Node Layout(CommonItemScrollView list) =>
        list.Rows("Items", Ui.Widget<CommonItemScrollItem>("Item"), gap: 2).Size(700, 400);
}

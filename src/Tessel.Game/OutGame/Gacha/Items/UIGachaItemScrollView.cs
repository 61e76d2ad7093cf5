namespace Tessel.OutGame;

/// <summary>The gacha tickets held, a row each, however many there are.</summary>
public sealed class UIGachaItemScrollView : ScrollView<UIGachaItemScrollViewItem>
{
    private UserLimitedItem[] gachaItems = [];

    public void InitView(UserLimitedItem[] gachaItems)
    {
        this.gachaItems = gachaItems;
        Init(gachaItems.Length);
    }

    protected override void UpdateItem(int index, UIGachaItemScrollViewItem item)
    {
        if (index < gachaItems.Length)
        {
            item.Set(gachaItems[index]);
        }
    }
}

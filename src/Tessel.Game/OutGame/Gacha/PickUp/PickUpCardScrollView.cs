namespace Tessel.OutGame;

/// <summary>A list of pick-up cards as icons with rarity, title and character; a tap reports the card.</summary>
public sealed partial class PickUpCardScrollView : ScrollView<PickUpCardListItem>
{
    private UserCard[] dataList = [];
    private Action<UserCard>? onClickAction;

    public void Set(UserCard[] dataList, Action<UserCard>? onClickAction)
    {
        (this.dataList, this.onClickAction) = (dataList, onClickAction);
        Init(dataList.Length);
    }

    protected override void InitItem(PickUpCardListItem item) => item.Init(onClickAction);

    protected override void UpdateItem(int index, PickUpCardListItem item)
    {
        if (index < dataList.Length)
        {
            item.Set(dataList[index]);
        }
    }
}

/*
 * Keeps the cards given to Set and fills cells from them by index.
 */
namespace Tessel.OutGame;

/// <summary>A row of standing pick-up cards of a gacha.</summary>
public sealed partial class GachaPickUpScrollView : ScrollView<GachaPickUpListItem>
{
    private UserCard[] dataList = [];

    public void Set(UserCard[] dataList)
    {
        // Stored before Init, so that updates it sets off read the new cards.
        this.dataList = dataList;
        Init(dataList.Length);
    }

    protected override void InitItem(GachaPickUpListItem item) => item.Init();

    protected override void UpdateItem(int index, GachaPickUpListItem item)
    {
        if (index < dataList.Length)
        {
            item.Set(dataList[index]);
        }
    }
}

/*
 * Feeds rewards to reusable rows. Set stores the data and callback before Init or Refresh, as
 * InitItem, DataLength and UpdateItem read those fields. Rows keep the order of the given
 * sequence; nothing here sorts it.
 */
namespace Tessel.OutGame;

/// <summary>The rewards of a character's levels, lowest level first.</summary>
public sealed class RoomRewardScrollView : ScrollView<RoomRewardListItem>
{
    private CharaLevelReward[] dataList = [];
    private Action<CharaLevelReward>? onClick;

    public static Node Layout(out RoomRewardScrollView list)
    {
        list = new RoomRewardScrollView();
        return list.Rows("Rewards", Ui.Widget<RoomRewardListItem>("Reward"), gap: 8, margin: 4);
    }

    public void Set(IEnumerable<CharaLevelReward> rewards, Action<CharaLevelReward>? onClick, bool isInit)
    {
        (dataList, this.onClick) = ([.. rewards], onClick);
        // A list not yet initialised gets Init even when the caller asks only for a refresh.
        if (isInit || !isInited)
        {
            Init(dataList.Length);
        }
        else
        {
            Refresh(dataList.Length);
        }
    }

    protected override void InitItem(RoomRewardListItem item) => item.Init(onClick);

    protected override int DataLength => dataList.Length;

    protected override void UpdateItem(int index, RoomRewardListItem item) => item.Set(dataList[index]);
}

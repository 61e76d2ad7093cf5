/*
 * Shows the rewards in two columns. Set stores the array and starts the list, which asks
 * DataLength for the count and UpdateItem to fill a row by its index.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>The board's special rewards, one row each.</summary>
public sealed class UIRewardListScrollView : ScrollView<UIRewardListItem>
{
    private SugorokuItem[] sugorokuItems = [];

    public static Node Layout(out UIRewardListScrollView list)
    {
        list = new UIRewardListScrollView();
        return list.Rows("RewardList", Ui.Widget<UIRewardListItem>("Reward"), columns: 2, gap: 10, margin: 6);
    }

    public void Set(SugorokuItem[] items)
    {
        // Stored before Init, so that DataLength and UpdateItem already see the new array.
        sugorokuItems = items;
        Init(items.Length);
    }

    protected override int DataLength => sugorokuItems.Length;

    protected override void UpdateItem(int index, UIRewardListItem item) => item.SetUp(sugorokuItems[index]);
}

/*
 * Keeps the prizes in an array that the base list reads through DataLength and UpdateItem;
 * InitView therefore stores the array before it calls Init, and turns null into an empty array,
 * which gives a list of no rows.
 */
namespace Tessel.OutGame;

/// <summary>The prizes of one box of the prize draw.</summary>
public sealed partial class UILiveEventBoxGachaRewardScrollView : ScrollView<UILiveEventBoxGachaRewardScrollItem>
{
    private PrizeItem[] rewardSets = [];

    public void InitView(PrizeItem[]? rewards)
    {
        rewardSets = rewards ?? [];
        Init(rewardSets.Length);
    }

    public static Node Layout(out UILiveEventBoxGachaRewardScrollView list)
    {
        var view = list = new UILiveEventBoxGachaRewardScrollView();
        return view.Rows("Prizes", Ui.Widget<UILiveEventBoxGachaRewardScrollItem>("Prize"), gap: 8);
    }

    protected override int DataLength => rewardSets.Length;

    protected override void UpdateItem(int index, UILiveEventBoxGachaRewardScrollItem item) =>
        item.Set(rewardSets[index]);
}

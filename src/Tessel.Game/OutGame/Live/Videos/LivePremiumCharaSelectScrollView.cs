/*
 * Lists the ids given to InitView and asks the selection function for the marked id and role each
 * time an item is updated. A refresh can thus show a new choice without the ids being handed over
 * again.
 */
namespace Tessel.OutGame;

/// <summary>The characters that a video offers for the heart or, with the heart chosen, for the buddy.</summary>
public sealed partial class LivePremiumCharaSelectScrollView : ScrollView<LivePremiumCharaSelectListItem>
{
    private int[] charaIds = [];
    private Func<(int Selected, bool IsMain)>? selection;
    private Action<LivePremiumCharaSelectListItem>? onClick;

    public void InitView(int[] ids, Func<(int, bool)> selected, Action<LivePremiumCharaSelectListItem> action)
    {
        (charaIds, selection, onClick) = (ids, selected, action);
        Init(charaIds.Length);
    }

    protected override void InitItem(LivePremiumCharaSelectListItem item) => item.Init(tapped => onClick?.Invoke(tapped));

    protected override int DataLength => charaIds.Length;

    protected override void UpdateItem(int index, LivePremiumCharaSelectListItem item)
    {
        // Until InitView has set the function, id 0 counts as selected, which stands for no
        // choice.
        var (selected, isMain) = selection?.Invoke() ?? (0, true);
        item.Set(charaIds[index], selected, isMain);
    }
}

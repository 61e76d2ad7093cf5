namespace Tessel.OutGame;

/// <summary>
/// The row of gacha banners. A tap, a change while it is dragged, and the end of a snap all pick a gacha.
/// </summary>
public sealed partial class GachaSnapScrollView : SnapScrollView<GachaSnapScrollItem>
{
    private Gacha[] gachas = [];
    private Action<int>? clickAction;

    public void InitView(Gacha[] gachas, Action<int> clickAction)
    {
        (this.gachas, this.clickAction) = (gachas, clickAction);
        Init(gachas.Length);
    }

    protected override void InitItem(GachaSnapScrollItem item) => item.Init(index => clickAction?.Invoke(index));

    protected override void UpdateItem(int index, GachaSnapScrollItem item)
    {
        if (index >= 0 && index < gachas.Length)
        {
            item.Set(gachas[index], index);
        }
    }

    protected override void SnapAction(GachaSnapScrollItem item, float rate) => item.SnapAction(rate);

    protected override void OnScrollingChangeIndex(int index) => clickAction?.Invoke(index);

    protected override void OnSnapEnd(int index) => clickAction?.Invoke(index);
}

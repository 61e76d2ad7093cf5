namespace Tessel.OutGame;

/// <summary>A grid of badges of one category; its cells come from a pool and are filled as they scroll by.</summary>
public sealed partial class WappenScrollView : ScrollView<WappenScrollViewItem>
{
    [Authored] private Node emptyText;
    private readonly List<WappenScrollViewItem> currentWappenScrollViewItems = [];
    private Action<WappenScrollViewItem>? onClickCallBack;
    private Wappen[] wappensByType = [];

    public void Set(Wappen[] wappens, Action<WappenScrollViewItem>? onClick)
    {
        onClickCallBack = onClick;
        Refresh(wappens);
    }

    public void Refresh(Wappen[] wappens)
    {
        currentWappenScrollViewItems.Clear();
        wappensByType = wappens;
        Init(wappens.Length);
        emptyText.Active = wappens.Length == 0;
    }

    /// <summary>Acts on the cell that shows this very record, if one does.</summary>
    public void SetInteractive(Wappen? userWappen, bool enabled) => FindItem(userWappen)?.SetInteractive(enabled);

    public void SetEquippingFrame(Wappen? userWappen, bool enabled) =>
        FindItem(userWappen)?.SetEquippingFrame(enabled);

    protected override void InitItem(WappenScrollViewItem item)
    {
        item.Init(onClickCallBack);
        Remember(item);
    }

    protected override void UpdateItem(int index, WappenScrollViewItem item)
    {
        if (index < wappensByType.Length)
        {
            var wappen = wappensByType[index];
            item.Set(wappen, wappen.isEquipping());
            Remember(item);
        }
    }

    private void Remember(WappenScrollViewItem item)
    {
        // A pooled cell that now shows another badge is found by its new record.
        currentWappenScrollViewItems.Remove(item);
        currentWappenScrollViewItems.Add(item);
    }

    private WappenScrollViewItem? FindItem(Wappen? wappen) => wappen is null
        ? null
        : currentWappenScrollViewItems.Find(item => ReferenceEquals(item.Wappen, wappen));
}

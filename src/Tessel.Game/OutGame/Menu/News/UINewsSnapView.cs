namespace Tessel.OutGame;

/// <summary>The strip of pick-up banners above the ordinary news. The banners only show; they open nothing.</summary>
public sealed partial class UINewsSnapView : SnapView<UINewsImage>
{
    private News[] pickupNews = [];

    public void InitView(News[] pickupNews)
    {
        this.pickupNews = pickupNews;
        Init(pickupNews.Length);
    }

    protected override void InitItem(UINewsImage item)
    {
    }

    protected override void UpdateItem(int dataIndex, UINewsImage item) =>
        item.Set(pickupNews.ElementAtOrDefault(dataIndex), NewsDialog.ListBannerWidth);
}

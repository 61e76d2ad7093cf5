namespace Tessel.Runtime.Web;

/// <summary>A page's picture. It takes no room until it has arrived, and owns its texture.</summary>
internal sealed class WebPicture(string address, float width) : RawImage, ILayoutContent
{
    public string Address => address;

    public void Show(Texture texture)
    {
        Source = texture;
        UiLayout.MarkDirty(Node);
    }

    public LayoutSize Measure(LayoutAxis axis)
    {
        if (Source is null)
        {
            return default;
        }

        var height = Node.Rect.Width * Source.Height / Source.Width;
        return axis == LayoutAxis.Vertical ? new(height, height) : new(0, width > 0 ? width : Source.Width);
    }

    protected internal override void OnDestroyed() => Source?.Destroy();
}

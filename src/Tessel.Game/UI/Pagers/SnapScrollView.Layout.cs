namespace Tessel.UI;

partial class SnapScrollView<T>
{
    /// <summary>The layout of a carousel. A horizontal one may have dots beneath it and arrows beside it.</summary>
    /// <param name="page">Has a size of its own and carries a <typeparamref name="T"/>.</param>
    /// <param name="gap">Above 0, or the left arrow takes the second page for the first.</param>
    public Node Carousel(
        string name, Node page, float gap = 24, bool hasDots = true, bool hasArrows = true,
        LayoutAxis direction = LayoutAxis.Horizontal)
    {
        var area = Area(name, page, direction, gap);
        (scrollRect.Inertia, scrollRect.WheelStep) = (false, 0);
        return isVertical ? area : area
            .Children(hasDots ? [PageDots.Root().Into(out pageDotRoot)] : [])
            .Children(hasArrows ? ListArrows.Layout(out arrowRightButton, out arrowLeftButton) : []);
    }
}

/*
 * Builds a scroll area around a group that holds the pages, and fills in the view's fields with
 * the nodes made on the way.
 */
namespace Tessel;

partial class CustomSnapView
{
    /// <summary>A pager whose pages each fill it, with dots beneath and arrows beside it.</summary>
    public static Node Layout(string name, float gap, params Node[] pages)
    {
        var view = new CustomSnapView { contents = pages, space = gap };
        view.contentRect = Ui.Group("Content").Children(pages);
        // Inertia and wheel are off, since either would move the content against the view's own
        // glide.
        var area = Ui.ScrollArea(name, view.contentRect, LayoutAxis.Horizontal).Into(out view.scrollRect);
        (view.viewPortRect, view.scrollRect.Inertia, view.scrollRect.WheelStep) = (view.scrollRect.Viewport, false, 0);
        return area.With(view)
            .Children(PageDots.Root().Into(out view.pageDotRoot))
            .Children(MoveArrow.Pair(out view.arrowNext, out view.arrowPrev));
    }
}

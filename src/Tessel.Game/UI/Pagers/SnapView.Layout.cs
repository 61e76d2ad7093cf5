namespace Tessel.UI;

partial class SnapView<T>
{
    /// <summary>The layout of a pager whose pages fill it, with dots beneath and arrows beside it.</summary>
    /// <param name="page">Carries a <typeparamref name="T"/>.</param>
    /// <param name="autoSeconds">The time between slides of its own accord; 0 for none.</param>
    public Node Pager(
        string name, Node page, float gap = 0, float autoSeconds = 0, bool hasDots = true, bool hasArrows = true)
    {
        (resource, pageGap, autoSnapTime) = (page.Fill().Hidden(), gap, autoSeconds);
        return Ui.Group(name).With(this)
            .Children(Ui.HitArea("Pages").Fill().Clip().Children(page).Into(out contentRoot))
            .Children(hasDots ? [PageDots.Root().Into(out pageDotRoot)] : [])
            .Children(hasArrows ? MoveArrow.Pair(out arrowNext, out arrowPrev) : []);
    }
}

namespace Tessel.UI;

partial class ScrollViewBase<T>
{
    /// <summary>The scroll area that this list sits on, with the cell that it copies.</summary>
    protected Node Area(string name, Node cell, LayoutAxis direction, float gap)
    {
        (resource, axis, spacing) = (cell.Hidden(), direction, new Vector2(gap));
        return Ui.ScrollArea(name, Ui.Group("Content").Children(cell), direction).Into(out scrollRect).With(this);
    }
}

namespace Tessel.UI;

partial class ScrollView<T>
{
    /// <summary>The layout of a list that runs downwards, centred, with the theme's scrollbar at its right.</summary>
    /// <param name="cell">Has a size of its own and carries a <typeparamref name="T"/>.</param>
    public Node Rows(string name, Node cell, int columns = 1, float gap = 8, float margin = 10)
    {
        (constraintCount, startAnchor, padding) = (columns, Anchor.Top, margin);
        return Area(name, cell, LayoutAxis.Vertical, gap).Children(
            FixedScrollbar.Layout(LayoutAxis.Vertical).Into(out scrollbar));
    }

    /// <summary>The layout of a list that runs to the right, with a scrollbar beneath and arrows beside it.</summary>
    /// <inheritdoc cref="Rows"/>
    public Node Strip(string name, Node cell, int rows = 1, float gap = 8, float margin = 10, bool hasArrows = true)
    {
        (constraintCount, startAnchor, padding) = (rows, Anchor.Left, margin);
        return Area(name, cell, LayoutAxis.Horizontal, gap)
            .Children(FixedScrollbar.Layout(LayoutAxis.Horizontal).Into(out scrollbar))
            .Children(hasArrows ? ListArrows.Layout(out arrowRightButton, out arrowLeftButton) : []);
    }
}

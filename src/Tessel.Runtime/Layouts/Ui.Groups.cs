namespace Tessel.Runtime.Layouts;

// A row, column or grid wraps its children along any axis on which it is given no size. In a row or column, a child
// keeps the size it was given; a text or group without one takes its own; one that fills or grows takes what is left.
partial class Ui
{
    public static Node Row(string name, float spacing = 0, Anchor align = Anchor.Center) =>
        SelfSized(name).With(new RowLayout { Spacing = spacing, Align = align });

    public static Node Column(string name, float spacing = 0, Anchor align = Anchor.Top) =>
        SelfSized(name).With(new ColumnLayout { Spacing = spacing, Align = align });

    /// <param name="columns">0 takes as many as fit the width.</param>
    public static Node Grid(
        string name, float cellWidth, float cellHeight, int columns = 0, float spacing = 0,
        Anchor align = Anchor.Top) =>
        SelfSized(name).With(new GridLayout
        {
            CellSize = new Vector2(cellWidth, cellHeight),
            Columns = columns,
            Spacing = new Vector2(spacing),
            Align = align,
        });

    /// <summary>A gap of a fixed size in a row or column.</summary>
    public static Node Gap(float width = 0, float height = 0) => Group("Gap").Size(width, height);

    /// <summary>A gap that takes all spare room, and so pushes its neighbours apart.</summary>
    public static Node Spring() => Group("Spring").Grow();

    /// <summary>
    /// A clipped window onto content that hangs from its top and is as wide as it, or, scrolling horizontally, that
    /// begins at its left and is as high as it. The content is usually a column, a row or a grid.
    /// </summary>
    public static Node ScrollArea(string name, Node content, LayoutAxis axis = LayoutAxis.Vertical)
    {
        var vertical = axis == LayoutAxis.Vertical;
        var viewport = HitArea("Viewport").Fill().Clip().Children(
            content.Dock(vertical ? Anchor.Top : Anchor.Left, content.SizeDelta.Along(axis)).Pivot(Anchor.TopLeft));
        return Group(name).Children(viewport).With(
            new ScrollArea { Content = content, Viewport = viewport, Vertical = vertical, Horizontal = !vertical });
    }
}

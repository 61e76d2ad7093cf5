namespace Tessel.Runtime.UI;

/// <summary>Puts its children into cells of one size, row by row, or column by column if the rows are fixed.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored]
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100, 100);

    [Authored]
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Cells in a row; 0 takes as many as fit the width.</summary>
    [Authored]
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>Cells in a column, for a grid that grows to the right; 0 for one that grows downwards.</summary>
    [Authored]
    public int Rows { get; set => Change(ref field, value); }

    public override LayoutSize Measure(LayoutAxis axis)
    {
        var count = Members().Count;
        var padding = Padding.Total.Along(axis);
        if (axis == LayoutAxis.Horizontal && Columns <= 0 && Rows <= 0)
        {
            return new LayoutSize(padding + CellSize.X, padding + Extent(new Vector2(count, 1)).X);
        }

        var length = padding + Extent(Shape(count)).Along(axis);
        return new LayoutSize(length, length);
    }

    internal override void Arrange(LayoutAxis axis)
    {
        var children = Members();
        var shape = Shape(children.Count);
        var start = StartOf(Extent(shape).Along(axis), axis);
        for (var i = 0; i < children.Count; i++)
        {
            var cell = Rows > 0 ? new Vector2(i / Rows, i % Rows) : new Vector2(i % (int)shape.X, i / (int)shape.X);
            Place(children[i], axis, start + (cell * (CellSize + Spacing)).Along(axis), CellSize.Along(axis));
        }
    }

    private Vector2 Extent(Vector2 shape) => Vector2.Max(Vector2.Zero, (shape * (CellSize + Spacing)) - Spacing);

    /// <summary>The columns and rows that are in use.</summary>
    private Vector2 Shape(int count)
    {
        if (Rows > 0)
        {
            return new Vector2((count + Rows - 1) / Rows, Math.Min(count, Rows));
        }

        var fitting = (int)((Room(LayoutAxis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X));
        var columns = Math.Max(1, Math.Min(count, Columns > 0 ? Columns : fitting));
        return new Vector2(columns, (count + columns - 1) / columns);
    }
}

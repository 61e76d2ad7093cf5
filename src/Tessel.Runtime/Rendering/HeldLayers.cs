using System.Runtime.InteropServices;

namespace Tessel.Runtime.Rendering;

/// <summary>
/// Finds the layer of each draw that a flat view holds back. A draw goes just above the highest thing under it that it
/// cannot join, and no lower than the highest thing under it that it can, into the lowest layer of its kind that is as
/// high; draws of a kind are those that join each other. A coarse grid over the target lists in each cell the draws
/// that reach into it and the highest layer among them, so a draw looks only at the cells under it and, in each, only
/// until nothing left there could lift it higher.
/// </summary>
internal sealed class HeldLayers
{
    private const float CellSize = 128;

    // A draw that spans more cells than this, such as a backdrop, is looked at by every draw instead.
    private const int WideCells = 24;

    // The top of a cell that draws of more than one kind reach.
    private const int Mixed = -1;

    private readonly List<DrawState> kinds = [];
    private readonly List<int> topLayerOfKind = [];
    private readonly List<(int Depth, int Below)> layers = [];
    private readonly List<Placed> placed = [];
    private readonly List<int> wide = [];
    private readonly List<(int Draw, int Next)> links = [];
    private Cell[] cells = [];
    private int columns;
    private int rows;
    private int generation = 1;
    private int lastKind = -1;

    /// <summary>Lays the grid over a target of this size; held draws may lie partly or wholly outside it.</summary>
    public void Cover(Vector2 size)
    {
        Clear();
        (columns, rows) = (Math.Max(1, (int)MathF.Ceiling(size.X / CellSize)),
            Math.Max(1, (int)MathF.Ceiling(size.Y / CellSize)));
        if (cells.Length < columns * rows)
        {
            cells = new Cell[columns * rows];
        }
    }

    /// <summary>
    /// Finds the layer of a draw of this <see cref="KindOf">kind</see> with these screen bounds, and holds it under those
    /// that follow.
    /// </summary>
    public (int Depth, int Layer) Add(int kind, Vector2 min, Vector2 max)
    {
        var (left, bottom, right, top) = (Column(min.X), Row(min.Y), Column(max.X), Row(max.Y));
        var isWide = (right - left + 1) * (top - bottom + 1) > WideCells;

        // Each thing under it asks it to be at least at that thing's depth, one higher if it cannot join it.
        var depth = 0;
        var all = CollectionsMarshal.AsSpan(placed);
        foreach (var index in CollectionsMarshal.AsSpan(wide))
        {
            depth = Math.Max(depth, all[index].Lifts(kind, min, max));
        }

        var chain = CollectionsMarshal.AsSpan(links);
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                ref readonly var cell = ref cells[row * columns + column];
                if (cell.Generation != generation)
                {
                    continue;
                }

                var most = cell.TopKind == kind ? cell.Top : cell.Top + 1;
                for (var link = cell.First; link >= 0 && depth < most; link = chain[link].Next)
                {
                    depth = Math.Max(depth, all[chain[link].Draw].Lifts(kind, min, max));
                }
            }
        }

        // Layers of a kind come in rising depths, so the lowest that is high enough is found from the top down.
        var layer = -1;
        for (var above = topLayerOfKind[kind]; above >= 0 && layers[above].Depth >= depth; above = layers[above].Below)
        {
            layer = above;
        }

        if (layer < 0)
        {
            layer = layers.Count;
            layers.Add((depth, topLayerOfKind[kind]));
            topLayerOfKind[kind] = layer;
        }

        depth = layers[layer].Depth;
        Hold(new Placed(min, max, kind, depth), isWide, left, bottom, right, top);
        return (depth, layer);
    }

    /// <summary>The screen bounds of a held draw, counted in the order they were added.</summary>
    public (Vector2 Min, Vector2 Max) BoundsOf(int draw) => (placed[draw].Min, placed[draw].Max);

    /// <summary>Forgets every held draw.</summary>
    public void Clear()
    {
        if (placed.Count == 0)
        {
            return;
        }

        placed.Clear();
        wide.Clear();
        links.Clear();
        kinds.Clear();
        topLayerOfKind.Clear();
        layers.Clear();
        lastKind = -1;
        if (++generation == int.MaxValue)
        {
            Array.Clear(cells);
            generation = 1;
        }
    }

    /// <summary>A number for the draws held since the last clearing that join this one, the same for all of them.</summary>
    public int KindOf(in DrawState how)
    {
        if (lastKind >= 0 && kinds[lastKind].Joins(how))
        {
            return lastKind;
        }

        lastKind = kinds.Count;
        for (var each = 0; each < kinds.Count; each++)
        {
            if (kinds[each].Joins(how))
            {
                return lastKind = each;
            }
        }

        kinds.Add(how);
        topLayerOfKind.Add(-1);
        return lastKind;
    }

    private void Hold(in Placed draw, bool isWide, int left, int bottom, int right, int top)
    {
        var index = placed.Count;
        placed.Add(draw);
        if (isWide)
        {
            wide.Add(index);
            return;
        }

        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                ref var cell = ref cells[row * columns + column];
                if (cell.Generation != generation)
                {
                    cell = new Cell(generation, -1, draw.Depth, draw.Kind);
                }
                else if (draw.Depth > cell.Top)
                {
                    (cell.Top, cell.TopKind) = (draw.Depth, draw.Kind);
                }
                else if (draw.Depth == cell.Top && draw.Kind != cell.TopKind)
                {
                    cell.TopKind = Mixed;
                }

                links.Add((index, cell.First));
                cell.First = links.Count - 1;
            }
        }
    }

    // Bounds outside the target count as its edge cells; the comparisons fail for what is not a number.
    private int Column(float x) => x >= CellSize ? Math.Min((int)(x / CellSize), columns - 1) : 0;

    private int Row(float y) => y >= CellSize ? Math.Min((int)(y / CellSize), rows - 1) : 0;

    private readonly record struct Placed(Vector2 Min, Vector2 Max, int Kind, int Depth)
    {
        /// <summary>The depth that this draw asks of a later one with these bounds: none unless they overlap.</summary>
        public int Lifts(int kind, Vector2 min, Vector2 max) =>
            !Vector2.LessThanAll(min, Max) || !Vector2.LessThanAll(Min, max) ? 0
            : Kind == kind ? Depth : Depth + 1;
    }

    private record struct Cell(int Generation, int First, int Top, int TopKind);
}

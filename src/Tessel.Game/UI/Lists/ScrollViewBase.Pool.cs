/*
 * Maps a long run of data indices onto a small ring of cells: an index is shown by the cell at its
 * remainder modulo activePoolCount. The active cells cover the lines from scrollIndex on. Recycle
 * shifts that range one line at a time as the content moves, while Resize and FitPool adapt it to
 * a new length or window. Both can change which cell belongs to an index, so UpdateDisplayItems
 * must follow them, as it does in Init and Refresh.
 */
namespace Tessel.UI;

partial class ScrollViewBase<T>
{
    protected const int SpareLines = 3;

    protected PoolItem[] poolItems = [];
    protected int activePoolCount;

    /// <summary>The first line that the cells cover.</summary>
    protected int scrollIndex;

    protected int totalPoolCount => poolItems.Length;

    /// <summary>The cells that were hidden when the list shrank.</summary>
    protected int inactivePoolCount => totalPoolCount - activePoolCount;

    /// <summary>
    /// For a window of 500, cells of 120 and 2 cells per line, this is 2 * (5 + 3) = 16. Until the
    /// sizes are known it is 1.
    /// </summary>
    protected int IdealPoolCount => windowSize == 0 || itemSize == 0
        ? 1
        : ConstraintCount * (Maths.CeilToInt(windowSize / itemSize) + SpareLines);

    /// <summary>The cell of an index in or near the window. For any other index it is one that shows another.</summary>
    public T GetItem(int dataIndex) => Holder(dataIndex).Item;

    /// <inheritdoc cref="GetItem"/>
    public Node GetTransformByIndex(int index) => Holder(index).CacheRect;

    public void SetActiveByIndex(int index, bool isActive) => GetTransformByIndex(index).Active = isActive;

    public void UpdateDisplayItems()
    {
        var first = scrollIndex * ConstraintCount;
        for (var start = first; start < first + activePoolCount; start += ConstraintCount)
        {
            SetAndUpdatePositionPoolItem(start);
        }
    }

    /// <summary>
    /// With 16 active cells, index 18 is held by slot 2. The list must not be empty, as a remainder
    /// by zero throws.
    /// </summary>
    private PoolItem Holder(int dataIndex) => poolItems[dataIndex % activePoolCount];

    private void SetAndUpdatePositionPoolItem(int startData)
    {
        // With 17 entries, 2 per line and 16 active cells, the line from 16 on also asks for 17,
        // which becomes 1, so slot 1 goes on showing entry 1.
        for (var next = startData; next < startData + ConstraintCount; next++)
        {
            // Past the end of the data, a cell stays with what it showed a poolful earlier.
            var index = next >= dataCount && dataCount >= IdealPoolCount ? next - activePoolCount : next;
            if (index < dataCount && index < DataLength)
            {
                var clone = Holder(index);
                clone.CacheRect.AnchoredPosition = CellPosition(index);
                PointerEvents.Bound(clone.CacheRect);
                UpdateItem(index, clone.Item);
            }
        }
    }

    private void Recycle(float position)
    {
        var slack = GetAdditionalIndex();
        while (Stride * (slack + scrollIndex + 2) < position
            && scrollIndex * ConstraintCount < dataCount - activePoolCount)
        {
            SetAndUpdatePositionPoolItem(activePoolCount + scrollIndex * ConstraintCount);
            scrollIndex++;
        }

        while (scrollIndex >= 1 && Stride * (slack + scrollIndex + 1) > position)
        {
            scrollIndex--;
            SetAndUpdatePositionPoolItem(scrollIndex * ConstraintCount);
        }
    }

    private void Resize(int count)
    {
        if (count < dataCount)
        {
            scrollIndex = scrollIndex * ConstraintCount < count
                ? scrollIndex - (dataCount - count) / ConstraintCount
                : (count - 1) / ConstraintCount;
        }

        dataCount = count;
        FitPool();
    }

    private void FitPool()
    {
        var existing = totalPoolCount;
        activePoolCount = Math.Min(IdealPoolCount, dataCount);

        // With a cell for every index, none may be left standing at a line that it showed before.
        scrollIndex = activePoolCount == dataCount ? 0 : Math.Max(scrollIndex, 0);
        // The array never shrinks here, so surplus cells are only hidden and can be used again
        // when the list grows.
        Array.Resize(ref poolItems, Math.Max(existing, activePoolCount));
        for (var slot = 0; slot < totalPoolCount; slot++)
        {
            if (slot < existing)
            {
                poolItems[slot].CacheRect.Active = slot < activePoolCount;
            }
            else
            {
                MakeClone(slot);
            }
        }

        FitContent();
    }

    private void MakeClone(int slot)
    {
        var cell = resource.CopyDetached().Named($"{resource.Name}{slot:D3}").Anchor(Anchor.TopLeft).Scale(1f);
        (cell.Pivot, cell.SizeDelta) = (new Vector2(0.5f), new Vector2(itemWidth, itemHeight));
        cell.AnchoredPosition3D = CellPosition(slot).WithZ();
        cell.SetParent(scrollContent);
        cell.Active = true;
        poolItems[slot] = new PoolItem(cell, cell.Require<T>());
        InitItem(poolItems[slot].Item);
    }

    private void ClearPool()
    {
        Array.ForEach(poolItems, clone => clone.CacheRect.DestroyNow());
        poolItems = [];
        // With no active cells, OnFrame returns before it touches the pool.
        activePoolCount = dataCount = scrollIndex = 0;
    }

    protected sealed record PoolItem(Node CacheRect, T Item);
}

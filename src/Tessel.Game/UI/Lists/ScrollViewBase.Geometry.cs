namespace Tessel.UI;

partial class ScrollViewBase<T>
{
    protected float itemWidth;
    protected float itemHeight;
    protected float windowWidth;
    protected float windowHeight;
    protected float contentWidth;
    protected float contentHeight;

    protected bool isVertical => axis == LayoutAxis.Vertical;

    protected float itemSize => isVertical ? itemHeight : itemWidth;

    protected float otherItemSize => isVertical ? itemWidth : itemHeight;

    protected float windowSize => isVertical ? windowHeight : windowWidth;

    protected float otherWindowSize => isVertical ? windowWidth : windowHeight;

    protected float contentSize => isVertical ? contentHeight : contentWidth;

    /// <summary>The gap between the cells of a line.</summary>
    protected float space => isVertical ? spacing.X : spacing.Y;

    protected Node scrollContent => scrollRect.Content;

    /// <summary>The content's own coordinate, which is negative in a scrolled horizontal list.</summary>
    protected float scrollContentAnchoredPosition
    {
        get => scrollContent.AnchoredPosition.Along(axis);
        set => scrollContent.AnchoredPosition = scrollContent.AnchoredPosition.With(axis, value);
    }

    /// <summary>From one line to the next.</summary>
    protected float Stride => itemSize + spacing.Along(axis);

    /// <summary>Turns a scroll position into the content's own coordinate, and back.</summary>
    protected float Forward => isVertical ? 1f : -1f;

    protected bool StartsMidWindow => StartAnchor.ToLead().Along(axis) == 0.5f;

    /// <summary>0 at the start, and growing as the list is scrolled on.</summary>
    public float GetContentPosition() => Forward * scrollContentAnchoredPosition;

    public void SetContentPosition(float position = 0f, float moveTime = MOVE_TIME)
    {
        if (scrollRect.IsAlive())
        {
            scrollRect.StopMovement();
            OnSetContentPosition(Forward * Maths.Clamp(position, 0f, Math.Max(0f, contentSize)), moveTime);
        }
    }

    public void SetContentPositionByIndex(int index = 0, float moveTime = MOVE_TIME) =>
        SetContentPosition(GetPositionByIndex(index), moveTime);

    public void ResetContentPosition(float moveTime = MOVE_TIME) => SetContentPosition(0f, moveTime);

    public float GetPositionByIndex(int index) =>
        Math.Min(ClampIndex(index) / ConstraintCount * Stride, contentSize - windowSize);

    /// <summary>The line that is nearest to one of the content's own coordinates.</summary>
    public int GetIndexByPosition(float position) =>
        ClampIndex(Maths.RoundToInt(Maths.Clamp(Forward * position, 0f, contentSize) / Stride));

    protected int ClampIndex(int index) => Math.Max(0, Math.Min(index, dataCount - 1));

    /// <returns>Whether it has changed, as it does with the shape of the game's window.</returns>
    private bool ReadWindowSize()
    {
        var window = scrollRect.Viewport.Rect.IsEmpty ? scrollRect.Node.Size : scrollRect.Viewport.Size;
        var changed = window != new Vector2(windowWidth, windowHeight);
        (windowWidth, windowHeight) = (window.X, window.Y);
        return changed;
    }

    private void FitContent()
    {
        var lines = (dataCount + ConstraintCount - 1) / ConstraintCount;
        var margins = padding.Total.Along(axis) + (StartsMidWindow ? windowSize : 0f);
        scrollContent.SetLength(axis, lines * Stride - spacing.Along(axis) + margins);
        (contentWidth, contentHeight) = (scrollContent.Rect.Width, scrollContent.Rect.Height);
    }

    /// <summary>The middle of an index's cell, from the content's top left corner.</summary>
    private Vector2 CellPosition(int index)
    {
        var crossAxis = isVertical ? LayoutAxis.Horizontal : LayoutAxis.Vertical;
        var before = padding.Start.Along(crossAxis);
        var after = padding.Total.Along(crossAxis) - before;
        var spare = otherWindowSize - ConstraintCount * (otherItemSize + space) + space;
        var lead = StartAnchor.ToLead().Along(crossAxis) switch
        {
            0f => before,
            1f => spare - after,
            _ => spare / 2 + before - after,
        };
        var (line, place) = Math.DivRem(index, ConstraintCount);
        var across = lead + place * (otherItemSize + space) + otherItemSize / 2;
        var along = padding.Start.Along(axis) + (StartsMidWindow ? windowSize / 2 : 0f) + line * Stride + itemSize / 2;
        return isVertical ? new Vector2(across, -along) : new Vector2(along, -across);
    }
}

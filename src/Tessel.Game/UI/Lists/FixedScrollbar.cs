/*
 * Keeps a handle in step with a scroll area in both directions. Init subscribes to the area, whose
 * Scrolled event leads through SetValue to Redraw and the listeners; dragging turns the pointer
 * into a position from 0 to 1 and writes it to the area. Redraw places the handle by its anchors,
 * as shares of the bar.
 */
namespace Tessel;

/// <summary>The scrollbar of the game's lists, whose handle always stays long enough to grab.</summary>
public sealed partial class FixedScrollbar : Control, IDragHandler
{
    [Authored] public float minSize = 100f;

    [Authored] private LayoutAxis axis;
    [Authored] private Node? handleRect;
    private float value;
    private ScrollArea? targetScrollRect;
    private Action<float>? onValueChangeAction;
    private Vector2 offset;

    /// <summary>The handle's length as a share of the bar.</summary>
    public float size
    {
        get
        {
            var view = targetScrollRect?.Viewport.Size.Along(axis) ?? 0f;
            var content = targetScrollRect?.Content.Size.Along(axis) ?? 0f;
            // A view of 400 over content of 8000 gives 0.05, which a bar 400 long raises to 100 /
            // 400 = 0.25. With no target or an empty size, the handle fills the bar.
            return view > 0f && content > 0f ? Math.Max(view / content, minSizeRatio) : 1f;
        }
    }

    /// <summary>
    /// The limits keep room to travel on a short bar: one of 50 would ask for 2 and gets 0.9.
    /// </summary>
    private float minSizeRatio => Maths.Clamp(minSize / Node.Size.Along(axis), 0.1f, 0.9f);

    public void Init(ScrollArea targetScrollRect)
    {
        // Leaving the former area first keeps it from moving this bar after a second Init.
        this.targetScrollRect?.Scrolled -= OnScrolled;
        this.targetScrollRect = targetScrollRect;
        targetScrollRect.Scrolled += OnScrolled;
        OnScrolled(targetScrollRect.NormalizedPosition);
    }

    /// <param name="isCallback">Has no effect: the listeners always hear.</param>
    public void SetValue(float param, bool isCallback = true)
    {
        // The raw value is kept, so scrolling past an end squeezes the handle: 1.1 at size 0.25
        // spans 0.825 to 1. Listeners get the clamped value.
        value = param;
        Redraw();
        onValueChangeAction?.Invoke(Maths.Clamp01(param));
    }

    public void AddEvent(Action<float> action) => onValueChangeAction += action;

    public void RemoveEvent(Action<float> action) => onValueChangeAction -= action;

    public void RemoveAllEvent() => onValueChangeAction = null;

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A press outside the handle leaves zero, so the handle's centre goes to the pointer when
        // dragged.
        offset = Vector2.Zero;
        if (handleRect is not null && pointer.PositionIn(handleRect) is var grip && handleRect.Rect.Contains(grip))
        {
            offset = grip - handleRect.Rect.Center;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        var travel = Node.Size.Along(axis) * (1f - size);
        if (!IsUsable || travel <= 0f || handleRect is null || targetScrollRect is null)
        {
            return;
        }

        // Finds where the handle would start, without the padding in SizeDelta. On a bar of 400
        // with size 0.25, a pointer at 200 gives 200 - 50 = 150, and 150 of 300 travel is 0.5.
        var corner = pointer.PositionIn(Node) - offset - Node.Rect.Min - (handleRect.Size - handleRect.SizeDelta) / 2;
        var param = Maths.Clamp01(corner.Along(axis) / travel);
        targetScrollRect.NormalizedPosition = targetScrollRect.NormalizedPosition.With(axis, param);
        SetValue(param);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Redraw();
    }

    protected override void OnDestroyed()
    {
        targetScrollRect?.Scrolled -= OnScrolled;
        RemoveAllEvent();
    }

    private void OnScrolled(Vector2 position) => SetValue(position.Along(axis));

    private void Redraw()
    {
        if (targetScrollRect is not null && handleRect is not null)
        {
            // A handle that fills the bar starts at 0 whatever the value is.
            var start = size < 1f ? value * (1f - size) : 0f;
            handleRect.AnchorMin = Vector2.Zero.With(axis, Maths.Clamp01(start));
            handleRect.AnchorMax = Vector2.One.With(axis, Maths.Clamp01(start + size));
        }
    }
}

/*
 * Scrolls a content node behind a viewport by writing the content's anchored position. Drag, wheel
 * and scrollbar input change that position as it arrives; OnAfterFrame then settles the layout,
 * coasts or measures the drag's speed, and reports to the scrollbars and Scrolled if the
 * rectangles differ from the last report. Excess holds the rule for the ends: callers pass a
 * planned move and get back the part to take off or soften. Velocity is gathered during a drag and
 * spent by Coast after it. Scrollbars are set without notification, so a report does not come back
 * as input.
 */
namespace Tessel.Runtime.UI;

public enum ScrollMovement
{
    /// <summary>The content can be pulled past its ends and springs back.</summary>
    Elastic,
    /// <summary>
    /// Coast removes the whole overshoot in one frame, and with it the speed on that axis.
    /// </summary>
    Clamped,
    /// <summary>
    /// Excess answers zero in this mode, so drag, wheel and coasting meet no end.
    /// </summary>
    Unrestricted,
}

/// <summary>Moves a content rectangle inside a viewport by drag, fling, wheel and scrollbar.</summary>
public class ScrollArea : Component, IDragHandler, IWheelHandler
{
    /// <summary>
    /// Per second: an overshoot shrinks to exp(-14 t) of itself, about a quarter after 0.1 s.
    /// </summary>
    private const float SpringRate = 14;
    private const float RestingSpeed = 2;
    /// <summary>
    /// An overshoot this small is snapped away, and content longer than the viewport by no more
    /// than this counts as fitting.
    /// </summary>
    private const float RestingDistance = 0.05f;

    /// <summary>
    /// Measured in the viewport's space, so that moving the content does not shift the reference
    /// during a drag.
    /// </summary>
    private Vector2 gripPointer;
    private Vector2 gripContent;
    private Vector2 lastPosition;
    private (Rect Content, Rect View) reported;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in a frame in which content or viewport changed.</summary>
    public Action<Vector2>? Scrolled { get; set; }

    /// <summary>A child of the viewport.</summary>
    [Authored]
    public Node Content { get; set; } = null!;

    /// <summary>The window onto the content; the area's own node unless set.</summary>
    [Authored]
    public Node Viewport { get => field ?? Node; set; }

    [Authored]
    public bool Horizontal { get; set; }

    [Authored]
    public bool Vertical { get; set; } = true;

    [Authored]
    public ScrollMovement Movement { get; set; }

    [Authored]
    public bool Inertia { get; set; } = true;

    /// <summary>The share of a fling's speed that is left after a second.</summary>
    [Authored]
    public float Deceleration { get; set; } = 0.1f;

    /// <summary>Layout units for each notch of the wheel.</summary>
    [Authored]
    public float WheelStep { get; set; } = 70;

    /// <summary>Shown only while there is something to scroll.</summary>
    [Authored]
    public Scrollbar? HorizontalScrollbar { get; set; }

    [Authored]
    public Scrollbar? VerticalScrollbar { get; set; }

    /// <summary>The content's speed in layout units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's bottom left, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => PositionAlong(LayoutAxis.Horizontal);
        set => MoveTo(LayoutAxis.Horizontal, value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => PositionAlong(LayoutAxis.Vertical);
        set => MoveTo(LayoutAxis.Vertical, value);
    }

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The content in the viewport's space, grown about its pivot to at least the viewport's size.</summary>
    private Rect Bounds
    {
        get
        {
            var size = Content.Rect.Size * Vector2.Abs(new Vector2(Content.LocalScale.X, Content.LocalScale.Y));
            // Growing short content makes its travel zero instead of negative and keeps Excess
            // from finding a gap at both ends at once. Content 60 long with pivot 1 in a viewport
            // of 100 gains its 40 at the start.
            var grown = Vector2.Max(size, Viewport.Rect.Size);
            var min = new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y) - (grown * Content.Pivot);
            return new Rect(min.X, min.Y, grown.X, grown.Y);
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnDragPossible(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = Content.IsAlive();
        if (IsDragging)
        {
            gripPointer = pointer.PositionIn(Viewport);
            gripContent = lastPosition = Content.AnchoredPosition;
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
        {
            return;
        }

        // Worked out from where the drag began and not from the last event, so the softening below
        // does not add up from event to event.
        var wanted = gripContent + ((pointer.PositionIn(Viewport) - gripPointer) * FreeAxes);
        var excess = Excess(wanted - Content.AnchoredPosition);
        var reach = Vector2.Max(Vector2.One, Viewport.Rect.Size / 2);
        // Lets through half of a small excess and approaches half the viewport for a huge one. In
        // a viewport 200 long, reach is 100, so 100 past the end shows as 100 * 100 / 300, about
        // 33.
        var give = Movement == ScrollMovement.Elastic ? excess * reach / (Vector2.Abs(excess) + (2 * reach)) : default;
        Content.AnchoredPosition = wanted - excess + give;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        if (!Content.IsAlive() || WheelStep == 0)
        {
            return;
        }

        // Most mice have one wheel, which serves whichever axis scrolls.
        var notches = Vertical ? -pointer.Wheel : new Vector2(pointer.Wheel.Y - pointer.Wheel.X, 0);
        var move = notches * WheelStep * FreeAxes;
        StopMovement();
        // The excess comes off whole even in elastic mode, so the wheel stops at an end without a
        // bounce.
        Content.AnchoredPosition += move - Excess(move);
    }

    protected internal override void OnEnabled()
    {
        HorizontalScrollbar?.ValueChanged += OnHorizontalScrollbar;
        VerticalScrollbar?.ValueChanged += OnVerticalScrollbar;
    }

    protected internal override void OnDisabled()
    {
        HorizontalScrollbar?.ValueChanged -= OnHorizontalScrollbar;
        VerticalScrollbar?.ValueChanged -= OnVerticalScrollbar;
        IsDragging = false;
        StopMovement();
    }

    protected internal override void OnAfterFrame()
    {
        if (!Content.IsAlive())
        {
            return;
        }

        // Pending layout has to run first, because the steps below measure rectangles.
        UiLayout.Flush();
        var seconds = Clock.RealDeltaTime;
        if (!IsDragging)
        {
            Coast(seconds);
        }
        else if (Inertia && seconds > 0)
        {
            // Takes 60% of this frame's speed: 10 units in 0.02 s are 500 a second, which lifts a
            // speed of 0 to 300. While the pointer rests, 40% is left after each frame, so holding
            // still before release leaves little fling.
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, 0.6f);
        }

        lastPosition = Content.AnchoredPosition;
        if (Setting.Change(ref reported, (Bounds, Viewport.Rect)))
        {
            Show(HorizontalScrollbar, LayoutAxis.Horizontal);
            Show(VerticalScrollbar, LayoutAxis.Vertical);
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    private void Coast(float seconds)
    {
        // The power ties the decay to time and not to the number of frames. Without inertia the
        // speed is zero, but the steps below still bring an overshoot back.
        Velocity = Inertia && Velocity.Length() > RestingSpeed
            ? Velocity * MathF.Pow(Deceleration, seconds) * FreeAxes
            : Vector2.Zero;
        var move = Velocity * seconds;
        var excess = Excess(move);
        // The share of the overshoot that survives this frame, about 0.79 at 1/60 s. Zero clears
        // it at once.
        var kept = Movement == ScrollMovement.Elastic && excess.Length() > RestingDistance
            ? MathF.Exp(-SpringRate * seconds)
            : 0;
        // Brakes only an axis that is past its end, by the square of that share: about 0.63 at
        // 1/60 s.
        Velocity *= new Vector2(excess.X == 0 ? 1 : kept * kept, excess.Y == 0 ? 1 : kept * kept);
        move -= excess * (1 - kept);
        if (move != Vector2.Zero)
        {
            Content.AnchoredPosition += move;
        }
    }

    /// <summary>How far past its ends a move would take the content.</summary>
    private Vector2 Excess(Vector2 move)
    {
        if (Movement == ScrollMovement.Unrestricted)
        {
            return Vector2.Zero;
        }

        var (content, view) = (Bounds, Viewport.Rect);
        // With the view from 0 to 100 and content from 0 to 300, a move of 20 leaves a gap of 20
        // at the start, and a move of -230 one of -30 at the far end.
        var excess = Vector2.Max(Vector2.Zero, content.Min + move - view.Min)
            + Vector2.Min(Vector2.Zero, content.Max + move - view.Max);
        // Rounding noise below 0.001 counts as no excess, since Coast compares the result with
        // exactly zero.
        return excess.LengthSquared() < 1e-6f ? Vector2.Zero : excess * FreeAxes;
    }

    private float Travel(LayoutAxis axis) => (Bounds.Size - Viewport.Rect.Size).Along(axis);

    /// <summary>
    /// Content 300 long that starts 50 before a viewport of 100 has a travel of 200 and a position
    /// of 50 / 200 = 0.25. With nothing to scroll, the axis's numeric value is returned and nothing
    /// is divided.
    /// </summary>
    private float PositionAlong(LayoutAxis axis) =>
        Travel(axis) > RestingDistance ? (Viewport.Rect.Min - Bounds.Min).Along(axis) / Travel(axis) : (int)axis;

    private void MoveTo(LayoutAxis axis, float position)
    {
        UiLayout.Flush();
        // The distance already scrolled less the distance wanted: from 0.25 to 0.5 with a travel
        // of 200, that is 50 - 100 = -50. The position is not clamped, so a value outside 0 to 1
        // goes past an end.
        var move = (Viewport.Rect.Min - Bounds.Min).Along(axis) - (position * Travel(axis));
        Content.AnchoredPosition += Vector2.Zero.With(axis, move);
        Velocity = Velocity.With(axis, 0);
    }

    private void Show(Scrollbar? bar, LayoutAxis axis)
    {
        if (bar is not null)
        {
            bar.Node.Active = Travel(axis) > RestingDistance;
            // The lower limit of 1 avoids dividing by zero when both content and viewport are
            // empty.
            bar.Size = Viewport.Rect.Size.Along(axis) / Math.Max(1, Bounds.Size.Along(axis));
            bar.SetWithoutNotify(PositionAlong(axis));
        }
    }

    private void OnHorizontalScrollbar(float position) => HorizontalPosition = position;

    private void OnVerticalScrollbar(float position) => VerticalPosition = position;
}

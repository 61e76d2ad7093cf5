namespace Tessel.Runtime.UI;

/// <summary>Turns the polled pointer into presses, clicks, drags, hovering and wheel events for widgets.</summary>
public static class PointerEvents
{
    private static readonly List<Node> Hovered = [];
    private static PointerEvent pointer = new();

    /// <summary>
    /// The press under way, or the tap let go on a cover for a wait that is held till the cover goes.
    /// </summary>
    private static PendingTap? tap;

    /// <summary>
    /// Where, when and in which frame a tap was last pressed, let go or given: the one that may close a dialog.
    /// </summary>
    private static (Vector2 Point, double At, int Frame) lastTap = (default, 0, -1);

    /// <summary>Where and when the tap let go that began the last close of a dialog, and the frame that began it.</summary>
    private static (Vector2 Point, double At, int Frame)? closedBy;

    /// <summary>Raised on every press, before any handler, with the graphic that was hit.</summary>
    public static event Action<Graphic?>? Pressing;

    /// <summary>When false, widgets hear nothing new, and a press that is under way ends without a click.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>How many screen pixels a press may move before it becomes a drag.</summary>
    public static float DragThreshold { get; set; } = 10;

    /// <summary>
    /// How long after its press, in seconds whatever the clock's scale, a tap let go on a cover may wait for the cover
    /// to go. A closing dialog's dim, a fade or the blocker of a change of panel stands a fraction of a second, and
    /// more on a busy machine, whose frames take the press and the release late; a tap taken later than this would no
    /// longer feel like the one the hand gave.
    /// </summary>
    public const float HeldTapLimit = 1f;

    /// <summary>
    /// How soon, in real seconds, after the tap or back key that began a dialog's close a tap begun close by or the back
    /// key again is the same hand's gesture: a double tap, or an impatient hand's second go.
    /// </summary>
    public const float SameGestureTime = 0.3f;

    /// <summary>
    /// How near the tap that began a dialog's close, in screen points, a tap is the same gesture: a finger's width.
    /// </summary>
    public const float SameGestureDistance = 24;

    /// <summary>The nearest node, from this one upwards, that has an enabled handler of a kind.</summary>
    public static Node? Receiver<T>(Node? node)
        where T : class
    {
        while (node is not null && node.GetEnabled<T>() is null)
        {
            node = node.Parent;
        }

        return node;
    }

    /// <summary>
    /// Says that a dialog begins to close in this frame. If a tap or the back key heard in this frame closed it, a tap
    /// begun within <see cref="SameGestureTime"/> and <see cref="SameGestureDistance"/> of that tap, or the back key
    /// pressed again within that time, is the same gesture and is dropped, whatever it would land on, unless the hand
    /// did something else in between.
    /// </summary>
    public static void DialogCloses()
    {
        if (lastTap.Frame == Clock.Frame)
        {
            closedBy = (lastTap.Point, lastTap.At, Clock.Frame);
        }

        if (Input.BackPressed)
        {
            Input.QuietBack(Input.BackPressedAt + SameGestureTime);
        }
    }

    /// <summary>
    /// Says that a pooled row or cell is bound to a record, which may be another than it showed: a tap pressed on
    /// anything in it, or aimed at that, is no longer for what it shows, and is dropped.
    /// </summary>
    public static void Bound(Node cell)
    {
        if (tap?.Target is { } target && target.IsWithin(cell))
        {
            tap.Rebound = true;
        }
    }

    internal static void Process()
    {
        // Anything else the hand does in between ends the gesture that closed a dialog.
        closedBy = Input.BackPressed ? null : closedBy;
        if (tap?.LetGo is not null)
        {
            var goes = tap.WhileHeld(Clock.PreciseRealTime, Input.PointerWentDown, out var hit);
            Give(tap, goes, (true, hit));
        }

        RefusedTaps.Step();
        var moved = Input.PointerPosition != pointer.Position;
        if (!moved && Input.TouchCount == 0 && Input.Wheel == Vector2.Zero)
        {
            return;
        }

        (pointer.Position, pointer.Delta, pointer.Wheel) = (Input.PointerPosition, Input.PointerDelta, Input.Wheel);
        pointer.Hit = Enabled ? HitTest.At(pointer.Position) : null;
        var under = pointer.Hit?.Node;
        Hover(under);
        if (Input.PointerWentDown)
        {
            Press();
        }
        else if ((moved || (Input.PointerMoving && !Input.PointerWentUp)) && Enabled)
        {
            // A drag under way is one event a frame, as long as the hand moves, however often its pointer reports.
            Drag();
        }

        if (Input.PointerWentUp || !Enabled)
        {
            Release();
        }

        if (pointer.Wheel != Vector2.Zero)
        {
            Send<IWheelHandler>(Receiver<IWheelHandler>(under), static handler => handler.OnWheel(pointer));
        }
    }

    internal static void Reset()
    {
        Hovered.Clear();
        (tap, lastTap, closedBy) = (null, (default, 0, -1), null);
        RefusedTaps.Reset();
        (pointer, Enabled, DragThreshold) = (new PointerEvent(), true, 10);
    }

    private static void Hover(Node? under)
    {
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var node = Hovered[i];
            if (under is null || !under.IsWithin(node))
            {
                Hovered.RemoveAt(i);
                if (tap is { LetGo: null } pressed && pressed.Click == node)
                {
                    pressed.Cut = true;
                }

                Send<IHoverHandler>(node, static handler => handler.OnPointerExit(pointer));
            }
        }

        for (var node = Receiver<IHoverHandler>(under); node is not null; node = Receiver<IHoverHandler>(node.Parent))
        {
            if (!Hovered.Contains(node))
            {
                Hovered.Add(node);
                Send<IHoverHandler>(node, static handler => handler.OnPointerEnter(pointer));
            }
        }
    }

    private static void Press()
    {
        var now = Input.PointerChangedAt;
        pointer.PressPosition = pointer.Position;
        // Events are read once a frame: one that came while the frame that began the close ran is read after it, with
        // the next frame's time, however soon after the first it came, and the hand had not seen the close by then.
        var sameGesture = closedBy is { } close
            && (now - close.At <= SameGestureTime || Input.PointerChangedDuring <= close.Frame)
            && Vector2.Distance(close.Point, pointer.Position) <= SameGestureDistance;
        tap = PendingTap.Of(pointer.Hit, pointer.Position, now, sameGesture);
        if (sameGesture)
        {
            return;
        }

        (lastTap, closedBy) = ((pointer.Position, now, Clock.Frame), null);
        Input.EndBackQuiet();
        RuntimeLog.Guard(pointer.Hit, static hit => Pressing?.Invoke(hit));
        Send<IPressHandler>(tap.Press, static handler => handler.OnPointerDown(pointer));
        Send<IDragHandler>(tap.Drag, static handler => handler.OnDragPossible(pointer));
    }

    private static void Drag()
    {
        if (tap is not { LetGo: null, Drag: { } draggable } pressed)
        {
            return;
        }

        if (!pointer.IsDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
        {
            pointer.IsDragging = true;
            Send<IDragHandler>(draggable, static handler => handler.OnBeginDrag(pointer));
            pressed.Click = pressed.Click == draggable ? pressed.Click : null;
            if (pressed.Press != draggable)
            {
                EndPress(pressed);
            }
        }

        if (pointer.IsDragging)
        {
            Send<IDragHandler>(draggable, static handler => handler.OnDrag(pointer));
        }
    }

    private static void Release()
    {
        if (tap is not { LetGo: null } pressed)
        {
            pointer.IsDragging = false;
            return;
        }

        var at = Input.PointerWentUp ? Input.PointerChangedAt : Clock.PreciseRealTime;
        var goes = pressed.AtRelease(pointer.Hit, pointer.Position, at, pointer.IsDragging);
        if (pressed.On != PressedOn.SameGesture)
        {
            lastTap = (pointer.Position, at, Clock.Frame);
        }

        EndPress(pressed);
        tap = null;
        Give(pressed, goes, default);
        if (pointer.IsDragging)
        {
            Send<IDragHandler>(pressed.Drag, static handler => handler.OnEndDrag(pointer));
        }

        pointer.IsDragging = false;
    }

    /// <summary>
    /// Gives a tap where it goes. One that was pressed on a cover goes to what it was aimed at only now, so that hears
    /// all of it; one that is given once the cover where it was let go has gone is heard there, whatever the pointer
    /// has done since.
    /// </summary>
    /// <param name="held">For a held tap, given in a later frame, the graphic hit where it was let go.</param>
    private static void Give(PendingTap given, TapGoes goes, (bool Later, Graphic? Hit) held)
    {
        tap = goes == TapGoes.Held ? given : tap == given ? null : tap;
        if (goes is TapGoes.Nowhere or TapGoes.Held)
        {
            return;
        }

        var (_, point) = given.LetGo!.Value;
        if (goes == TapGoes.Refused)
        {
            RefusedTaps.Show(point);
            return;
        }

        var now = pointer;
        if (held.Later)
        {
            pointer = new PointerEvent { Position = point, PressPosition = point, Hit = held.Hit };
            lastTap = (point, Clock.PreciseRealTime, Clock.Frame);
        }

        pointer.IsCutTap = goes == TapGoes.Click && given.Cut;
        if (goes == TapGoes.Whole)
        {
            var press = Receiver<IPressHandler>(pointer.Hit?.Node);
            Send<IPressHandler>(press, static handler => handler.OnPointerDown(pointer));
            Send<IPressHandler>(press, static handler => handler.OnPointerUp(pointer));
        }

        Send<IClickHandler>(given.Target, static handler => handler.OnPointerClick(pointer));
        (pointer.IsCutTap, pointer) = (false, now);
    }

    private static void EndPress(PendingTap pressed)
    {
        Send<IPressHandler>(pressed.Press, static handler => handler.OnPointerUp(pointer));
        pressed.Press = null;
    }

    private static void Send<T>(Node? node, Action<T> call)
    {
        foreach (var component in node is null ? [] : node.Components)
        {
            if (component.IsActiveAndEnabled && component is T handler)
            {
                RuntimeLog.Guard(handler, call);
            }
        }
    }
}

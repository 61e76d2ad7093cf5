namespace Tessel.Runtime.UI;

/// <summary>Turns the polled pointer into presses, clicks, drags, hovering and wheel events for widgets.</summary>
public static class PointerEvents
{
    private static readonly List<Node> Hovered = [];
    private static PointerEvent pointer = new();
    private static Node? pressed;
    private static Node? clickable;
    private static Node? draggable;

    /// <summary>Where the press fell on what takes its click, in that node's own space.</summary>
    private static Vector2? pressedOnClickable;

    /// <summary>What a press that fell on a cover was aimed at: what takes clicks beneath the covers there.</summary>
    private static Node? aimedBeneathCover;

    /// <summary>Whether the press fell on a cover, and whether that stands only till the screen takes taps.</summary>
    private static (bool OnCover, bool Waits) pressedOn;

    /// <summary>
    /// A tap let go on a cover that waits to click what it was aimed at, once the cover has gone, and whether that
    /// already heard its press and release.
    /// </summary>
    private static (Node? Aim, Vector2 Point, double Until, bool Waits, bool Heard) held;

    /// <summary>Raised on every press, before any handler, with the graphic that was hit.</summary>
    public static event Action<Graphic?>? Pressing;

    /// <summary>When false, widgets hear nothing new, and a press that is under way ends without a click.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>How many screen pixels a press may move before it becomes a drag.</summary>
    public static float DragThreshold { get; set; } = 10;

    /// <summary>
    /// How long after its release, in seconds whatever the clock's scale, a tap let go on a cover waits for the cover
    /// to go. A closing dialog's dim, a fade or the blocker of a change of panel stands a fraction of a second, and
    /// more on a busy machine; a tap taken later than this would no longer feel like the one the hand gave.
    /// </summary>
    public const float HeldTapLimit = 1f;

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

    internal static void Process()
    {
        if (held.Aim is not null)
        {
            TakeHeldTap();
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
            Press(under);
        }
        else if ((moved || (Input.PointerMoving && !Input.PointerWentUp)) && Enabled)
        {
            // A drag under way is one event a frame, as long as the hand moves, however often its pointer reports.
            Drag();
        }

        if (Input.PointerWentUp || !Enabled)
        {
            Release(under);
        }

        if (pointer.Wheel != Vector2.Zero)
        {
            Send<IWheelHandler>(Receiver<IWheelHandler>(under), static handler => handler.OnWheel(pointer));
        }
    }

    internal static void Reset()
    {
        Hovered.Clear();
        (pressed, clickable, draggable, pressedOnClickable, aimedBeneathCover) = (null, null, null, null, null);
        (pressedOn, held) = (default, default);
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

    private static void Press(Node? under)
    {
        pointer.PressPosition = pointer.Position;
        pressed = Receiver<IPressHandler>(under);
        clickable = Receiver<IClickHandler>(under);
        draggable = Receiver<IDragHandler>(under);
        pressedOnClickable = clickable is not null && Canvas.ScreenToLocal(pointer.Position, clickable, out var local)
            ? local
            : null;
        pressedOn = pointer.Hit is { } hit && IsCover(hit) ? (true, Waits(hit)) : default;
        aimedBeneathCover = pressedOn.OnCover ? AimedBeneathCovers(pointer.Position) : null;
        RuntimeLog.Guard(pointer.Hit, static hit => Pressing?.Invoke(hit));
        Send<IPressHandler>(pressed, static handler => handler.OnPointerDown(pointer));
        Send<IDragHandler>(draggable, static handler => handler.OnDragPossible(pointer));
    }

    private static void Drag()
    {
        if (draggable is null)
        {
            return;
        }

        if (!pointer.IsDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
        {
            pointer.IsDragging = true;
            Send<IDragHandler>(draggable, static handler => handler.OnBeginDrag(pointer));
            clickable = clickable == draggable ? clickable : null;
            if (pressed != draggable)
            {
                EndPress();
            }
        }

        if (pointer.IsDragging)
        {
            Send<IDragHandler>(draggable, static handler => handler.OnDrag(pointer));
        }
    }

    private static void Release(Node? under)
    {
        var isClick = clickable is not null && (clickable == Receiver<IClickHandler>(under) || IsStillOnClickable());
        var isCoveredTap = !isClick && IsStill() && pressedOn.OnCover;
        var uncovered = isCoveredTap && Receiver<IClickHandler>(under) == aimedBeneathCover ? aimedBeneathCover : null;

        // A tap pressed on what it clicks, over which a cover for a wait came before the release, as the blocker of a
        // call that the screen makes by itself can, has been heard pressed and let go, and waits for the cover to go.
        var coveredSince = !isClick && clickable is { ActiveInTree: true } && IsStill() && pointer.Hit is { } cover
            && IsCover(cover) && Waits(cover) && AimedBeneathCovers(pointer.Position) == clickable;
        EndPress();
        if (isClick)
        {
            Send<IClickHandler>(clickable, static handler => handler.OnPointerClick(pointer));
        }
        else if (uncovered is not null)
        {
            TakeAimedTap(under, uncovered);
        }
        else if (isCoveredTap)
        {
            HoldOrRefuse();
        }
        else if (coveredSince)
        {
            Hold(clickable!, waits: true, heard: true);
        }

        if (pointer.IsDragging)
        {
            Send<IDragHandler>(draggable, static handler => handler.OnEndDrag(pointer));
        }

        (clickable, draggable, aimedBeneathCover, pressedOn, pointer.IsDragging) = (null, null, null, default, false);
    }

    /// <summary>Whether the press that ends was a tap: it stood still and the pointer is on.</summary>
    private static bool IsStill() =>
        Enabled && !pointer.IsDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold;

    /// <summary>
    /// A tap that was pressed on a cover over what it clicks, once the cover has gone: a press and its release come a
    /// frame apart, and on a busy machine, whose frames are long, the dim of a closing dialog or a blocker can go in
    /// between, or after both. The hand meant what it saw under the cover. The press went to the cover, so what it was
    /// aimed at hears all of the tap now.
    /// </summary>
    private static void TakeAimedTap(Node? under, Node aim)
    {
        var press = Receiver<IPressHandler>(under);
        Send<IPressHandler>(press, static handler => handler.OnPointerDown(pointer));
        Send<IPressHandler>(press, static handler => handler.OnPointerUp(pointer));
        Send<IClickHandler>(aim, static handler => handler.OnPointerClick(pointer));
    }

    /// <summary>
    /// A tap let go on the cover for a wait that it was pressed on waits for the cover to go, if the same thing that it
    /// was aimed at is still beneath; one that aimed at nothing is refused now. A tap beside a dialog that stays was
    /// aimed at the dialog's question, not at what its dim hides, and is never given to that.
    /// </summary>
    private static void HoldOrRefuse()
    {
        if (pressedOn.Waits && aimedBeneathCover is not null && pointer.Hit is { } hit && IsCover(hit) && Waits(hit)
            && AimedBeneathCovers(pointer.Position) == aimedBeneathCover)
        {
            Hold(aimedBeneathCover, pressedOn.Waits, heard: false);
        }
        else
        {
            Refuse(pointer.Position, pressedOn.Waits);
        }
    }

    /// <summary>
    /// Holds the tap let go now for what it was aimed at. One pressed on that before a cover came over it and let go on
    /// the cover has been heard pressed and let go already, and waits only for its click.
    /// </summary>
    private static void Hold(Node aim, bool waits, bool heard) =>
        held = (aim, pointer.Position, Clock.PreciseRealTime + HeldTapLimit, waits, heard);

    /// <summary>
    /// Gives a held tap to what it was aimed at once no cover stands where it was let go and that is what takes clicks
    /// there. Another press, that thing going or something else coming in its place, a cover that stays, such as a
    /// dialog's dim, coming over it, or the limit passing refuses it.
    /// </summary>
    private static void TakeHeldTap()
    {
        var (aim, point, until, waits, heard) = held;
        if (Input.PointerWentDown || !Enabled || Clock.PreciseRealTime > until || aim is not { ActiveInTree: true })
        {
            Refuse(point, waits);
            return;
        }

        var hit = HitTest.At(point);
        if (hit is not null && IsCover(hit))
        {
            if (!Waits(hit))
            {
                Refuse(point, waits);
            }

            return;
        }

        held = default;
        if (Receiver<IClickHandler>(hit?.Node) != aim)
        {
            Refuse(point, waits);
            return;
        }

        // The tap is heard where it was let go, whatever the pointer has done since.
        var now = pointer;
        pointer = new PointerEvent { Position = point, PressPosition = point, Hit = hit };
        if (heard)
        {
            Send<IClickHandler>(aim, static handler => handler.OnPointerClick(pointer));
        }
        else
        {
            TakeAimedTap(hit?.Node, aim);
        }

        pointer = now;
    }

    /// <summary>A tap on a cover that nothing took: where that stood for a wait, a mark shows that it came.</summary>
    private static void Refuse(Vector2 point, bool waits)
    {
        held = default;
        if (waits)
        {
            RefusedTaps.Show(point);
        }
    }

    /// <summary>Whether a cover stands only while the screen cannot take taps yet.</summary>
    private static bool Waits(Graphic cover) => cover.Node.GetEnabled<WaitCover>() is not null;

    /// <summary>
    /// Whether a graphic is a cover: it spreads over the whole screen and takes no pointer itself, as an input
    /// blocker, a fade or the dim behind a dialog does.
    /// </summary>
    private static bool IsCover(Graphic graphic)
    {
        var node = graphic.Node;
        if (Receiver<IClickHandler>(node) is not null || Receiver<IPressHandler>(node) is not null
            || Receiver<IDragHandler>(node) is not null)
        {
            return false;
        }

        var spread = Canvas.ScreenRect(node);
        return spread.X <= 1 && spread.Y <= 1 && spread.XMax >= Display.Width - 1 && spread.YMax >= Display.Height - 1;
    }

    /// <summary>What takes clicks at a point beneath the covers there, if it is the first thing under them.</summary>
    private static Node? AimedBeneathCovers(Vector2 point) =>
        Receiver<IClickHandler>(HitTest.Beneath(point, IsCover)?.Node);

    /// <summary>
    /// Whether a release that is no longer over what was pressed would be, had that not moved: a screen that slides
    /// in, a list that glides or a window that grows can carry a button away from under a pointer that stood still.
    /// Something that has come over it in the meantime still takes the release.
    /// </summary>
    private static bool IsStillOnClickable()
    {
        if (!Enabled || clickable is not { ActiveInTree: true } || pressedOnClickable is not { } pressed
            || pointer.IsDragging)
        {
            return false;
        }

        var point = Canvas.LocalToScreen(pressed, clickable) + pointer.Position - pointer.PressPosition;
        return Receiver<IClickHandler>(HitTest.At(point)?.Node) == clickable;
    }

    private static void EndPress()
    {
        Send<IPressHandler>(pressed, static handler => handler.OnPointerUp(pointer));
        pressed = null;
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

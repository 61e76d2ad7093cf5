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

    /// <summary>Raised on every press, before any handler, with the graphic that was hit.</summary>
    public static event Action<Graphic?>? Pressing;

    /// <summary>When false, widgets hear nothing new, and a press that is under way ends without a click.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>How many screen pixels a press may move before it becomes a drag.</summary>
    public static float DragThreshold { get; set; } = 10;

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
        aimedBeneathCover = pointer.Hit is { } hit && IsCover(hit) ? AimedBeneathCovers(pointer.Position) : null;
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
        var isClick = clickable == Receiver<IClickHandler>(under) || IsStillOnClickable();
        var uncovered = isClick ? null : Uncovered(under);
        EndPress();
        if (isClick)
        {
            Send<IClickHandler>(clickable, static handler => handler.OnPointerClick(pointer));
        }
        else if (uncovered is not null)
        {
            // The press went to the cover, so what it was aimed at hears all of the tap now.
            var press = Receiver<IPressHandler>(under);
            Send<IPressHandler>(press, static handler => handler.OnPointerDown(pointer));
            Send<IPressHandler>(press, static handler => handler.OnPointerUp(pointer));
            Send<IClickHandler>(uncovered, static handler => handler.OnPointerClick(pointer));
        }

        if (pointer.IsDragging)
        {
            Send<IDragHandler>(draggable, static handler => handler.OnEndDrag(pointer));
        }

        (clickable, draggable, aimedBeneathCover, pointer.IsDragging) = (null, null, null, false);
    }

    /// <summary>
    /// What a tap that stood still clicks, when it was pressed on a cover over that, and the cover was gone by its
    /// release: a press and its release come a frame apart, and on a busy machine, whose frames are long, the dim of
    /// a closing dialog or a blocker can go in between. The hand meant what it saw under the cover, and let go on it.
    /// </summary>
    private static Node? Uncovered(Node? under) =>
        Enabled && !pointer.IsDragging && aimedBeneathCover is not null
        && Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold
        && Receiver<IClickHandler>(under) == aimedBeneathCover
            ? aimedBeneathCover
            : null;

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

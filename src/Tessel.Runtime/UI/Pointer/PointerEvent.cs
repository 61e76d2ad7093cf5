namespace Tessel.Runtime.UI;

/// <summary>The pointer as a handler sees it. Points are screen pixels from the bottom left.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The movement since the frame before.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel in this frame; y is positive away from the user.</summary>
    public Vector2 Wheel { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>
    /// In a click, whether its press went out of what it clicks before its release, as when a cover came over that or
    /// carried it away: that heard the pointer leave, and its release told it nothing of a tap.
    /// </summary>
    public bool IsCutTap { get; set; }

    /// <summary>The topmost graphic under the pointer.</summary>
    public Graphic? Hit { get; set; }

    /// <summary>The pointer's position in a node's own space.</summary>
    public Vector2 PositionIn(Node node)
    {
        Canvas.ScreenToLocal(Position, node, out var local);
        return local;
    }
}

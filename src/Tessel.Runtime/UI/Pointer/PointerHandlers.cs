namespace Tessel.Runtime.UI;

// An event goes to the nearest node, from the graphic that was hit upwards, that has an enabled handler for it, and
// there to every such handler.

/// <summary>Hears a press begin and end. A press also ends when another node takes the pointer for a drag.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press that was released over the same node, after the release.</summary>
public interface IClickHandler
{
    /// <summary>
    /// How long a press may last and still be this one's tap; past it, it means something else, such as a long press.
    /// </summary>
    float LongPressTime => float.PositiveInfinity;

    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come onto and leave its node or anything under it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears of a press that has moved further than <see cref="PointerEvents.DragThreshold"/>.</summary>
public interface IDragHandler
{
    /// <summary>Called on the press, before it is known whether a drag follows.</summary>
    void OnDragPossible(PointerEvent pointer)
    {
    }

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

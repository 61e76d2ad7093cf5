// The parts of the on-screen debug menu. The game as it ships creates none of them, and they do nothing in it.
namespace Tessel.DebugMenu;

public sealed class DebugManager : Singleton<DebugManager>;

public class DebugContent : Component;

public sealed class DebugButton : DebugContent;

public sealed class DebugCheckBox : DebugContent;

public sealed class DebugInputField : DebugContent;

public sealed class DebugInputNumber : DebugContent;

public sealed class DebugPulldown : DebugContent;

public sealed class DebugPulldownListItem : DebugContent;

public sealed class DebugSlider : DebugContent;

public sealed class DebugText : DebugContent;

/// <summary>Takes presses, so that they do not reach what lies under the menu.</summary>
public abstract class DebugSurface : DebugContent, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }
}

public sealed class DebugWindow : DebugSurface, IDragHandler
{
    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }
}

public sealed class DebugWindowTitle : DebugSurface, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
    }
}

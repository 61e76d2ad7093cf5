namespace Tessel.Runtime.UI;

/// <summary>A control that runs its listeners when it is clicked.</summary>
public class Button : Control
{
    /// <summary>The listeners, in order. Add with <c>+=</c>; assign to replace them all.</summary>
    public Action? Clicked { get; set; }

    /// <summary>The layout's listener. It runs first, is copied with the button, and is never replaced.</summary>
    [Authored]
    public Action? Wired { get; set; }

    public override void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>Runs the listeners if the button is usable.</summary>
    public void Click()
    {
        if (IsUsable)
        {
            Wired?.Invoke();
            Clicked?.Invoke();
        }
    }
}

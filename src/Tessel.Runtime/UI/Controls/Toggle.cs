namespace Tessel.Runtime.UI;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : Control
{
    [Authored] private bool isOn;

    public Action<bool>? ValueChanged { get; set; }

    /// <summary>The graphic that shows only while the toggle is on.</summary>
    [Authored]
    public Graphic? Mark
    {
        get;
        set
        {
            field = value;
            SetWithoutNotify(isOn);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetWithoutNotify(value);
                ValueChanged?.Invoke(value);
            }
        }
    }

    public void SetWithoutNotify(bool on)
    {
        isOn = on;
        Mark?.Enabled = on;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            IsOn = !IsOn;
        }
    }
}

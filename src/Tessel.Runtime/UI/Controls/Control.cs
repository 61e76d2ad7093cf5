namespace Tessel.Runtime.UI;

public enum ControlTransition
{
    None,
    ColorTint,
}

/// <summary>
/// A widget that reacts to the pointer and tints a graphic by its state. It hears the pointer also while it is not
/// interactable, so that a subclass can still answer with a sound.
/// </summary>
public class Control : Component, IPressHandler, IHoverHandler, IClickHandler
{
    private Routine? fade;

    [Authored]
    public bool Interactable { get; set => Change(ref field, value); } = true;

    [Authored]
    public ControlTransition Transition { get; set => Change(ref field, value); } = ControlTransition.ColorTint;

    [Authored]
    public ColorBlock Colors { get; set => Change(ref field, value); } = ColorBlock.Default;

    /// <summary>The graphic that shows the state, through its <see cref="Graphic.Tint"/>.</summary>
    [Authored]
    public Graphic? TargetGraphic { get; set => Change(ref field, value); }

    /// <summary>Whether it is active and interactable, and no canvas group above it says otherwise.</summary>
    public bool IsUsable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    /// <inheritdoc/>
    public virtual float LongPressTime => float.PositiveInfinity;

    protected bool IsPressed { get; private set; }

    protected bool IsHovered { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = true;
        ShowState(Colors.FadeDuration);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        ShowState(Colors.FadeDuration);
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        IsHovered = true;
        ShowState(Colors.FadeDuration);
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        IsHovered = false;
        ShowState(Colors.FadeDuration);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
    }

    protected internal override void OnEnabled() => ShowState(0);

    protected internal override void OnDisabled()
    {
        IsPressed = false;
        IsHovered = false;
        ShowState(0);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (Setting.Change(ref setting, value))
        {
            ShowState(0);
        }
    }

    private void ShowState(float seconds)
    {
        if (TargetGraphic is not { } target)
        {
            return;
        }

        var tint = Transition == ControlTransition.None ? Color.White
            : !Interactable ? Colors.Disabled
            : !IsHovered ? Colors.Normal
            : IsPressed ? Colors.Pressed
            : Colors.Highlighted;
        fade?.Stop();
        if (seconds > 0 && tint != target.Tint && IsActiveAndEnabled)
        {
            fade = StartRoutine(Fade(target, tint, seconds));
        }
        else
        {
            target.Tint = tint;
        }
    }

    private static IEnumerator Fade(Graphic target, Color to, float seconds)
    {
        var from = target.Tint;
        for (var time = Clock.RealDeltaTime; time < seconds; time += Clock.RealDeltaTime)
        {
            target.Tint = Color.Lerp(from, to, time / seconds);
            yield return null;
        }

        target.Tint = to;
    }
}

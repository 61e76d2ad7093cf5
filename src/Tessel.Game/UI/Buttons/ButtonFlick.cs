/*
 * Sorts a press into a tap, a long press or a flick and calls the action set for it. Only when a
 * long-press action is set does OnFrame time the press and OnPointerUp decide about the tap;
 * otherwise the tap goes out at pointer down. The press state is set up in OnPointerDown and
 * evaluated in OnPointerUp. Drag reports run beside this and keep only prevPos between calls.
 */
using Tessel.Tutorial;

namespace Tessel.UI;

/// <summary>A touch area that tells taps, long presses, flicks and drags apart.</summary>
public class ButtonFlick : Component, IPressHandler, IDragHandler
{
    /// <summary>
    /// In seconds. With the default limits, and no flick, a timed press of 0.1 is a tap, 0.3 is
    /// neither, and 0.5 is a long press.
    /// </summary>
    [Authored] public float clickJudgeTime = 0.2f;
    [Authored] public float longClickJudgeTime = 0.5f;
    [Authored] public float flickJudgeSensitivity = 10f;
    [Authored] public float flickJudgeTime = 0.5f;
    [Authored] public bool isValidFlickUp;
    [Authored] public bool isValidFlickDwon;
    [Authored] public bool isValidFlickLeft;
    [Authored] public bool isValidFlickRight;

    private float pressTime;
    private bool isPress;
    private bool isLongPress;
    private Action? onClickAction;
    private Action? onLongPressAction;
    private Action? onLongPressReleaseAction;
    private Action? onFlickAction;
    private Vector2 prevPos;
    private Action<Vector2>? OnBeginDragAction;
    private Action<Vector2>? OnDragAction;
    private Action<Vector2>? OnEndDragAction;

    /// <summary>Without a long-press action, the tap is reported as soon as the pointer goes down.</summary>
    public void SetOnClickAction(Action? onAction) => onClickAction = onAction + NotifyTutorial;

    public void SetOnLongPressAction(Action? action) => onLongPressAction = action;

    public void SetOnLongPressReleaseAction(Action? action) => onLongPressReleaseAction = action;

    public void SetOnFlickAction(Action? action) => onFlickAction = action;

    /// <param name="action">Hears the pointer's position.</param>
    public void SetOnBeginDragAction(Action<Vector2>? action) => OnBeginDragAction = action;

    /// <param name="action">Hears the movement since the last report.</param>
    public void SetOnDragAction(Action<Vector2>? action) => OnDragAction = action;

    /// <inheritdoc cref="SetOnDragAction"/>
    public void SetOnEndDragAction(Action<Vector2>? action) => OnEndDragAction = action;

    public void OnPointerDown(PointerEvent pointer)
    {
        (isPress, pressTime) = (onLongPressAction is not null, 0f);
        if (!isPress)
        {
            onClickAction?.Invoke();
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Copied before the reset because the branches below still need them. pressTime survives
        // until the next pointer down.
        var (wasTimed, wasLong) = (isPress, isLongPress);
        isPress = isLongPress = false;
        // A flick in an allowed direction swallows the tap and the long-press release, even if no
        // flick action is set.
        if (IsFlick(pointer.Position - pointer.PressPosition))
        {
            onFlickAction?.Invoke();
            return;
        }

        if (wasLong)
        {
            onLongPressReleaseAction?.Invoke();
        }

        if (wasTimed && pressTime < clickJudgeTime)
        {
            onClickAction?.Invoke();
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        prevPos = pointer.Position;
        OnBeginDragAction?.Invoke(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Positions 100, 104 and 110 report 4 and then 6, because prevPos moves on after each
        // report.
        OnDragAction?.Invoke(pointer.Position - prevPos);
        prevPos = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer) => OnEndDragAction?.Invoke(pointer.Position - prevPos);

    protected override void OnFrame()
    {
        // An untimed press keeps pressTime at 0, and isLongPress stops the count so that a long
        // press fires once.
        if (!isPress || isLongPress)
        {
            return;
        }

        pressTime += Clock.DeltaTime;
        if (pressTime >= longClickJudgeTime)
        {
            isLongPress = true;
            onLongPressAction?.Invoke();
        }
    }

    /// <summary>
    /// Each axis is judged by itself: with only right allowed and a limit of 10, a travel of (12,
    /// 30) is a flick and (9, 0) is not.
    /// </summary>
    private bool IsFlick(Vector2 travel) => pressTime < flickJudgeTime
        && ((isValidFlickUp && travel.Y >= flickJudgeSensitivity)
            || (isValidFlickDwon && travel.Y <= -flickJudgeSensitivity)
            || (isValidFlickRight && travel.X >= flickJudgeSensitivity)
            || (isValidFlickLeft && travel.X <= -flickJudgeSensitivity));

    private void NotifyTutorial() => TutorialManager.I.IfAlive()?.OnNotifyButtonClick(this);
}

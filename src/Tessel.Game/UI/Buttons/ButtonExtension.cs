using Tessel.Tutorial;

namespace Tessel;

/// <summary>The game's button: a tap sound, a pause between clicks, long presses, tints, a bounce and badges.</summary>
public partial class ButtonExtension : Button
{
    [Authored] private ButtonTapSound tapSound = ButtonTapSound.Tap;
    [Authored] private float clickableInterval = 0.5f;
    [Authored] private float longClickJudgeTime = 0.5f;
    private uint soundId;
    private float clickIntervalTime;
    private bool isPress;
    private bool isInit;
    private Action? onLongPressAction;
    private Action? onLongPressingAction;
    private Action? onLongPressReleaseAction;
    private bool isAvailableLongPress;
    private bool isLongPress;
    private float pressTime;
    private float pressingIntervalTime;
    private float pressingTime;
    private TutorialTarget? tutorialTarget;

    /// <summary>With long presses on, a press that lasts their time is no tap, even one that left the button.</summary>
    public override float LongPressTime => isAvailableLongPress ? longClickJudgeTime : float.PositiveInfinity;

    public static uint GetSoundId(ButtonTapSound sound) => sound switch
    {
        ButtonTapSound.Tap => SE_ID.OK,
        ButtonTapSound.TapLarge => SE_ID.OK_LARGE,
        ButtonTapSound.Cancel => SE_ID.CANCEL,
        ButtonTapSound.ChangeTab => SE_ID.TAB_CHANGE,
        ButtonTapSound.Transition => SE_ID.TRANSITION,
        ButtonTapSound.RewardGet => SE_ID.REWARD_GET,
        ButtonTapSound.RewardGetLarge => SE_ID.REWARD_GET_LARGE,
        _ => 0,
    };

    /// <summary>Sets the button up now, if its creation has not yet.</summary>
    public void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        (defaultPivoit, defaultScale) = (Node.Pivot, Node.LocalScale);
        InitColors();
        if (Interactable && isValidButtonSet)
        {
            buttonSet?.SetEnable(isActive);
        }

        // An id that was set while the button had never been active must outlast this.
        soundId = soundId == 0 ? GetSoundId(tapSound) : soundId;
    }

    public void SetInteractable(bool enable)
    {
        // Done first, or a button that is still hidden would take its disabled tint for its own colours.
        Init();
        SetActive(false);
        Interactable = enable;
        currentColorType = nextColorType = RestingColorType;
        SetColor(1f);
        Node.LocalScale = Vector3.One;
        if (!enable)
        {
            ResetPress();
        }
    }

    public void ResetPress() => isPress = isLongPress = false;

    /// <summary>Adds a click listener, by default in place of all others. The tutorial always hears last.</summary>
    public void SetClickAction(Action? call, bool isRemoveAllListener = true) =>
        Clicked = (isRemoveAllListener ? null : Clicked - NotifyTutorial) + call + NotifyTutorial;

    public void RemoveClickAction() => Clicked = null;

    public void SetClicableInterval(float value) => clickableInterval = value;

    public void SetSound(ButtonTapSound sound) => (tapSound, soundId) = (sound, GetSoundId(sound));

    public void SetSound(uint soundId) => (tapSound, this.soundId) = ((ButtonTapSound)soundId, soundId);

    public void PlaySound()
    {
        if (SoundManager.IsValid() && soundId != 0)
        {
            SoundManager.I.SE.Play(soundId);
        }
    }

    public void NotifyTutorial() => TutorialManager.I.IfAlive()?.OnNotifyButtonClick(this);

    public void SetOnLongPressAction(Action? onAction, Action? onReleaseAction = null) =>
        (onLongPressAction, onLongPressReleaseAction, isAvailableLongPress) = (onAction, onReleaseAction, true);

    public void SetOnLongPressingAction(Action? onPressingAction, float intervalTime) =>
        (onLongPressingAction, pressingIntervalTime, isAvailableLongPress) = (onPressingAction, intervalTime, true);

    /// <summary>An empty tag only lets go of the target, which keeps the tag that it has.</summary>
    public void SetTutorialTargetTag(string? tagName)
    {
        if (TutorialManager.IsValid())
        {
            tutorialTarget =
                string.IsNullOrEmpty(tagName) ? null : tutorialTarget.IfAlive() ?? Node.GetOrAdd<TutorialTarget>();
            tutorialTarget?.TagName = tagName!;
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        isPress = true;
        pressTime = pressingTime = 0f;
        StartPressReaction();
        FadeTo(ColorType.Pressed);
        UIManager.I.IfAlive()?.PressButton(this);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (!isPress)
        {
            return;
        }

        var wasLong = isLongPress;
        ResetPress();
        if (wasLong)
        {
            onLongPressReleaseAction?.Invoke();
        }
        else if (isAvailableLongPress && !pointer.IsDragging)
        {
            Click();
        }

        Relax();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        ResetPress();
        Relax();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable)
        {
            PlaySound();
            return;
        }

        if (clickIntervalTime > 0f || (UIManager.IsValid() && !UIManager.I.ReleaseButton(this)))
        {
            return;
        }

        PlaySound();
        clickIntervalTime = clickableInterval;

        // With long presses on, the release has already told a click from one, unless the press left the button first:
        // then its release told nothing, and the click, which comes only for a tap shorter than a long press, is it.
        if (!isAvailableLongPress || pointer.IsCutTap)
        {
            Click();
        }
    }

    protected override void OnCreated() => Init();

    protected override void OnFrame()
    {
        if (Interactable)
        {
            StepReaction();
            StepColor();
            StepLongPress();
            clickIntervalTime -= clickIntervalTime > 0f ? Clock.DeltaTime : 0f;
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Interactable)
        {
            currentColorType = nextColorType = ColorType.Normal;
            (Node.LocalScale, reactionTime, fadeTime) = (defaultScale, 0f, Colors.FadeDuration);
            SetColor(1f);
        }
    }

    private void Relax()
    {
        FadeTo(ColorType.Normal);
        StartReleaseReaction();
    }

    private void StepLongPress()
    {
        if (isLongPress)
        {
            pressingTime += Clock.DeltaTime;
            if (pressingTime >= pressingIntervalTime)
            {
                pressingTime = 0f;
                onLongPressingAction?.Invoke();
            }
        }
        else if (isAvailableLongPress && isPress)
        {
            pressTime += Clock.DeltaTime;
            if (pressTime >= longClickJudgeTime)
            {
                isLongPress = true;
                onLongPressAction?.Invoke();
            }
        }
    }
}

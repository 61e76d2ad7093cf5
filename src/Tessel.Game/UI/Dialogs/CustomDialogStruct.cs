namespace Tessel;

/// <summary>Describes one opening of a <see cref="CustomDialog"/>. Each setter changes it and returns a copy.</summary>
/// <param name="bodyRect">The caller's own interface, lent to the dialog while it is open.</param>
public struct CustomDialogStruct(string? title, string? bodyText = "", Node? bodyRect = null)
{
    public float Width = 800;
    public string? Title = title;
    public string? BodyText = bodyText;
    public Node? BodyRect = bodyRect;
    public Node? BodyBaseParent = bodyRect?.Parent;
    public Node? HeaderRect;
    public Node? HeaderBaseParent;
    public bool IsShowWarningIcon;
    public uint SeId;
    public bool IsShowCloseImage = true;
    public Node? EffectTemplate;
    public CustomDialogButton ButtonNormal;
    public CustomDialogButton ButtonPositive;
    public CustomDialogButton ButtonNegative;
    public Action? OnOpenAction;
    public Action? OnOpenedAction;

    /// <summary>Runs after the dialog has closed, however it was closed.</summary>
    public Action? OnCloseAction;

    /// <summary>Runs after a close that was not a button's.</summary>
    public Action? OnEscapeAction;
    public bool FadeEnable = true;
    public bool BackButtonEnable = true;

    /// <summary>Whether the screen under it takes taps as soon as it begins to close: for a dialog that only tells.</summary>
    public bool LetsGoAsItFades;
    public int ButtonCount;
    public int NopMinHeight = 100;

    public CustomDialogStruct SetOpenAction(Action? action) => this = this with { OnOpenAction = action };

    public CustomDialogStruct SetOpenedAction(Action? action) => this = this with { OnOpenedAction = action };

    public CustomDialogStruct SetCloseAction(Action? action) => this = this with { OnCloseAction = action };

    public CustomDialogStruct SetOpenSound(uint seId) => this = this with { SeId = seId };

    public CustomDialogStruct SetWidth(float width) => this = this with { Width = width };

    public CustomDialogStruct SetIconWarning() => this = this with { IsShowWarningIcon = true };

    public CustomDialogStruct SetHeaderContent(Node headerRect, Node? headerBaseParent = null) =>
        this = this with { HeaderRect = headerRect, HeaderBaseParent = headerBaseParent ?? headerRect.Parent };

    public CustomDialogStruct SetCloseImageEnable(bool isShowImage = true) =>
        this = this with { IsShowCloseImage = isShowImage };

    public CustomDialogStruct SetFadeEnable(bool enable) => this = this with { FadeEnable = enable };

    public CustomDialogStruct SetBackButtonEnable(bool enable) => this = this with { BackButtonEnable = enable };

    public CustomDialogStruct SetEffect(Node? effectTemplate) => this = this with { EffectTemplate = effectTemplate };

    public CustomDialogStruct SetMinHeight(int height) => this = this with { NopMinHeight = height };

    public CustomDialogStruct SetLetsGoAsItFades() => this = this with { LetsGoAsItFades = true };

    /// <summary>Its action also becomes that of the back key.</summary>
    public CustomDialogStruct SetButtonNormal(
        string? text, Action? onClick = null, bool isClickClose = true, uint soundId = SE_ID.CANCEL,
        string tutorialTag = "", bool isEnable = true) => this = this with
        {
            ButtonNormal = new(text, onClick, isClickClose, soundId, tutorialTag, isEnable),
            OnEscapeAction = onClick,
            ButtonCount = ButtonCount + 1,
        };

    public CustomDialogStruct SetButtonPositive(
        string? text, Action? onClick = null, bool isClickClose = true, uint soundId = SE_ID.OK,
        string tutorialTag = "", bool isEnable = true) => this = this with
        {
            ButtonPositive = new(text, onClick, isClickClose, soundId, tutorialTag, isEnable),
            ButtonCount = ButtonCount + 1,
        };

    /// <inheritdoc cref="SetButtonNormal"/>
    public CustomDialogStruct SetButtonNegative(
        string? text, Action? onClick = null, bool isClickClose = true, uint soundId = SE_ID.CANCEL,
        string tutorialTag = "", bool isEnable = true) => this = this with
        {
            ButtonNegative = new(text, onClick, isClickClose, soundId, tutorialTag, isEnable),
            OnEscapeAction = onClick,
            ButtonCount = ButtonCount + 1,
        };

    /// <summary>
    /// For an OK whose action starts what loads or calls the server before its own screen covers this one: the
    /// action's hold on taps is taken at the click itself, before the dialog begins to close, so that the hold stands
    /// over the closing dim and no tap falls between the dim's going and the action's own cover. The action, or the
    /// hold's owner on its way out, gives it back.
    /// </summary>
    public CustomDialogStruct SetPositiveHold(Action takeHold) =>
        this = this with { ButtonPositive = ButtonPositive with { TakeHold = takeHold } };

    /// <param name="Text">Empty hides the button.</param>
    /// <param name="isClickClose">The click closes the dialog, and the action runs after that.</param>
    public record struct CustomDialogButton(
        string? Text, Action? ClickAction, bool isClickClose, uint SoundId, string? TutorialTag, bool IsEnable)
    {
        /// <summary>Runs at the click, before the dialog closes: see <see cref="SetPositiveHold"/>.</summary>
        public Action? TakeHold { get; init; }
    }
}

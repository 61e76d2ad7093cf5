namespace Tessel;

/// <summary>
/// The game's one generic dialog: a title, a text or a piece of the caller's interface, up to three buttons.
/// </summary>
public sealed partial class CustomDialog : UIDialogBase
{
    [Authored] private Canvas rootCanvas;
    [Authored] private Canvas dialogCanvas;
    [Authored] private Image fadeImage;
    [Authored] private Label titleText;
    [Authored] private Node bodyTransform;
    [Authored] private Node effectRootTransform;
    [Authored] private Label defaultText;
    [Authored] private DialogButton normalButton;
    [Authored] private DialogButton positiveButton;
    [Authored] private DialogButton negativeButton;
    [Authored] private Node headerRightRectTransform;
    [Authored] private Node closeImage;
    [Authored] private Node warningTitleIcon;
    [Authored] private LayoutElement topNopElement;
    private Color defaultColor;
    private Action? onClose;
    private bool isClickButton;
    private bool backButtonEnable = true;
    private bool closesOnBackground;
    private bool letsGoAsItFades;
    private int instanceId;

    public ButtonExtension PositiveButton => positiveButton.Button;

    public ButtonExtension NegativeButton => negativeButton.Button;

    public int CurrentId => instanceId;

    public override bool LetsGoAsItFades => letsGoAsItFades;

    protected override bool AllowsBackgroundClose => closesOnBackground;

    /// <summary>Opens the dialog, or replaces its content while it is open, and gives its id.</summary>
    /// <param name="onComplete">Runs when the dialog starts to close.</param>
    public int Open(CustomDialogStruct data, Action? onComplete = null)
    {
        foreach (var leftOver in bodyTransform.Children)
        {
            leftOver.Active = false;
        }

        instanceId = Node.InstanceId;
        if (data.SeId != 0)
        {
            SoundManager.I.SE.Play(data.SeId);
        }

        Dress(data);
        Borrow(data);
        OpenDialog(true, data.OnOpenAction, null, data.OnOpenedAction);
        onClose = () =>
        {
            SetClosedAction(() => RunClosedActions(data));
            GiveBack(data.BodyRect, data.BodyBaseParent);
            GiveBack(data.HeaderRect, data.HeaderBaseParent);
            onComplete?.Invoke();
        };
        return instanceId;
    }

    /// <param name="isFade">
    /// False makes the close count as a button's, so that the back-key action does not run.
    /// </param>
    public void CloseCustom(bool isFade, Action? onClose)
    {
        isClickButton = IsState(UIState.Closing) ? isClickButton : !isFade;
        CloseDialog(null, () =>
        {
            // A completion before this one may have opened the dialog again, with an effect of its own.
            Utility.DestroyChildren(IsClosed() ? effectRootTransform : null);
            onClose?.Invoke();
        });
    }

    /// <summary>Whether it is open, or opening, with this body lent to it.</summary>
    public bool IsShowing(Node body) =>
        (IsState(UIState.Opening) || IsState(UIState.Opened)) && body.IsAlive() && body.Parent == bodyTransform;

    /// <summary>Closes the dialog if the id is its current one, which it then ceases to be.</summary>
    public void CloseCustom(int id, bool isFade, Action? onClose)
    {
        if (id == instanceId)
        {
            CloseCustom(isFade, onClose);
            instanceId = 0;
        }
    }

    public void SetCanvasOrderInLayer(int rootOrder, int dialogOrder) =>
        (rootCanvas.SortingOrder, dialogCanvas.SortingOrder) = (rootOrder, dialogOrder);

    public void SetWarningTitleIcon(bool act) => warningTitleIcon.Active = act;

    public void SetButtonInteractive(bool enabled)
    {
        normalButton.Button.SetInteractable(enabled);
        positiveButton.Button.SetInteractable(enabled);
        negativeButton.Button.SetInteractable(enabled);
    }

    public void SetBodyText(string? text)
    {
        defaultText.Node.Active = !string.IsNullOrEmpty(text);
        defaultText.Text = text ?? "";
    }

    protected override void OnInit()
    {
        dialogCanvas.Node.LocalScale = Vector3.UnitZ;
        defaultColor = fadeImage.Color;
    }

    protected override void OnOpened() => UiLayout.MarkDirty(dialogCanvas.Node);

    protected override void OnClose() => OnCloseImpl();

    protected override void CloseByBackground() => CloseCustom(true, null);

    protected override bool OnCanEscape() => backButtonEnable;

    protected override bool OnCloseByEscape(Action? onClose)
    {
        CloseCustom(true, onClose);
        return true;
    }

    private static void GiveBack(Node? borrowed, Node? home)
    {
        // If its home has gone in the meantime, it goes too.
        if (home is not null)
        {
            borrowed?.SetParent(home);
        }

        borrowed?.Active = false;
    }

    private static void Place(Node borrowed, Node container)
    {
        borrowed.Active = true;
        borrowed.SetParent(container);
        borrowed.Initialize();
    }

    private void OnCloseImpl() => onClose?.Invoke();

    private void OnClickCloseMark()
    {
        if (IsOpened() && backButtonEnable)
        {
            CloseByBackground();
        }
    }

    private void Dress(CustomDialogStruct data)
    {
        dialogCanvas.Node.SetSizeDeltaX(data.Width);
        fadeImage.Color = data.FadeEnable ? defaultColor : Constant.COLOR_BLACK_ALPHA_ZERO;
        titleText.Text = data.Title ?? "";

        // Controls in the bar's right end would crowd a centred title, so it moves to the left end then.
        titleText.Node.Parent?.Get<RowLayout>()?.Align = data.HeaderRect.IsAlive() ? Anchor.Left : Anchor.Center;
        topNopElement.MinHeight = data.NopMinHeight;
        backButtonEnable = data.BackButtonEnable;
        letsGoAsItFades = data.LetsGoAsItFades;
        closesOnBackground = data.BackButtonEnable && data.ButtonCount <= 1;
        backgroundCloseButton?.Enabled = closesOnBackground;
        SetWarningTitleIcon(data.IsShowWarningIcon);
        SetBodyText(data.BodyText);
        normalButton.Set(this, data.ButtonNormal);
        positiveButton.Set(this, data.ButtonPositive);
        negativeButton.Set(this, data.ButtonNegative);

        // A mark that could not close the dialog would be a dead button.
        closeImage.Active = data.IsShowCloseImage && data.BackButtonEnable;
    }

    private void Borrow(CustomDialogStruct data)
    {
        if (data.BodyRect.IsAlive())
        {
            data.BodyRect.SetLayerRecursively(Constant.LAYER_MASK_UI_SYSTEM);
            Place(data.BodyRect, bodyTransform);
        }

        if (data.HeaderRect.IsAlive())
        {
            Place(data.HeaderRect, headerRightRectTransform);
        }

        if (data.EffectTemplate is not null)
        {
            Utility.InstantiateSceneObject(data.EffectTemplate, effectRootTransform);
        }
    }

    private void RunClosedActions(CustomDialogStruct data)
    {
        // The dialog lives as long as the game, and would otherwise keep its last caller's screen alive through them.
        onClose = null;
        normalButton.Forget();
        positiveButton.Forget();
        negativeButton.Forget();
        if (!isClickButton)
        {
            data.OnEscapeAction?.Invoke();
        }

        data.OnCloseAction?.Invoke();
    }

    private sealed class DialogButton(Node sceneObject)
    {
        public Node SceneObject { get; } = sceneObject;

        public ButtonExtension Button { get; } = sceneObject.Require<ButtonExtension>();

        public Label ButtonText { get; } = sceneObject.GetInChildren<Label>()!;

        public void Set(CustomDialog owner, CustomDialogStruct.CustomDialogButton button)
        {
            SceneObject.Active = !string.IsNullOrEmpty(button.Text);
            if (!SceneObject.Active)
            {
                return;
            }

            ButtonText.Text = button.Text!;
            Button.SetSound(button.SoundId);
            Button.SetTutorialTargetTag(button.TutorialTag);
            Button.SetClickAction(() => Click(owner, button));
            Button.SetInteractable(button.IsEnable);
        }

        public void Forget() => Button.SetClickAction(null);

        private static void Click(CustomDialog owner, CustomDialogStruct.CustomDialogButton button)
        {
            if (!owner.IsOpened())
            {
                return;
            }

            button.TakeHold?.Invoke();
            if (button.isClickClose)
            {
                owner.CloseCustom(false, button.ClickAction);
            }
            else
            {
                button.ClickAction?.Invoke();
            }
        }
    }
}

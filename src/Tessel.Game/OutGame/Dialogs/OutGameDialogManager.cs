namespace Tessel.OutGame;

/// <summary>
/// The out-game scene's dialog layer. It makes each dialog on first use and keeps its canvas and shade on while
/// registered ones are open. A feature adds its slots and openers as a file of this class in its own folder.
/// </summary>
public sealed partial class OutGameDialogManager : Component
{
    [Authored] private Canvas canvas;
    [Authored] private Image fadeImage;
    [Authored] private ButtonExtension fadeButton;
    private int fadeCount;
    private List<OpenUI> openUIs = new(5);

    /// <summary>Whether a dialog is counted as open.</summary>
    public bool IsAnyOpen => openUIs.Count > 0;

    public void Init()
    {
        canvas.SetEnable(false);
        openUIs = new(5);
        fadeButton.SetClickAction(OnClickFade);
    }

    /// <summary>Counts a dialog as open. Registering it again changes nothing.</summary>
    public void Regist(Component? dialog, bool isShowFade)
    {
        if (dialog is not null && !openUIs.Exists(open => open.Dialog == dialog))
        {
            openUIs.Add(new(dialog, isShowFade));
            UpdateLayer(isShowFade ? 1 : 0);
        }
    }

    /// <param name="isHideFade">The flag with which the dialog was registered.</param>
    public void Deresist(Component? dialog, bool isHideFade)
    {
        if (dialog is not null && openUIs.RemoveAll(open => open.Dialog == dialog) > 0)
        {
            UpdateLayer(isHideFade ? -1 : 0);
        }
    }

    // A dialog can go with the screen that it was opened over before it could say that it closed, close by a way
    // that does not tell, or be counted again while it still fades out and then refuse to open; its shade would then
    // swallow every tap for good.
    protected override void OnAfterFrame()
    {
        if (openUIs.Exists(static open => open.IsGone()))
        {
            var shades = openUIs.Count(static open => open.IsGone() && open.HasShade);
            openUIs.RemoveAll(static open => open.IsGone());
            UpdateLayer(-shades);
        }
        else if (openUIs.Count > 0 && fadeImage.Enabled != (fadeCount > 0 && IsShaded()))
        {
            UpdateLayer(0);
        }
    }

    /// <summary>The shade only swallows taps; each dialog has its own way to close.</summary>
    public void OnClickFade()
    {
    }

    /// <summary>The dialog in a slot, made from its template if the slot is empty or its dialog is gone.</summary>
    private T Slot<T>(ref T? slot, Node? parent = null)
        where T : Component =>
        slot = slot.IfAlive() ?? Templates.Of<T>().Instantiate(parent ?? Node);

    private void UpdateLayer(int shadesAdded)
    {
        fadeCount += shadesAdded;
        canvas.SetEnable(openUIs.Count > 0);
        fadeImage.SetEnebleCheck(fadeCount > 0 && IsShaded());
    }

    /// <summary>
    /// Whether a dialog that wants the shade stays. A dialog says that it has closed only once it has faded away, and
    /// the shade would swallow the taps that come while one that lets them go fades.
    /// </summary>
    /// <remarks>
    /// So the shade goes before its count has come down, where it would otherwise stay until the last dialog that
    /// asked for it has gone. Kept up, it takes for about a fifth of a second after the close the tap of a player who
    /// already sees the screen again and means it, and that tap is then lost: only dialogs that lead on to nothing
    /// of their own let go in this way.
    /// </remarks>
    private bool IsShaded() => openUIs.Exists(static open => open.HasShade && open.Dialog is not UIBase { IsLettingGo: true });

    /// <summary>A dialog counted as open, with whether it wants the shade.</summary>
    private sealed class OpenUI(Component dialog, bool hasShade)
    {
        private bool hasShown = IsShowing(dialog);

        public Component Dialog { get; } = dialog;

        public bool HasShade { get; } = hasShade;

        /// <summary>
        /// Whether the dialog is destroyed, or is a window that has shown since it was counted and is closed again.
        /// A window that has not yet begun to open, such as one that loads its pictures first, stays counted.
        /// </summary>
        public bool IsGone()
        {
            hasShown |= IsShowing(Dialog);
            return !Dialog.IsAlive() || (hasShown && Dialog is UIBase window && window.IsClosed());
        }

        private static bool IsShowing(Component dialog) => dialog is UIBase window && !window.IsClosed();
    }
}

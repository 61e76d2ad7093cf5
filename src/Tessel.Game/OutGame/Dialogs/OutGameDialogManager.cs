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
    private List<(Component Dialog, bool HasShade)> openUIs = new(5);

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
            openUIs.Add((dialog, isShowFade));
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

    // A dialog can go with the screen that it was opened over, before it could say that it closed; its shade would
    // then swallow every tap for good.
    protected override void OnAfterFrame()
    {
        if (openUIs.Exists(open => !open.Dialog.IsAlive()))
        {
            var shades = openUIs.Count(open => !open.Dialog.IsAlive() && open.HasShade);
            openUIs.RemoveAll(open => !open.Dialog.IsAlive());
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
}

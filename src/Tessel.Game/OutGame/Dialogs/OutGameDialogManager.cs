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
    private List<int> openUIs = new(5);

    public void Init()
    {
        canvas.SetEnable(false);
        openUIs = new(5);
        fadeButton.SetClickAction(OnClickFade);
    }

    /// <summary>Counts a dialog as open. Registering it again changes nothing.</summary>
    public void Regist(Component? dialog, bool isShowFade)
    {
        if (dialog is not null && Utility.TryAdd(openUIs, dialog.InstanceId))
        {
            UpdateLayer(isShowFade ? 1 : 0);
        }
    }

    /// <param name="isHideFade">The flag with which the dialog was registered.</param>
    public void Deresist(Component? dialog, bool isHideFade)
    {
        if (dialog is not null && openUIs.Remove(dialog.InstanceId))
        {
            UpdateLayer(isHideFade ? -1 : 0);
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
        fadeImage.SetEnebleCheck(fadeCount > 0);
    }
}

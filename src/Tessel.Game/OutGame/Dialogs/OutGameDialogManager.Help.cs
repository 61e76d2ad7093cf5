namespace Tessel.OutGame;

// The paged help of the screens' help buttons.
partial class OutGameDialogManager
{
    // The help's load shows the blocker, and its opening holds it unseen: two holds, as the one follows the other.
    private readonly BlockerHold helpLoadHold = new();
    private readonly BlockerHold helpOpeningHold = new();
    private UIMiniTutorialDialog? uiMiniTutorialDialog;

    /// <summary>Whether a help is loading or open.</summary>
    public bool IsOpenMiniTutorialDialog { get; private set; }

    /// <summary>Loads a help and shows it. While another is loading or open, the call is dropped.</summary>
    /// <param name="onClose">Also runs if the help cannot be loaded.</param>
    public void OpenMiniTutorial(string path, Action? onClose = null)
    {
        if (IsOpenMiniTutorialDialog)
        {
            return;
        }

        IsOpenMiniTutorialDialog = true;
        ShowWaiting(true);
        AssetBundleLoader.I.Load<MiniTutorialData>(path, Show, _ => Show(null));

        void Show(MiniTutorialData? data)
        {
            ShowWaiting(false);
            if (!this.IsAlive() || data?.Datas is not { Length: > 0 })
            {
                IsOpenMiniTutorialDialog = false;
                onClose?.Invoke();
                return;
            }

            helpOpeningHold.Take();
            OpenMiniTutorial(
                data,
                onClose + (() => IsOpenMiniTutorialDialog = false),
                helpOpeningHold.Release);
        }

        void ShowWaiting(bool isWaiting)
        {
            helpLoadHold.Set(isWaiting, isVisible: isWaiting);
            UIManager.I.IfAlive()?.LoadingLogo.SetEnable(isWaiting);
        }
    }

    public void OpenMiniTutorial(MiniTutorialData data, Action? onClose, Action? onCompleteOpen)
    {
        if (data.Datas is not { Length: > 0 })
        {
            onClose?.Invoke();
            return;
        }

        var dialog = Slot(ref uiMiniTutorialDialog);

        // Made once, the help would otherwise stay beneath a card list opened since.
        dialog.Node.MoveToLastSibling();
        dialog.OpenMiniTutorial(data, (() => Deresist(dialog, true)) + onClose, onCompleteOpen);
        Regist(dialog, true);
    }

    // The dialog layer goes with its scene, which may end while a help loads or opens.
    protected override void OnDisabled()
    {
        helpLoadHold.Release();
        helpOpeningHold.Release();
        base.OnDisabled();
    }
}

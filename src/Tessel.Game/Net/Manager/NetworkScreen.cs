using Tessel.Tutorial;

namespace Tessel.Net;

/// <summary>Shows the network manager's doings through the UI root, and nothing while there is none.</summary>
internal sealed class NetworkScreen : INetworkScreen
{
    public bool Exists => UIManager.IsValid();

    public void StepLogo(bool up) => Root?.LoadingLogo.SetEnable(up);

    public void StepBlocker(bool up) => Root?.SetEnableFrontalCollider(up, false);

    public void Tell(string message, Action onClose) => UIManager.I.OpenDialog(message, onClose, "");

    public void Ask(string message, Action onYes, Action onNo) => UIManager.I.OpenDialogYN(message, onYes, onNo, "");

    public void LeaveForTitle()
    {
        if (TutorialManager.IsValid())
        {
            TutorialManager.I.ClearAllTutorial();
        }

        Root?.CloseGoldShop();
        while (Root is { IsActiveFrontalCollider: true })
        {
            StepBlocker(false);
        }

        AppGameScene.ReturnTitle();
    }

    private UIManager? Root => Exists ? UIManager.I : null;
}

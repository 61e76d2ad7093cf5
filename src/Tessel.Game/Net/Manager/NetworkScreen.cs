namespace Tessel.Net;

/// <summary>Shows the network manager's doings through the UI root, and nothing while there is none.</summary>
internal sealed class NetworkScreen : INetworkScreen
{
    // The calls that hold taps overlap, and each counts its step up and down once: one hold stands for all of them.
    private readonly BlockerHold callsHold = new();

    public bool Exists => UIManager.IsValid();

    public void StepLogo(bool up) => Root?.LoadingLogo.SetEnable(up);

    public void StepBlocker(bool up)
    {
        if (up)
        {
            callsHold.Add();
        }
        else
        {
            callsHold.Drop();
        }
    }

    // Every later call waits on the way these messages lead, so a screen's own message that takes their place must
    // not lose it: a notice goes on as if closed, and a question sends the call again.
    public void Tell(string message, Action onClose)
    {
        var close = Once(onClose);
        UIManager.I.OpenDialog(message, close, "", onReplaced: close);
    }

    public void Ask(string message, Action onYes, Action onNo)
    {
        var isAnswered = false;
        void Answer(Action answer)
        {
            if (!isAnswered)
            {
                isAnswered = true;
                answer();
            }
        }

        UIManager.I.OpenDialogYN(message, () => Answer(onYes), () => Answer(onNo), "", () => Answer(onYes));
    }

    public void LeaveForTitle()
    {
        Root?.CloseGoldShop();
        BlockerHold.ReleaseAll();

        AppGameScene.ReturnTitle();
    }

    private UIManager? Root => Exists ? UIManager.I : null;

    private static Action Once(Action action)
    {
        var hasRun = false;
        return () =>
        {
            if (!hasRun)
            {
                hasRun = true;
                action();
            }
        };
    }
}

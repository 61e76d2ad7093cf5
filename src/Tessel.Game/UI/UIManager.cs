namespace Tessel.UI;

/// <summary>The root of the interface.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    // PENDING
    public FadeController Fade => Node.GetOrAdd<FadeController>();

    public LoadingLogoController LoadingLogo => Node.GetOrAdd<LoadingLogoController>();

    public bool IsActiveFrontalCollider => false;

    public void SetEnableFrontalCollider(bool isEnable, bool isVisible = false) { }

    public void OpenDialog(Dialog.Type type, string message, Dialog.OnClose? onClose) { }

    public void OpenDialog(string message, Action? onClose = null, string title = "") { }

    public void OpenDialog(DialogDataSet? dialogDataSet, Action? onClose = null) { }

    public void OpenDialogYN(string message, Action? onClickYes, Action? onClickNo, string title = "") { }

    public void CloseCustomDialog(Action? onClosed = null) { }

    public void CloseGoldShop() { }

    public void CleanEscapeUI() { }

    [Template("Prefab/Common/UIManager")]
    private static Node Layout(UIManager manager) => Node.Detached("UIManager");
}

// PENDING: these go with the stand-in above.
public sealed class LoadingLogoController : Component
{
    public void SetEnable(bool isEnable) { }
}

public static class Dialog
{
    public enum Type { OK, YESNO }

    public enum Result { Yes, No }

    public delegate void OnClose(Result result);
}

public sealed class FadeController : Component
{
    public enum Type { Normal, SheepLoop, Advice, Max }

    public delegate void OnComplete();

    public bool IsBusy() => false;

    public sealed class Request
    {
        public static Request Create(Type type, float length, OnComplete? onComplete) => new();
    }
}

public sealed class SimpleFadeController : Vantor.SceneManagement.FadeController<FadeArgument>
{
    protected override IEnumerator OnRequestFadeIn(float length, FadeArgument arg) => EmptyRoutine.Instance;

    protected override IEnumerator OnRequestFadeOut(float length, FadeArgument arg) => EmptyRoutine.Instance;

    protected override float GetDefaultFadeDuration() => 0.3f;
}

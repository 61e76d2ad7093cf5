namespace Tessel.Login;

/// <summary>Plays the splash.</summary>
public sealed class SplashLoader(TitleScequence owner) : TitleStep(owner)
{
    /// <summary>Reads the characters' models while the steps before this one end.</summary>
    public void ReadAhead() => m_Owner.KeepSplashReadAhead(UISplash.ReadAheadModels());

    public override void Start()
    {
        UIManager.I?.LoadingLogo.SetVisible(true);
        m_Owner.StartRoutine(Run());
    }

    public override void Complete(bool hasError)
    {
        base.Complete(hasError);
        m_Owner.ReleaseSplashReadAhead();
        UIManager.I?.LoadingLogo.SetVisible(false);
    }

    private IEnumerator Run()
    {
        // The view is made, and the characters asked for, in the frame that covers the screen.
        yield return TitleFade.OutToFrameEnd(0);
        var view = m_Owner.CreateUI<UISplash>(UISplash.AssetPath);
        view.Init();
        yield return view.PlayCompanyLogo();
        m_Owner.DestroyUI(view.Node);
        yield return TitleFade.In(0);
        Complete(false);
    }
}

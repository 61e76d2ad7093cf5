/*
 * Drives the title screen as one routine and gathers in its flags how the player left it. Run
 * fades out, builds the screen, waits for the music and the UI, fades in and then waits for
 * m_IsTouchTitle, which both OnTouchTitle and OnAdvancedLogin set. If terms are to be agreed to,
 * AskToAgree comes in between; either way the step ends in Complete, which hands the flags to the
 * listener.
 */
using VantorNative;

namespace Tessel.Login;

/// <summary>Shows the title screen until the player leaves it, and has renewed terms agreed to.</summary>
public sealed class TitleLoader(TitleScequence owner, bool hasUser, TitleLoader.OnComplete? onComplete)
    : TitleStep(owner)
{
    private const float FadeSeconds = 0.3f;

    private readonly OnComplete? m_OnComplete = onComplete;
    private readonly bool m_HasUser = hasUser;
    private bool m_IsAdvancedLogin;
    private bool m_IsRegisterUser;
    private bool m_IsBulkLoad;
    private bool m_IsTouchTitle;

    /// <param name="isRegisterUser">The player touched the screen, whether registered or not.</param>
    public delegate void OnComplete(bool hasUser, bool isAdvancedLogin, bool isRegisterUser, bool isBulkLoad);

    public override void Start()
    {
        m_Owner.StartRoutine(Run());
        Native.GetList("start");
    }

    /// <summary>
    /// Worked out at each use, so an account that the owner marks as refused counts as no user,
    /// even if one was there at the start.
    /// </summary>
    private bool HasUser => m_HasUser && !m_Owner.IsAccountRefused;

    /// <summary>
    /// The listener gets the result before the base class completes the step.
    /// </summary>
    public override void Complete(bool hasError)
    {
        m_OnComplete?.Invoke(HasUser, m_IsAdvancedLogin, m_IsRegisterUser, m_IsBulkLoad);
        base.Complete(hasError);
    }

    private static void OnUserDataClear() => AppGameSceneManager.Dispatch(TitleScene.Event.DeleteAllSaveData);

    private static void OnCacheClear() => AppGameSceneManager.Dispatch(TitleScene.Event.CacheClear);

    private IEnumerator Run()
    {
        yield return GlobalDataManager.I.LoadColorCodeList();
        yield return TitleFade.Out(FadeSeconds);

        var ui = m_Owner.CreateUI<UITitle>(UITitle.AssetPath);
        ui.AddListener(OnTouchTitle, OnUserDataClear, OnCacheClear, OnAdvancedLogin);
        ui.Init(HasUser);
        if (m_Owner.IsAccountRefused)
        {
            ui.OfferUserDataClear();
        }

        var isMusicAnswered = false;
        // The callback ignores its argument: the wait below needs an answer of whatever kind, not
        // a particular result.
        SoundManager.I.BGM.Prelaod(BGM_ID.TITLE, isCache: false, _ => isMusicAnswered = true);
        yield return Wait.Until(() => isMusicAnswered && ui.IsStartPlay);

        SoundManager.I.BGM.PlayOnLoad(BGM_ID.TITLE);
        yield return TitleFade.In(FadeSeconds);
        if (SettingsStore.TakeDamagedCopy() is { } copy)
        {
            ui.TellDamagedSaveData(copy);
        }

        yield return Wait.Until(() => m_IsTouchTitle);

        // From here on a further touch can no longer change the flags that Complete reports.
        ui.RemoveListener();
        if (GlobalDataManager.I.Data.IsTermsOfService)
        {
            AskToAgree();
        }
        else
        {
            Complete(false);
        }
    }

    private void AskToAgree()
    {
        var form = m_Owner.CreateUI<AgreeTermsOfService>(AgreeTermsOfService.AssetPath);
        form.Setup();
        // The step completes on the success of the request, not on the press of OK; until then the
        // form stays open and can be sent again.
        form.AddListener(() => NetworkManager.I.Request(new UserAgreeTermsOfServiceApi
        {
            OnSuccess = _ =>
            {
                form.CloseCustomDialog();
                Complete(false);
            },
        }));
    }

    private void OnTouchTitle(bool isBulkLoad) =>
        (m_IsRegisterUser, m_IsBulkLoad, m_IsTouchTitle) = (true, isBulkLoad, true);

    /// <summary>
    /// Does nothing once ServiceCloseData is set, so the title keeps waiting. Otherwise it ends the
    /// wait with m_IsRegisterUser and m_IsBulkLoad left false, which tells this way out from a
    /// touch.
    /// </summary>
    private void OnAdvancedLogin()
    {
        if (GlobalDataManager.I.ServiceCloseData is null)
        {
            m_IsAdvancedLogin = m_IsTouchTitle = true;
        }
    }
}

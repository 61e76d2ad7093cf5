using Tessel.OutGame;
using Tessel.Tutorial;
using Vantor.SceneManagement;
using VantorNative;

namespace App;

/// <summary>
/// The base of the game's scenes, which override the hooks that end in Impl. Around those it checks the asset
/// manifest, loads and releases the scene's sound, and waits for the end of the fade in.
/// </summary>
public abstract partial class AppGameScene
    : GameScene, IHasFadeConfig, IHasFadeArgument<FadeArgument>, IRequireEngineScene
{
    private const float MusicFadeSeconds = 0.4f;

    public enum AbstractEvent
    {
        ReturnTitle,
    }

    /// <summary>A return to the title can come at any point of a scene's creation, and ends it.</summary>
    private bool HasLeftStack => !Manager.IsOnStack(this);

    /// <summary>Returns to the title from any scene, and drops all that belonged to the login.</summary>
    public static void ReturnTitle()
    {
        if (OutGameManager.IsValid())
        {
            OutGameManager.I.Panel.IsReturningTitle = true;
        }

        // A step left running would hold its screen over the title, and the next login starts the steps afresh.
        if (TutorialManager.IsValid())
        {
            TutorialManager.I.ClearAllTutorial();
        }

        // The scenes on their way out run on until the title takes their place, and keep the data that they know.
        GlobalDataManager.I.LeaveLogin();
        UIManager.I?.TakeDownOverlays();
        AppGameSceneManager.Dispatch(AbstractEvent.ReturnTitle);
        UIManager.I?.CloseCustomDialog(null);
    }

    /// <summary>
    /// The first scene after a return to the title begins without the login: its data go, and so do the calls that the
    /// scenes on their way out left open, whose answers would only meet the next login.
    /// </summary>
    protected static void EndLeftLogin()
    {
        if (GlobalDataManager.I.IfAlive()?.EndLeftLogin() == true)
        {
            NetworkManager.I.IfAlive()?.Reset();
        }
    }

    [SceneEventHandler(AbstractEvent.ReturnTitle)]
    public bool OnRecvReturnTitle()
    {
        OnReturnTitle();
        return true;
    }

    public sealed override IEnumerator OnCreateScene()
    {
        yield return CheckManifest();
        if (!HasLeftStack)
        {
            yield return OnCreateSceneImpl();
        }

        yield return LoadSound();
        IsCreationAbandoned = HasLeftStack;
    }

    public sealed override void OnCompleteCreateScene()
    {
        PlayBGM();
        OnCompleteCreateImpl();
        Native.SetReprocessingPurchasing(CanReprocceingPurchasing());

        // Not flattened: the wait must first be asked in the next frame, when the fade in has been requested.
        Manager.StartRoutine(WaitFade());
    }

    public sealed override IEnumerator OnDestroyScene()
    {
        UIManager.I?.CleanEscapeUI();
        UIManager.I?.TakeDownOverlays(this);
        UnloadSE();
        yield return OnDestroySceneImpl();
        yield return StopCurrentBGMAndWait();
        yield return UnloadAssets();
    }

    protected virtual IEnumerator StopCurrentBGMAndWait()
    {
        if (SoundManager.IsValid())
        {
            var music = SoundManager.I.BGM;
            music.Stop(MusicFadeSeconds);
            yield return Wait.While(() => music.CurrentId >= 0);
        }
    }

    private static IEnumerator UnloadAssets() => ProcessMemory.Reclaim();

    private IEnumerator CheckManifest()
    {
        if (NetworkManager.I is not { HasManifestHash: true } network)
        {
            yield break;
        }

        var isChecked = false;
        var api = new GameCheckManifestApi
        {
            OnSuccess = _ => isChecked = true,
            OnError = error => isChecked = NetworkManager.IsNeedErrorHandling(error),
        };
        network.Request(api);

        // A return to the title drops the call, and usually takes this scene off the stack too.
        yield return Wait.Until(() => isChecked || !network.IsOpen(api));
    }

    private IEnumerator LoadSound()
    {
        yield return LoadBGM();
        yield return LoadSE();
    }

    private IEnumerator LoadBGM()
    {
        var id = GetSceneStartBGM();
        if (id != AudioBGMProvider.InvalidBgmId && !HasLeftStack)
        {
            var isLoaded = false;
            SoundManager.I.BGM.Prelaod(id, false, _ => isLoaded = true);
            yield return Wait.Until(() => isLoaded || HasLeftStack);
        }
    }

    private IEnumerator LoadSE()
    {
        var ids = HasLeftStack ? [] : GetLoadSEIds() ?? [];
        var finished = 0;
        foreach (var id in ids)
        {
            SoundManager.I.SE.Load(id, _ => finished++, false);
        }

        yield return Wait.Until(() => finished >= ids.Length || HasLeftStack);
    }

    private void PlayBGM()
    {
        var id = GetSceneStartBGM();
        if (id != AudioBGMProvider.InvalidBgmId && id != SoundManager.I.BGM.CurrentId)
        {
            SoundManager.I.BGM.PlayOnLoad(id, MusicFadeSeconds, MusicFadeSeconds, false);
        }
    }

    private void UnloadSE()
    {
        foreach (var id in GetLoadSEIds() ?? [])
        {
            SoundManager.I.SE.Unload(id);
        }
    }

    private IEnumerator WaitFade()
    {
        if (AppGameSceneManager.Instance is null || !UIManager.IsValid())
        {
            yield break;
        }

        yield return Wait.While(UIManager.I.Fade.IsBusy);
        if (this.IsAlive())
        {
            OnFadeInImpl();
        }
    }
}

/// <summary>A scene that is started with a <typeparamref name="TParam"/>.</summary>
public abstract class AppGameScene<TParam> : AppGameScene
    where TParam : class
{
    public new TParam? Param => (TParam?)base.Param;

    public override Type GetParamType() => typeof(TParam);
}

/*
 * Forwards the scene manager's lifecycle callbacks, sealed here, to hooks that end in Impl, so
 * that a derived scene can add steps but cannot displace the base's own. Creation and destruction
 * are wrapped further in the class's other part, which runs their hooks between the manifest
 * check, sound loading and unloading. The default hooks do nothing, and the routines among them
 * return an empty one.
 */
using Vantor.SceneManagement;

namespace App;

// What a scene overrides.
partial class AppGameScene
{
    public virtual FadeConfig GetFadeConfig() => new(start: 0.5f, finish: 0.5f, pause: 0, resume: 0);

    public virtual FadeArgument GetFadeArgument() => FadeArgument.Default;

    public virtual string GetRequiredEngineSceneName() => Scenes.None;

    public sealed override IEnumerator OnPrepare(GameScene? previousScene) => OnPrepareImpl(previousScene);

    public sealed override void OnStartCreateScene()
    {
        // Comes before the hook, so that the scene's own code starts without the data of a login
        // that was left.
        EndLeftLogin();
        OnStartCreateSceneImpl();
    }

    public sealed override void OnStartPauseScene() => OnStartPauseSceneImpl();

    public sealed override IEnumerator OnPauseScene() => OnPauseSceneImpl();

    public sealed override void OnCompletePauseScene() => OnCompletePauseSceneImpl();

    public sealed override void OnStartResumeScene() => OnStartResumeSceneImpl();

    public sealed override IEnumerator OnResumeScene() => OnResumeSceneImpl();

    public sealed override void OnCompleteResumeScene() => OnCompleteResumeSceneImpl();

    public sealed override void OnStartDestroyScene() => OnStartDestroySceneImpl();

    public sealed override void OnCompleteDestroyScene() => OnCompleteDestroySceneImpl();

    protected abstract void OnReturnTitle();

    /// <summary>
    /// Asked once to preload and again to play, so both calls must give the same id; InvalidBgmId
    /// skips both.
    /// </summary>
    protected virtual int GetSceneStartBGM() => AudioBGMProvider.InvalidBgmId;

    /// <summary>The sound effects to load before the scene is shown, and to unload with it.</summary>
    protected virtual uint[]? GetLoadSEIds() => null;

    /// <summary>Whether unfinished purchases may be processed while this scene is shown.</summary>
    protected virtual bool CanReprocceingPurchasing() => true;

    protected virtual IEnumerator OnPrepareImpl(GameScene? previousScene) => EmptyRoutine.Instance;

    protected virtual void OnStartCreateSceneImpl()
    {
    }

    /// <summary>
    /// Runs after the manifest check and before the sound is loaded, and is skipped if the scene
    /// has left the stack by then.
    /// </summary>
    protected virtual IEnumerator OnCreateSceneImpl() => EmptyRoutine.Instance;

    protected virtual void OnCompleteCreateImpl()
    {
    }

    /// <summary>The fade in has ended, and the scene is fully visible.</summary>
    protected virtual void OnFadeInImpl()
    {
    }

    protected virtual void OnStartPauseSceneImpl()
    {
    }

    protected virtual IEnumerator OnPauseSceneImpl() => EmptyRoutine.Instance;

    protected virtual void OnCompletePauseSceneImpl()
    {
    }

    protected virtual void OnStartResumeSceneImpl()
    {
    }

    protected virtual IEnumerator OnResumeSceneImpl() => EmptyRoutine.Instance;

    protected virtual void OnCompleteResumeSceneImpl()
    {
    }

    protected virtual void OnStartDestroySceneImpl()
    {
    }

    /// <summary>
    /// Runs when the sound effects are already unloaded, but before the music is stopped and memory
    /// reclaimed.
    /// </summary>
    protected virtual IEnumerator OnDestroySceneImpl() => EmptyRoutine.Instance;

    protected virtual void OnCompleteDestroySceneImpl()
    {
    }
}

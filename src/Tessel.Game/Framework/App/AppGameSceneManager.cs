using Vantor.SceneManagement;
using VantorNative;

namespace App;

/// <summary>The game's scene manager.</summary>
public sealed class AppGameSceneManager : GameSceneManager<BootScene>
{
    public static AppGameSceneManager? Instance => I as AppGameSceneManager;

    /// <summary>Sends a scene event; with no scene manager, nobody answers.</summary>
    public static new bool Dispatch(object eventName, object? param = null) => I?.Dispatch(eventName, param) ?? false;

    protected override void Init()
    {
        NetworkNative.SetUserAgent(UserAgent.Value);
        AddComponent(new AppSharedEngineScene());
        AddComponent(new SimpleFadeController());
    }

    public sealed class AppSharedEngineScene : SharedEngineScene;
}

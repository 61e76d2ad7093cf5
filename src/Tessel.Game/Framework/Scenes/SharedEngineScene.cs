namespace Vantor.SceneManagement;

public interface IRequireEngineScene
{
    /// <summary>The runtime scene that must be loaded while this one is on the stack; empty for none.</summary>
    string GetRequiredEngineSceneName();
}

/// <summary>
/// Loads and unloads the runtime's scenes in the middle of each transition, so that exactly those stay loaded which
/// a scene on the stack needs.
/// </summary>
public class SharedEngineScene : GameSceneManagerComponent
{
    private readonly ResourceCounter<string> m_EngineScenes = new();
    private readonly HashSet<string> m_DirtyScenes = [];
    private readonly HashSet<string> m_ScenesToLoad = [];
    private readonly HashSet<string> m_ScenesToUnload = [];
    private bool isLoading;

    public static string GetSceneName(GameScene scene) =>
        (scene as IRequireEngineScene)?.GetRequiredEngineSceneName() ?? "";

    public void Hold(GameScene scene)
    {
        var name = GetSceneName(scene);
        if (m_EngineScenes.Hold(name))
        {
            m_ScenesToLoad.Add(name);
        }
    }

    public void Release(GameScene scene)
    {
        // One that was still waiting to be loaded is only struck off, or it would stay with nobody to unload it.
        var name = GetSceneName(scene);
        if (m_EngineScenes.Release(name) && !m_ScenesToLoad.Remove(name))
        {
            m_ScenesToUnload.Add(name);
        }
    }

    /// <summary>Has the next transition load the scene anew, if it is still needed then.</summary>
    public void SetDirty(string sceneName) => m_DirtyScenes.Add(sceneName);

    public override void OnPrepareScene(GameScene scene) => Hold(scene);

    public override IEnumerator OnStartChangeTransition(GameScene nextScene, GameScene[] lastScenes) =>
        ReleaseAll(lastScenes);

    public override IEnumerator OnStartExitTransition(GameScene? nextScene, GameScene[] lastScenes) =>
        ReleaseAll(lastScenes);

    public override IEnumerator OnMiddleOfTransition(GameScene? nextScene)
    {
        // An overlapping transition may be loading the very scene that this one is about to use.
        yield return Wait.While(() => isLoading);
        m_DirtyScenes.RemoveWhere(name => m_ScenesToLoad.Contains(name) || !m_EngineScenes.Contains(name));
        IEnumerator[] steps =
        [
            .. Take(m_ScenesToUnload).Select(UnloadScene),
            .. Take(m_DirtyScenes).Select(ReloadScene),
            .. Take(m_ScenesToLoad).Select(LoadScene),
        ];
        isLoading = true;
        yield return steps.GetEnumerator();
        isLoading = false;
    }

    protected virtual IEnumerator LoadScene(string name)
    {
        yield return Stage.Load(name);
        yield return null;
    }

    protected virtual IEnumerator UnloadScene(string name)
    {
        yield return Stage.Unload(name);
    }

    private static string[] Take(HashSet<string> names)
    {
        string[] taken = [.. names.Where(name => name.IsValid())];
        names.Clear();
        return taken;
    }

    private IEnumerator ReloadScene(string name)
    {
        yield return UnloadScene(name);
        yield return LoadScene(name);
    }

    private IEnumerator ReleaseAll(GameScene[] scenes)
    {
        Array.ForEach(scenes, Release);
        yield break;
    }
}

namespace SceneSystem;

/// <summary>The base of every scene's start parameter.</summary>
public class InitParam;

/// <summary>The base of a scene event's parameter.</summary>
public class SceneEventParam;

public static class Define
{
    public enum Scenes
    {
        Title,
        Menu,
        Home,
        Music,
        Story,
        Growth,
        Debug,
        None,
    }
}

/// <summary>Loads one runtime scene in place of all others, past the scene stack.</summary>
public static class Func
{
    private static readonly SceneNameMap[] scene_name_routing_map_ = [new(Define.Scenes.Growth, "Miniature")];

    public static string GetSceneName(Define.Scenes scene) =>
        Array.Find(scene_name_routing_map_, entry => entry.Enum == scene)?.Name ?? scene.ToString();

    public static void RequestChange(Define.Scenes scene) => Stage.Load(GetSceneName(scene), alone: true);

    public static void RequestChange(string scene_name) => RequestChange(Enum.Parse<Define.Scenes>(scene_name));

    public static bool IsMenuScene(Define.Scenes scene) => scene == Define.Scenes.Menu;

    public sealed record SceneNameMap(Define.Scenes Enum, string Name);
}

namespace Tessel.Runtime.Scenes;

/// <summary>All loaded scenes. A scene's content is the template whose path is the scene's name.</summary>
public static class Stage
{
    /// <summary>Where new root nodes go. It is never unloaded.</summary>
    public static LoadedScene StartUp { get; } = new("StartUp");

    public static IReadOnlyList<LoadedScene> Scenes => Loaded;

    public static IEnumerable<Node> Roots => Loaded.SelectMany(scene => scene.Roots);

    private static List<LoadedScene> Loaded { get; } = [StartUp];

    public static LoadedScene? GetScene(string name) => Loaded.Find(scene => scene.Name == name);

    /// <summary>Adds a scene in the next frame; its objects have been created when the operation is done.</summary>
    /// <param name="alone">Unloads all other scenes but the start-up scene first.</param>
    public static Operation Load(string name, bool alone = false) => NextFrame(() => LoadNow(name, alone));

    /// <summary>
    /// As <see cref="Load"/>, at once. A tree in an open bundle serves where no template has the name.
    /// </summary>
    public static void LoadNow(string name, bool alone = false)
    {
        if (alone)
        {
            Loaded.Skip(1).ToList().ForEach(Remove);
        }

        if ((Resources.TryLoad<Node>(name) ?? AssetArchive.FindTree(name)) is not { } template)
        {
            RuntimeLog.Missing("scene", name);
        }
        else
        {
            var scene = new LoadedScene(name);
            Loaded.Add(scene);
            template.CopyDetached().MoveTo(scene);
        }
    }

    public static Operation Unload(string name) => NextFrame(() =>
    {
        if (GetScene(name) is { } scene && scene != StartUp)
        {
            Remove(scene);
        }
    });

    /// <summary>Finds an active node by a path from a root ("/A/B") or from any node ("A/B").</summary>
    public static Node? Find(string path)
    {
        var parts = path.TrimStart('/').Split('/', 2);
        return (path.StartsWith('/') ? Roots : Roots.SelectMany(root => root.SelfAndDescendants()))
            .Where(node => node.Name == parts[0])
            .Select(node => parts.Length == 1 ? node : node.Find(parts[1]))
            .FirstOrDefault(node => node is { ActiveInTree: true });
    }

    /// <summary>The first such component on an active node.</summary>
    public static T? FindFirst<T>()
        where T : class =>
        Roots.Where(root => root.Active).Select(root => root.GetInChildren<T>())
            .FirstOrDefault(found => found is not null);

    /// <summary>All such components on active nodes, depth first.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. Roots.Where(root => root.Active).SelectMany(root => root.GetAllInChildren<T>())];

    internal static void Clear()
    {
        Loaded.Skip(1).Reverse().ToList().ForEach(Remove);
        StartUp.DestroyRoots();
    }

    private static void Remove(LoadedScene scene)
    {
        scene.DestroyRoots();
        Loaded.Remove(scene);
    }

    private static Operation NextFrame(Action work)
    {
        var operation = new Operation();
        BackgroundWork.Post(() =>
        {
            RuntimeLog.Guard(work);
            operation.Complete();
        });
        return operation;
    }
}

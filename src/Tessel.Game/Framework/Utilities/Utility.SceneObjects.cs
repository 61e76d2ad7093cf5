namespace Tessel.Framework;

// Making, finding and destroying nodes. A node that is null or destroyed counts as absent throughout.
partial class Utility
{
    public static Node CreateEmptyObject(string name, Node? parent = null) => new(name, parent.IfAlive());

    /// <summary>A new component on a root node of its class's name, which no change of scene unloads.</summary>
    public static T CreatePersistent<T>()
        where T : Component, new()
    {
        var component = new Node(typeof(T).Name).Add<T>();
        component.Node.KeepAcrossScenes();
        return component;
    }

    public static Node InstantiateSceneObject(Node template, Node? parent = null, bool active = true)
    {
        var copy = template.Instantiate(parent);
        copy.Active &= active;
        return copy;
    }

    /// <summary>Also resets the copy's local transform and puts its whole tree on a layer.</summary>
    public static Node InstantiateSceneObject(Node template, Node? parent, int layer, bool active = true)
    {
        var copy = InstantiateSceneObject(template, parent, active);
        copy.Initialize();
        copy.SetLayerRecursively(layer);
        return copy;
    }

    /// <summary>Copies a node, a component with its node, or a data asset.</summary>
    public static T Instantiate<T>(T template, Node? parent = null)
        where T : Entity => (T)(template switch
        {
            Node node => node.Instantiate(parent),
            Component component => component.Instantiate(parent),
            _ => (Entity)((Asset)(Entity)template).Duplicate(),
        });

    /// <summary>Gives null if the copy has no such component.</summary>
    public static T InstantiateGetComponent<T>(Node template, Node? parent = null, bool active = true)
        where T : class => InstantiateSceneObject(template, parent, active).Get<T>()!;

    public static T InstantiateAddComponent<T>(Node template, Node? parent = null, bool active = true)
        where T : Component, new() => InstantiateSceneObject(template, parent, active).Add<T>();

    public static Node? InstantiateFromResources(string path, Node? parent = null, bool active = true) =>
        Resources.Load<Node>(path) is { } template ? InstantiateSceneObject(template, parent, active) : null;

    public static T? InstantiateFromResources<T>(string path, Node? parent = null)
        where T : Entity => Resources.Load<T>(path) is { } template ? Instantiate(template, parent) : null;

    public static void DestroyChildren(Node? parent)
    {
        foreach (var child in parent?.Children ?? [])
        {
            child.Destroy();
        }
    }

    /// <summary>Hides the node at once, and destroys it at once or at the end of the frame.</summary>
    public static void DestroySceneObject(Node? node, bool isImmediate = false)
    {
        node.SetActiveCheck(false);
        if (isImmediate)
        {
            node?.DestroyNow();
        }
        else
        {
            node?.Destroy();
        }
    }

    public static void DestroySceneObject<T>(T? component, bool isImmediate = false)
        where T : Component => DestroySceneObject(NodeOf(component), isImmediate);

    /// <summary>Destroys the nodes, or the nodes of the components, and leaves null in their slots.</summary>
    public static void DestroySceneObjects<T>(IList<T>? objects, bool isImmediate = false)
        where T : Entity?
    {
        for (var i = 0; i < objects?.Count; i++)
        {
            DestroySceneObject(NodeOf(objects[i]), isImmediate);
            objects[i] = default!;
        }
    }

    /// <summary>Switches a node, or the node of a component.</summary>
    public static void SetActiveSceneObject(Entity? target, bool enable) => NodeOf(target).SetActiveCheck(enable);

    public static void SetActiveAllSceneObject(IEnumerable<Entity?>? targets, bool enable)
    {
        foreach (var target in targets ?? [])
        {
            SetActiveSceneObject(target, enable);
        }
    }

    /// <summary>Tries the name as a path below the base, then among all active nodes, then deep in the base.</summary>
    public static Node? getSceneObject(Node? baseObject, string? name, bool childOnly = false)
    {
        if (name.IsNullOrEmpty())
        {
            return null;
        }

        var child = baseObject.IfAlive()?.Find(name);
        return childOnly ? child : child ?? Stage.Find(name) ?? rfgetSceneObjectSearch(baseObject, name);
    }

    public static Node? getSceneObject(string? name, Node? baseObject = null, bool childOnly = false) =>
        getSceneObject(baseObject, name, childOnly);

    public static Node? getChildSceneObject(string? name, Node? baseObject) => getSceneObject(baseObject, name, true);

    public static Node? rfgetSceneObjectSearch(Node? parent, string name) => parent.FindRecursively(name);

    /// <summary>Sums the local positions upward, to and including the ancestor of that name, or to the root.</summary>
    public static Vector3 getRelativePosition(Node? baseObject, string? name = null)
    {
        var sum = Vector3.Zero;
        for (var node = baseObject.IfAlive(); node is not null; node = node.Name == name ? null : node.Parent)
        {
            sum += node.LocalPosition;
        }

        return sum;
    }

    public static Vector3 getRelativePosition(Node? baseObject, Node? parent) =>
        getRelativePosition(baseObject, parent.IfAlive()?.Name);

    public static void changeLayer(Node? node, int layer) => node.SetLayerRecursively(layer);

    /// <exception cref="InvalidOperationException">The timeline has no track of that name.</exception>
    public static void SetBinding(TimelinePlayer director, string streamName, Component binding) =>
        director.Tracks.First(track => track.Name == streamName).Binding = binding;

    private static Node? NodeOf(Entity? entity) => entity.IfAlive() switch
    {
        Node node => node,
        Component component => component.Node,
        _ => null,
    };
}

namespace Tessel.Runtime.Scenes;

/// <summary>
/// An object of the scene tree: a name, a transform, optionally a UI rectangle, components and children.
/// </summary>
public sealed partial class Node : Entity
{
    private readonly List<Node> children = [];

    // Kept in the node beside the list, so that moving a node without children does not reach into the list.
    private int childCount;

    [Authored] private bool active = true;

    /// <summary>Makes a live node, at the root of the start-up scene unless it is given a parent.</summary>
    public Node(string name = "Node", Node? parent = null)
    {
        Name = name;
        SetParent(parent);
    }

    private Node(string name, bool isRect) => (Name, IsRect) = (name, isRect);

    /// <summary>Rises whenever a live node is re-parented, reordered, activated, deactivated or destroyed.</summary>
    public static int StructureVersion { get; private set; }

    [Authored] public string Name { get; set; }

    [Authored] public string Tag { get; set; } = "";

    /// <summary>What cameras select by, from 0 to 31.</summary>
    [Authored] public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value && !IsDying)
            {
                active = value;
                RefreshActivity();
                Parent?.ChildrenChanged();
            }
        }
    }

    /// <summary>Whether the node is in a scene, and it and all its ancestors are active.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>The scene that it belongs to; null for a template or any other detached tree.</summary>
    public LoadedScene? Scene => Root.rootOf;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            var index = Maths.Clamp(value, 0, (Parent?.ChildCount ?? 1) - 1);
            if (Parent is not null && Parent.children[index] != this)
            {
                Parent.children.Remove(this);
                Parent.children.Insert(index, this);
                Parent.ChildrenChanged();
            }
        }
    }

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    private LoadedScene? rootOf;

    /// <summary>
    /// Makes a node that belongs to no scene, so that no hook runs in its tree until it is given a live parent or moved
    /// to a scene. Templates and bundled trees are made of these, on any thread.
    /// </summary>
    public static Node Detached(string name, bool isRect = false) => new(name, isRect);

    /// <summary>Appends the node to a parent's children, or with null makes it a root of its scene.</summary>
    /// <param name="keepWorld">Keeps its place, size and turn in the world instead of its local values.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (IsDying || (parent is not null && (parent == Parent || parent.IsWithin(this))))
        {
            return;
        }

        // A late callback that fills a destroyed widget must not leave its work lying about in the scene.
        if (parent is { IsDying: true })
        {
            Destroy();
            return;
        }

        Relocate(parent, parent is null ? Scene ?? Stage.StartUp : null, keepWorld);
    }

    /// <summary>Makes the node a root of a scene.</summary>
    public void MoveTo(LoadedScene scene)
    {
        if (!IsDying)
        {
            Relocate(null, scene, keepWorld: true);
        }
    }

    /// <summary>Lets the node's tree outlive the scene that it was loaded with.</summary>
    public void KeepAcrossScenes() => Root.MoveTo(Stage.StartUp);

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows a path of child names such as "Body/Title", through inactive nodes too.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node?.children.Find(child => child.Name == name);
        }

        return node;
    }

    /// <summary>This node and all below it, active or not, depth first.</summary>
    public List<Node> SelfAndDescendants()
    {
        var nodes = new List<Node>();
        Collect(nodes);
        return nodes;
    }

    public override string ToString() => Path;

    private protected override void TearDown()
    {
        RefreshActivity();
        var nodes = SelfAndDescendants();
        nodes.ForEach(static node => node.IsDying = true);
        foreach (var component in nodes.SelectMany(static node => node.components))
        {
            component.RunFinalHooks();
        }

        foreach (var node in nodes)
        {
            node.IsDestroyed = true;
            Array.ForEach(node.components, static component => component.MarkDestroyed());
        }

        Unlink()?.ChildrenChanged();
    }

    private void Relocate(Node? parent, LoadedScene? scene, bool keepWorld)
    {
        var pose = keepWorld ? CapturePose() : default;
        var wasActive = ActiveInTree;
        var oldParent = Unlink();
        (Parent, rootOf) = (parent, scene);
        (parent?.children ?? scene!.RootList).Add(this);
        if (parent is not null)
        {
            parent.childCount++;
        }

        MarkMoved();
        RefreshRect();
        if (keepWorld)
        {
            RestorePose(pose);
        }

        RefreshActivity();
        if (wasActive && ActiveInTree)
        {
            StructureVersion++;
            SelfAndDescendants().ForEach(static node => node.Notify(static c => c.OnParentChanged()));
        }

        oldParent?.ChildrenChanged();
        parent?.ChildrenChanged();
    }

    private Node? Unlink()
    {
        var parent = Parent;
        if ((parent?.children ?? rootOf?.RootList)?.Remove(this) == true && parent is not null)
        {
            parent.childCount--;
        }

        (Parent, rootOf) = (null, null);
        return parent;
    }

    private void ChildrenChanged()
    {
        if (ActiveInTree)
        {
            StructureVersion++;
            Notify(static component => component.OnChildrenChanged());
        }
    }

    /// <summary>
    /// Sets the flags of the whole subtree before any hook runs, so that a hook sees a consistent tree.
    /// </summary>
    private void RefreshActivity()
    {
        if (ActiveInTree == ShouldBeActive)
        {
            return;
        }

        var affected = new List<Component>();
        SpreadActivity(affected);
        StructureVersion++;
        foreach (var component in affected)
        {
            component.Sync();
        }
    }

    private bool ShouldBeActive => active && !IsDying && (Parent?.ActiveInTree ?? rootOf is not null);

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInTree != ShouldBeActive)
        {
            ActiveInTree = !ActiveInTree;
            affected.AddRange(components);
            foreach (var child in children)
            {
                child.SpreadActivity(affected);
            }
        }
    }

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            child.Collect(nodes);
        }
    }
}

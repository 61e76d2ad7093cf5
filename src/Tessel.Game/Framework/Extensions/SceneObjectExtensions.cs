namespace Tessel.Framework;

/// <summary>Switching and searching nodes. Searches are depth first and reach inactive nodes too.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Sets the node's own switch; a missing node is ignored.</summary>
    public static void SetActiveCheck(this Node? node, bool flag) => node?.Active = flag;

    /// <summary>Sets the switch of every node of the tree, the deepest first.</summary>
    public static void MySetActiveRecursively(this Node node, bool state)
    {
        node.GetChildren().ForEach(child => child.MySetActiveRecursively(state));
        node.Active = state;
    }

    public static void SetLayerRecursively(this Node? node, int layer) =>
        node?.SelfAndDescendants().ForEach(each => each.Layer = layer);

    public static Node? FindRecursively(this Node? node, string name) => node.Search(each => each.Name == name);

    public static Node? FindTransformInChildrenByName(this Node? node, string name) => node.FindRecursively(name);

    /// <summary>Despite its name, this too looks for the exact name.</summary>
    public static Node? SearchTransformContainName(this Node? node, string name) => node.FindRecursively(name);

    public static Node? FindTransformInChildrenWithTag(this Node? node, string tag) =>
        node.Search(each => each.Tag == tag);

    /// <summary>Looks on the node itself first.</summary>
    public static T? FindParentComponent<T>(this Node? node)
        where T : class => node.IfAlive()?.GetInParents<T>();

    public static T AddComponentIsNull<T>(this Node node)
        where T : Component, new() => node.GetOrAdd<T>();

    public static List<T> GetComponentsInChildrenWithoutSelf<T>(this Component component)
        where T : class => component.Node.GetComponentsInChildrenWithoutSelf<T>();

    /// <summary>Destroys this very node, component or asset at the end of the frame.</summary>
    public static void DestroySceneObject(this Entity? entity) => entity?.Destroy();

    private static Node? Search(this Node? node, Predicate<Node> match) =>
        node.IfAlive()?.SelfAndDescendants().Find(match);
}

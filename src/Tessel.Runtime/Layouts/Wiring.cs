namespace Tessel.Runtime.Layouts;

/// <summary>
/// The chained calls that give a piece of a layout its children and components and hand it to its widget.
/// </summary>
public static class Wiring
{
    /// <summary>Appends children, which draw in this order.</summary>
    public static Node Children(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            child.SetParent(node);
        }

        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Leaves the node inactive until its widget shows it.</summary>
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Puts the node and the children that it has by now on a layer.</summary>
    public static Node OnLayer(this Node node, int layer)
    {
        node.SelfAndDescendants().ForEach(each => each.Layer = layer);
        return node;
    }

    /// <summary>Sets up the node's component of a type, adding it if the node has none.</summary>
    public static Node With<T>(this Node node, Action<T>? setUp = null)
        where T : Component
    {
        var component = node.Get<T>() ?? (T)node.Add(typeof(T));
        setUp?.Invoke(component);
        return node;
    }

    /// <summary>Attaches a component that was made beforehand.</summary>
    public static Node With(this Node node, Component component)
    {
        node.Attach(component);
        return node;
    }

    /// <summary>Stores the node, or its component of the field's type, in a widget's field.</summary>
    public static Node Into<T>(this Node node, out T field)
        where T : class?
    {
        field = Pick<T>(node);
        return node;
    }

    /// <summary>Appends the node, or its component of the list's type, to a widget's list.</summary>
    public static Node Into<T>(this Node node, List<T> list)
        where T : class?
    {
        list.Add(Pick<T>(node));
        return node;
    }

    private static T Pick<T>(Node node) => node is T self
        ? self
        : node.GetAll<Component>().OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"\"{node.Name}\" has no {typeof(T).Name}.");
}

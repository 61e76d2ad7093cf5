namespace Tessel.Runtime.Scenes;

/// <summary>Copying of templates, live subtrees and data assets.</summary>
public static class Instantiation
{
    /// <summary>
    /// Copies the tree with its name and local values, under a parent or as a new root. Creation hooks run before this
    /// returns, unless the copy is inactive.
    /// </summary>
    public static Node Instantiate(this Node original, Node? parent = null)
    {
        var copy = original.CopyDetached();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Copies the component's whole node, and gives the component's counterpart in the copy.</summary>
    public static T Instantiate<T>(this T original, Node? parent = null)
        where T : Component
    {
        var copier = new AuthoredCopier();
        copier.CopyTree(original.Node).SetParent(parent);
        return copier.CopyOf(original);
    }

    /// <summary>Copies the tree without bringing it to life.</summary>
    public static Node CopyDetached(this Node original) => new AuthoredCopier().CopyTree(original);

    /// <summary>A new asset with the same authored fields; other assets that it refers to stay shared.</summary>
    public static T Duplicate<T>(this T original)
        where T : Asset => new AuthoredCopier().CopyAsset(original);
}

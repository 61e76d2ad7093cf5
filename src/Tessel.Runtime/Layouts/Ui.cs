namespace Tessel.Runtime.Layouts;

/// <summary>
/// The pieces that layouts are written in. Each makes a detached node, which the chained calls of
/// <see cref="Placement"/> and <see cref="Wiring"/> then put in its place. Units are those of the 1334x750 layout,
/// y up.
/// </summary>
public static partial class Ui
{
    /// <summary>A rectangle that draws nothing, centred in its parent and of no size until it is given one.</summary>
    public static Node Group(string name) => Node.Detached(name, isRect: true);

    /// <summary>A plain transform, for cameras, figures and managers.</summary>
    public static Node Point(string name) => Node.Detached(name);

    /// <summary>A copy of another widget's template, as a part of this one.</summary>
    public static Node Widget<T>(string name)
        where T : Component => Templates.Of<T>().Node.Root.CopyDetached().Named(name);

    /// <summary>A copy of the template at a path, as a part of this one.</summary>
    public static Node Widget(string name, string path) => Resources.Require<Node>(path).CopyDetached().Named(name);
}

namespace Tessel.Runtime.Scenes;

/// <summary>A named set of root nodes that are loaded and unloaded together.</summary>
public sealed class LoadedScene
{
    internal LoadedScene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    internal void DestroyRoots()
    {
        foreach (var root in RootList.ToArray())
        {
            root.DestroyNow();
        }
    }
}

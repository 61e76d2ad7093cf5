namespace Tessel.ContentBuilder;

/// <summary>
/// Answers <c>Resources.Load</c> with links for as long as it lives. The resources are not built yet when recipes run,
/// and this lets a recipe use the same layout pieces as the game.
/// </summary>
internal sealed class LinkedResources : IResourceSource, IDisposable
{
    private readonly IResourceSource? replaced = Resources.Source;

    public LinkedResources() => Resources.Source = this;

    public Entity Load(string path, Type type) => new AssetAddress(null, path).Link(type);

    public void Dispose() => Resources.Source = replaced;
}

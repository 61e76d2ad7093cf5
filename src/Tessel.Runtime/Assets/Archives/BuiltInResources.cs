namespace Tessel.Runtime.Assets;

/// <summary>Built-in resources that are read from a folder as they are asked for, and kept while in use.</summary>
public sealed class BuiltInResources(string folder) : IResourceSource
{
    internal AssetShelf Shelf => field ??= new AssetShelf(
        name: null,
        Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            : [],
        entry => File.ReadAllBytes(Path.Combine(folder, entry)));

    public IEnumerable<string> Paths => Shelf.Names;

    public Entity? Load(string path, Type type) => Shelf.Load(path, type, others: []);
}

using System.Text.Json;

namespace Tessel.ContentBuilder;

/// <summary>
/// A set of named assets in the making: a bundle, or the built-in resources. Each <c>Add</c> returns the asset's
/// address, whose <see cref="AssetAddress.Link{T}"/> lets a tree or a data asset refer to it.
/// </summary>
public class AssetDraft(string? bundleName)
{
    private readonly SortedDictionary<string, Blob> entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> names = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<(string Name, Entity Content)> objects = [];
    private readonly HashSet<AssetAddress> links = [];
    private readonly Lock gate = new();

    protected string? BundleName => bundleName;

    internal IReadOnlyDictionary<string, Blob> Entries => entries;

    internal IReadOnlyCollection<AssetAddress> Links => links;

    internal IEnumerable<(AssetAddress Address, Entity Content)> Objects =>
        objects.Select(one => (this[one.Name], one.Content)).OrderBy(one => one.Item1.Name, StringComparer.Ordinal);

    /// <summary>The other bundles that objects here refer to.</summary>
    internal IEnumerable<string> Dependencies =>
        links.Select(link => link.Bundle).OfType<string>().Where(other => other != bundleName).Distinct()
            .Order(StringComparer.Ordinal);

    /// <summary>A picture, which loads as a sprite or as a texture.</summary>
    public AssetAddress Add(string name, Picture picture)
    {
        if (picture.Style != new SpriteStyle())
        {
            AddEntry(name + EntryKinds.SpriteStyle, Json(picture.Style));
        }

        return AddFile(name + picture.Extension, picture.Data);
    }

    /// <summary>A data asset, or a tree of nodes made with <c>Node.Detached</c>.</summary>
    public AssetAddress Add(string name, Entity assetOrTree)
    {
        var address = Declare(name);
        lock (gate)
        {
            objects.Add((name, assetOrTree));
        }

        return address;
    }

    public AssetAddress AddText(string name, string text) => AddFile(name + ".txt", Blob.Of(text));

    /// <summary>
    /// A file whose extension tells its kind: ".wav", ".ogg", ".png", ".jpg", ".webp", ".json", ".txt", ".bytes".
    /// </summary>
    public AssetAddress AddFile(string fileName, Blob content)
    {
        AddEntry(fileName, content);
        return Declare(Path.ChangeExtension(fileName, null));
    }

    /// <summary>Pictures packed onto shared pages. The atlas and each of its sprites load by their own names.</summary>
    /// <param name="compact">Stores the pages as lossy WebP.</param>
    public AssetAddress AddAtlas(string name, IEnumerable<(string Name, Picture Picture)> sprites, bool compact = false)
    {
        var (layout, pages) = AtlasPacker.Pack(sprites, compact);
        AddEntry(name + EntryKinds.Atlas, Json(layout));
        foreach (var (index, page) in pages.Index())
        {
            AddEntry(AtlasLayout.PageName(name, index) + (compact ? ".webp" : ".png"), page);
        }

        foreach (var sprite in layout.Sprites)
        {
            Declare(sprite.Name);
        }

        return Declare(name);
    }

    /// <summary>The address of an asset that this or another recipe adds.</summary>
    public AssetAddress this[string name] => new(bundleName, name);

    internal bool IsEmpty => names.Count == 0;

    internal bool Has(string name) => names.Contains(name);

    /// <summary>Runs after all recipes, when every asset that an object may refer to has its address.</summary>
    internal void WriteObjects(ILookup<Entity, AssetAddress> addresses)
    {
        foreach (var (name, content) in objects)
        {
            try
            {
                AddEntry(name + EntryKinds.Object, Blob.Of(ObjectWriter.Write(content, AddressOf)));
            }
            catch (NotSupportedException error)
            {
                throw new ContentException($"{this[name]} cannot be stored. {error.Message}");
            }
        }

        AssetAddress? AddressOf(Entity target)
        {
            var address = AssetAddress.OfLink(target)
                ?? addresses[target].FirstOrDefault(candidate => candidate.Bundle == bundleName)
                ?? addresses[target].FirstOrDefault();
            if (address is not null)
            {
                links.Add(address);
            }

            return address;
        }
    }

    private static Blob Json<T>(T value) => Blob.Of(JsonSerializer.SerializeToUtf8Bytes(value, EntryKinds.JsonOptions));

    private AssetAddress Declare(string name)
    {
        lock (gate)
        {
            return names.Add(name) ? this[name] : throw new ContentException($"{this[name]} is added twice.");
        }
    }

    private void AddEntry(string fileName, Blob content)
    {
        lock (gate)
        {
            if (!entries.TryAdd(fileName, content))
            {
                throw new ContentException($"{this[fileName]} is added twice.");
            }
        }
    }
}

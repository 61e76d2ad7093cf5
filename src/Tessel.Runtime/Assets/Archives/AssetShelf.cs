/*
 * Indexes the entries of one bundle or resource folder by name and makes assets from them on
 * demand. The constructor sorts entries into items by extension; Prepare can then decode an asset
 * and what it links to ahead of time, and Load finishes it. Both go through Decoded, which yields
 * textures, sounds, texts and parsed objects, while Once keeps the sprites, atlases and trees
 * built from those. Entities that were handed out are remembered weakly, so one that was collected
 * or destroyed is made again when next asked for. Damage met while decoding or building turns into
 * null.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tessel.Runtime.Assets;

/// <summary>
/// Turns named entries into assets, each once while anybody holds it. <see cref="Prepare"/> does the slow part on any
/// thread; <see cref="Load"/> belongs to the main thread.
/// </summary>
/// <remarks>
/// Pictures, sounds and trees are remembered without being kept alive: a shelf can live as long as the program, and
/// would otherwise hold every picture that was ever shown.
/// </remarks>
internal sealed class AssetShelf
{
    private static readonly StringComparer IgnoreCase = StringComparer.OrdinalIgnoreCase;

    private readonly Func<string, byte[]> read;
    /// <summary>
    /// Keyed by the entry's name without its extension, so "Ui/Button.png" and "ui/button.wav"
    /// share one key and the later one stands.
    /// </summary>
    private readonly Dictionary<string, Item> items = new(IgnoreCase);
    private readonly Dictionary<string, string> styles = new(IgnoreCase);
    // Atlas pages, with the fewest pixels a unit among their sprites.
    private readonly Dictionary<string, float> pages = new(IgnoreCase);
    /// <summary>
    /// Holds strong references: to an entity until it is first handed out, to a parsed object or a
    /// failure's null for as long as the shelf lives.
    /// </summary>
    private readonly ConcurrentDictionary<Item, Lazy<object?>> decoded = new();
    private readonly ConcurrentDictionary<Item, WeakReference<Entity>> media = new();
    /// <summary>
    /// Needs no locking, because only Load and DestroyAssets reach it, and both run on the main
    /// thread.
    /// </summary>
    private readonly Dictionary<Item, WeakReference<Entity>> built = [];

    public AssetShelf(string? name, IEnumerable<string> entries, Func<string, byte[]> read)
    {
        Name = name;
        this.read = read;
        foreach (var entry in entries)
        {
            Index(entry);
        }
    }

    private enum Kind
    {
        Text,
        Picture,
        Sound,
        Object,
        Atlas,
        AtlasSprite,
    }

    public string? Name { get; }

    public IEnumerable<string> Names => items.Keys;

    /// <summary>Throws if an object is malformed or names a type that bundles may not hold.</summary>
    public void CheckObjects()
    {
        // Parsed objects stay in decoded, so a later load does not parse them again. Pictures and
        // sounds are not decoded here.
        if (items.Values.Any(item => item.Kind == Kind.Object && Decoded(item) is null))
        {
            throw new InvalidDataException("An object is damaged.");
        }
    }

    /// <summary>
    /// Decodes all that an asset is made of, and reads what its trees hold apart from other assets, so that loading it
    /// is quick. The caller keeps <paramref name="prepared"/> until it has loaded the asset with it.
    /// </summary>
    public void Prepare(string name, IReadOnlyList<AssetShelf> others, Preparation prepared)
    {
        // An item is known by its name in its own bundle: two bundles may have entries of the same name.
        if (Find(name) is not { } item || !prepared.Keep((this, item))
            || !RuntimeHelpers.TryEnsureSufficientExecutionStack())
        {
            // Assets may link back to one another, so the walk stops where Keep turns an item
            // down.
            return;
        }

        var value = Decoded(item);
        if (value is Entity asset)
        {
            // Once decoded, the shelf refers to the asset only weakly, and it could be collected
            // before Load asks for it.
            prepared.Keep(asset);
        }

        // An atlas brings in the pages of all its sprites, and an atlas sprite its one page; other
        // kinds have no sprites.
        foreach (var page in item.Sprites.Select(sprite => PageOf(item, sprite)))
        {
            Prepare(page, others, prepared);
        }

        if (value is StoredObject stored)
        {
            prepared.ReadAhead(stored);
        }

        foreach (var link in (value as StoredObject)?.Links ?? [])
        {
            // A link without a bundle means the built-in resources. If their source has no shelf,
            // or the bundle is not open, the link is left to Load.
            var source = link.Bundle is null ? (Resources.Source as BuiltInResources)?.Shelf : ShelfOf(link, others);
            source?.Prepare(link.Name, others, prepared);
        }
    }

    /// <param name="prepared">What <see cref="Prepare"/> made ready for this asset, if it was asked to.</param>
    public Entity? Load(string name, Type type, IReadOnlyList<AssetShelf> others, Preparation? prepared = null)
    {
        // A picture has two forms: asked for as a Sprite it is wrapped and kept in built,
        // otherwise its texture comes from Decoded. For other kinds the type matters only in the
        // final As, which gives null for a misfit.
        var asset = Find(name) switch
        {
            null => null,
            { Kind: Kind.Picture } item when type == typeof(Sprite) => Once(item, () => WholeSprite(item)),
            { Kind: Kind.AtlasSprite } item => Once(item, () => CutSprite(item)),
            { Kind: Kind.Atlas } item => Once(item, () => Atlas(item)),
            { Kind: Kind.Object } item => Once(item, () => Build(item, others, prepared)),
            var item => Decoded(item) as Entity,
        };
        return asset.As(type);
    }

    public void DestroyAssets()
    {
        // Reading the Value of an unfinished Lazy would start the decoding or wait for it, so
        // those are skipped.
        var decoding = decoded.Values.Where(lazy => lazy.IsValueCreated).Select(lazy => lazy.Value).OfType<Entity>();
        var held = built.Values.Concat(media.Values).Select(Target).OfType<Entity>();
        // These queries read the dictionaries lazily; ToList settles the list before the first
        // asset is destroyed.
        foreach (var asset in held.Concat(decoding).ToList())
        {
            asset.DestroyNow();
        }
    }

    private static Entity? Target(WeakReference<Entity>? held) =>
        held is not null && held.TryGetTarget(out var entity) && entity.IsAlive() ? entity : null;

    /// <summary>
    /// An atlas sprite's item carries the atlas's entry, so this works for both: page 2 of
    /// "ui/icons.atlas" is "ui/icons@2".
    /// </summary>
    private static string PageOf(Item item, AtlasSprite sprite) =>
        AtlasLayout.PageName(Path.ChangeExtension(item.Entry, null), sprite.Page);

    private static Sprite Styled(Sprite sprite, Item item, SpriteStyle style)
    {
        (sprite.Name, sprite.Pivot, sprite.Border) = (item.ShortName, style.Pivot, style.Border);
        sprite.PixelsPerUnit = style.PixelsPerUnit;
        return sprite;
    }

    /// <summary>
    /// Only errors that StoredData.IsDamage accepts become null; others pass through.
    /// </summary>
    private static T? Guarded<T>(Func<T?> attempt)
        where T : class
    {
        try
        {
            return attempt();
        }
        catch (Exception error) when (StoredData.IsDamage(error))
        {
            return null;
        }
    }

    private void Index(string entry)
    {
        var name = Path.ChangeExtension(entry, null);
        switch (Path.GetExtension(entry).ToLowerInvariant())
        {
            case EntryKinds.SpriteStyle:
                // A style is not an item. StyleOf finds it by the name it shares with its picture
                // when that is decoded, so the two may be indexed in either order.
                styles[name] = entry;
                break;
            case EntryKinds.Atlas:
                // Read now, unlike other kinds, because its sprites must be found by their own
                // names. A damaged atlas therefore throws from the constructor.
                var sprites = ReadJson<AtlasLayout>(entry).Sprites;
                items[name] = new Item(name, entry, Kind.Atlas, sprites);
                foreach (var sprite in sprites)
                {
                    var spriteName = sprite?.Name ?? throw new InvalidDataException($"{entry} is damaged.");
                    // An item that already has the name keeps it, but an ordinary entry indexed
                    // later replaces the sprite.
                    items.TryAdd(spriteName, new Item(spriteName, entry, Kind.AtlasSprite, [sprite]));
                    var page = AtlasLayout.PageName(name, sprite.Page);
                    // Sprites of 100 and 50 pixels a unit on one page leave 50.
                    pages[page] = MathF.Min(pages.GetValueOrDefault(page, float.MaxValue), sprite.Style.PixelsPerUnit);
                }

                break;
            case var extension:
                var kind = extension switch
                {
                    ".png" or ".jpg" or ".jpeg" or ".webp" => Kind.Picture,
                    ".wav" or ".ogg" => Kind.Sound,
                    EntryKinds.Object => Kind.Object,
                    _ => Kind.Text,
                };
                items[name] = new Item(name, entry, kind, []);
                break;
        }
    }

    private T ReadJson<T>(string entry) =>
        JsonSerializer.Deserialize<T>(read(entry), EntryKinds.JsonOptions)
        ?? throw new InvalidDataException($"{entry} is empty.");

    /// <summary>
    /// The exact name goes first, so that "v1.2" finds the entry "v1.2.png" before ".2" is taken
    /// for an extension.
    /// </summary>
    private Item? Find(string name) =>
        items.GetValueOrDefault(name) ?? items.GetValueOrDefault(Path.ChangeExtension(name, null));

    /// <summary>
    /// The last match wins, which is the bundle opened most recently; null means that none of that
    /// name is open.
    /// </summary>
    private AssetShelf? ShelfOf(AssetAddress link, IReadOnlyList<AssetShelf> others) =>
        link.Bundle == Name ? this : others.LastOrDefault(other => other.Name == link.Bundle);

    private object? Decoded(Item item)
    {
        if (Target(media.GetValueOrDefault(item)) is { } known)
        {
            return known;
        }

        // Threads that ask at the same time share one Lazy, so the entry is decoded once for them.
        var lazy = decoded.GetOrAdd(item, _ => new Lazy<object?>(() => Guarded(() => Decode(item))));
        var value = lazy.Value;
        if (value is Entity { IsDestroyed: false } entity)
        {
            // From here on it lives as long as somebody holds it.
            media[item] = new WeakReference<Entity>(entity);
            // Comes after the weak reference is stored, so the asset can be found throughout.
            // Removing the exact pair spares a newer Lazy that another thread may have added.
            decoded.TryRemove(KeyValuePair.Create(item, lazy));
            return entity;
        }

        if (value is not Entity)
        {
            return value;
        }

        // The entity was destroyed before it could be handed out, so it is dropped and decoded
        // afresh.
        decoded.TryRemove(KeyValuePair.Create(item, lazy));
        return Decoded(item);
    }

    private object? Decode(Item item)
    {
        // Atlases and their sprites give null here, as Load builds them through Once instead.
        object? result = item.Kind switch
        {
            Kind.Picture => DecodePicture(item),
            Kind.Sound => AudioClip.Decode(read(item.Entry)),
            Kind.Text => new TextFile(read(item.Entry)),
            Kind.Object => StoredObject.Parse(read(item.Entry)),
            _ => null,
        };
        (result as Asset)?.Name = item.ShortName;
        return result;
    }

    private Texture? DecodePicture(Item item)
    {
        var style = StyleOf(item);
        var wrap = !style.Repeat ? TextureWrap.Clamp
            : style.RepeatsAcrossOnly ? TextureWrap.RepeatAcross
            : TextureWrap.Repeat;
        var texture = TexturesInUse.GetOrDecode($"{Name}:{item.Entry}", read(item.Entry));
        texture?.Wrap = wrap;
        // This is 0 for a picture that is not an atlas page.
        texture?.PixelsPerUnit = pages.GetValueOrDefault(item.Name);
        texture?.Filter = pages.ContainsKey(item.Name) ? TextureFilter.AtlasPage
            : style.Mipmapped ? TextureFilter.Mipmapped
            : TextureFilter.Smooth;
        return texture;
    }

    private SpriteStyle StyleOf(Item item) =>
        styles.TryGetValue(item.Name, out var entry) ? ReadJson<SpriteStyle>(entry) : new SpriteStyle();

    private Entity? Once(Item item, Func<Entity?> make)
    {
        if (Target(built.GetValueOrDefault(item)) is { } known)
        {
            return known;
        }

        if (Guarded(make) is { } made)
        {
            built[item] = new WeakReference<Entity>(made);
            return made;
        }

        // Build registers its root before filling it, so a failure midway must take the unfinished
        // root out again.
        built.Remove(item);
        return null;
    }

    private Sprite? WholeSprite(Item item) =>
        Decoded(item) is Texture texture ? Styled(new Sprite(texture), item, StyleOf(item)) : null;

    private Sprite? CutSprite(Item item)
    {
        var place = item.Sprites[0];
        if (Find(PageOf(item, place)) is not { } pageItem || Decoded(pageItem) is not Texture page)
        {
            return null;
        }

        // The layout measures down from the top and the rectangle up from the bottom: on a page
        // 256 high, a sprite at Y 16 with height 32 starts at 208.
        var rect = new Rect(place.X, page.Height - place.Y - place.Height, place.Width, place.Height);
        return Styled(new Sprite(page, rect), item, place.Style);
    }

    private SpriteAtlas Atlas(Item item)
    {
        // A sprite whose name went to another kind of item is left out, as is one that cannot be
        // cut. Going through Once shares the sprites with those loaded singly.
        var sprites = item.Sprites.Select(sprite => items[sprite.Name])
            .Where(part => part.Kind == Kind.AtlasSprite)
            .Select(part => Once(part, () => CutSprite(part)));
        return new SpriteAtlas(sprites.OfType<Sprite>()) { Name = item.ShortName };
    }

    private Entity? Build(Item item, IReadOnlyList<AssetShelf> others, Preparation? prepared)
    {
        // Links are followed by recursion through Load, so a chain too deep for the stack ends in
        // null instead of a crash.
        if (Decoded(item) is not StoredObject stored || !RuntimeHelpers.TryEnsureSufficientExecutionStack())
        {
            return null;
        }

        var reader = new ObjectReader(stored, Follow, prepared?.Take(stored));

        // Known before its fields are read, so that assets which refer to each other find one another.
        built[item] = new WeakReference<Entity>(reader.Root);
        reader.Fill();
        // Only an asset without a name of its own takes the entry's; a node keeps what it has.
        if (reader.Root is Asset { Name: "" } asset)
        {
            asset.Name = item.ShortName;
        }

        return reader.Root;

        Entity? Follow(AssetAddress link, Type type)
        {
            // For built-in names, a template that fits the type comes before the resources.
            var target = link.Bundle is null
                ? Templates.Find(link.Name).As(type) ?? Resources.Source?.Load(link.Name, type)
                : ShelfOf(link, others)?.Load(link.Name, type, others, prepared);
            if (target is null)
            {
                // A missing target is logged and handed back as null, not thrown.
                RuntimeLog.Missing(type.Name, link.ToString());
            }

            return target;
        }
    }

    /// <param name="Sprites">All sprites of an atlas, or the one that the item is.</param>
    private sealed record Item(string Name, string Entry, Kind Kind, AtlasSprite[] Sprites)
    {
        /// <summary>
        /// "ui/icons/star" gives "star"; without a slash, LastIndexOf gives -1 and the whole name
        /// is kept.
        /// </summary>
        public string ShortName => Name[(Name.LastIndexOf('/') + 1)..];
    }
}

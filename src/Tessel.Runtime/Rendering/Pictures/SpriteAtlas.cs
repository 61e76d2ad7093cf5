namespace Tessel.Runtime.Rendering;

/// <summary>Named sprites that share a few textures, and so can share a draw call.</summary>
public sealed class SpriteAtlas : Asset
{
    [Authored] private Sprite[] sprites = [];
    private Dictionary<string, Sprite>? byName;

    public SpriteAtlas()
    {
    }

    public SpriteAtlas(IEnumerable<Sprite> sprites) => this.sprites = [.. sprites];

    public IReadOnlyList<Sprite> Sprites => sprites;

    public Sprite? Get(string name)
    {
        byName ??= sprites.DistinctBy(sprite => sprite.Name).ToDictionary(sprite => sprite.Name);
        return byName.GetValueOrDefault(name);
    }
}

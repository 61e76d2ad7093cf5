using System.Collections.Concurrent;

namespace Tessel.Runtime.Text;

/// <summary>How glyphs are dressed beyond their colour: an outline, a shadow and a top-to-bottom gradient.</summary>
public sealed record FontMaterial
{
    private static readonly ConcurrentDictionary<string, FontMaterial> Named = new(StringComparer.OrdinalIgnoreCase);

    public static FontMaterial Plain { get; } = new();

    public string Name { get; private init; } = "";

    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the glyph, in layout units.</summary>
    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; }

    public Vector2 ShadowOffset { get; init; }

    /// <summary>Multiplies the text's colour at the top of each line.</summary>
    public Color TopColor { get; init; } = Color.White;

    /// <summary>Multiplies the text's colour at the foot of each line.</summary>
    public Color BottomColor { get; init; } = Color.White;

    public static FontMaterial Outlined(Color color, float width) =>
        new() { OutlineColor = color, OutlineWidth = width };

    /// <summary>A copy that the markup's material tag finds by this name from now on.</summary>
    public FontMaterial Register(string name) => Named[name] = this with { Name = name };

    internal static FontMaterial? Find(ReadOnlySpan<char> name) =>
        Named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var material) ? material : null;
}

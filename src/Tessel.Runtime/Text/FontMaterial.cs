namespace Tessel.Runtime.Text;

/// <summary>How glyphs are dressed beyond their colour: an outline, a shadow and a top-to-bottom gradient.</summary>
public sealed record FontMaterial
{
    private static readonly Dictionary<string, FontMaterial> Named = new(StringComparer.OrdinalIgnoreCase);

    public static FontMaterial Plain { get; } = new();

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

    /// <summary>Makes a material available to the markup's material tag.</summary>
    public static void Register(string name, FontMaterial material) => Named[name] = material;

    internal static FontMaterial? Find(ReadOnlySpan<char> name) =>
        Named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var material) ? material : null;
}

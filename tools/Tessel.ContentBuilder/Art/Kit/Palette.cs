using System.Collections.Immutable;
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>The named colours and the switches with which a part is painted.</summary>
public sealed record Palette
{
    public static readonly Rgb Ink = Rgb.Parse("#2b2350");
    public static readonly Rgb White = Rgb.Parse("#ffffff");

    private ImmutableDictionary<string, Rgb> Colors { get; init; } = ImmutableDictionary<string, Rgb>.Empty
        .Add("ink", Ink)
        .Add("white", Rgb.Parse("#fdfcff"))
        .Add("gold", Rgb.Parse("#ffc94d"));

    private ImmutableHashSet<string> Switches { get; init; } = [];

    private ImmutableDictionary<string, string> StandIns { get; init; } = ImmutableDictionary<string, string>.Empty;

    /// <summary>The width of the lines that do not give their own.</summary>
    public float LineWidth { get; init; } = 2.6f;

    /// <summary>The light that falls on literal colours, such as those of a building at dusk.</summary>
    public Rgb Light { get; init; } = White;

    /// <summary>When set, every colour comes out as this one, which turns a part into its shadow.</summary>
    public Rgb? Flat { get; init; }

    public Palette With(string name, Rgb color) => this with { Colors = Colors.SetItem(name, color) };

    public Palette With(string name, string color) => With(name, Rgb.Parse(color));

    public Palette On(string name) => this with { Switches = Switches.Add(name) };

    /// <summary>Paints another part wherever the first one is asked for.</summary>
    public Palette Replacing(string part, string standIn) => this with { StandIns = StandIns.SetItem(part, standIn) };

    public string PartFor(string part) => StandIns.GetValueOrDefault(part, part);

    public bool IsOn(string name) => Switches.Contains(name);

    /// <summary>Works out a name or "#rrggbb" followed by any number of tones, as in "hair.shade.light".</summary>
    public Rgb Resolve(string expression)
    {
        var words = expression.Split('.');
        var color = Rgb.TryParse(words[0], out var literal) ? Multiply(literal, Light)
            : Colors.TryGetValue(words[0], out var named) ? named
            : throw new FormatException($"There is no colour \"{words[0]}\" here.");
        return Flat ?? words.Skip(1).Aggregate(color, Tone);
    }

    // Shadows lean towards violet, and on warm colours towards rose, since grey ones look dirty.
    private static Rgb Tone(Rgb color, string tone) => tone switch
    {
        "pale" => color.Mix(White, 0.72),
        "light" => color.Mix(White, 0.35),
        "shade" => Multiply(color, IsWarm(color) ? new Rgb(234, 200, 200) : new Rgb(214, 203, 232)),
        "deep" => Multiply(color, IsWarm(color) ? new Rgb(200, 142, 156) : new Rgb(160, 140, 192)),
        "line" => Multiply(color, new Rgb(150, 120, 160)).Mix(Ink, 0.38),
        "dark" => color.Mix(Ink, 0.72),
        "flush" => Multiply(color, new Rgb(245, 208, 204)),
        "crease" => Multiply(color, new Rgb(178, 122, 126)),
        _ => throw new FormatException($"There is no tone \"{tone}\"."),
    };

    private static bool IsWarm(Rgb color) => color.R > color.B + 40;

    private static Rgb Multiply(Rgb a, Rgb b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255));
}

namespace Tessel.ContentBuilder.Art;

/// <summary>How much of a figure each kind of picture shows.</summary>
public static class Framing
{
    /// <summary>To the thighs, with room for every pose. The eyes are 28% of the way down.</summary>
    public static readonly View Standing = new(-100, 0, 800, 1150);

    public static readonly View Card = new(-40, -10, 680, 952);
    public static readonly View Bust = new(-50, 0, 700, 700);
    public static readonly View Icon = new(75, 70, 450, 450);
    public static readonly View Face = new(100, 76, 400, 400);
    public static readonly View StoryBody = new(-60, 0, 720, 1200);
    public static readonly View StoryFace = new(170, 170, 260, 260);

    /// <summary>A standing picture, 640 by 920 in the layout.</summary>
    public static Picture Stand(string figure) => Standing.Compact(figure, 800).AtDensity(1.25f);

    /// <summary>The face on a disc with a white rim.</summary>
    public static Picture Badge(string content, int width)
    {
        const string Disc = """<circle cx="300" cy="276" r="190" """;
        const string Rim = Disc + """fill="none" stroke="#fff" stroke-width="16"/>""";
        return Face.Compact(Markup.Clipped(content, Disc + "/>") + Rim, width).Mipmapped();
    }
}

using System.Globalization;
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>
/// The communal statue's pictures: the courtyard it stands in, the statue at each step with the mask that shows how
/// far it has risen, the carts that bring the figures, and the lettering of its page and of its new steps.
/// </summary>
internal sealed class WholeEventArtRecipe : Recipe
{
    public const int EventId = 901;
    public const int AssetId = 1;
    public const int Steps = 5;

    /// <summary>The academy's founder, whose statue it is.</summary>
    private const int Founder = 18;

    /// <summary>The statue's picture in layout units, as its page shows it.</summary>
    private const float Width = 330;
    private const float Height = 462;
    private const float Plinth = 380;

    private static readonly Rgb Stone = Rgb.Parse("#d8cdb4");
    private static readonly Rgb Gold = Rgb.Parse("#ffc94d");
    private static readonly Rgb Rose = Rgb.Parse("#ff0060");
    private static readonly Rgb Ink = Rgb.Parse("#2b2350");
    private static readonly Rgb White = Rgb.Parse("#ffffff");

    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        var courtyard = SceneArt.Draw(kit, "courtyard-night")
            + """<rect x="-800" y="0" width="1600" height="1000" fill="#232a5c" opacity=".35"/>""";
        build.Bundle(ResourcePath.GetEventTopPath(EventId)).Add(SceneArt.Whole.Compact(courtyard, 1750));

        var character = GameCatalog.Default.Character(Founder);
        var look = character.DefaultCard.Normal;
        var figure = new FigureArt(kit, character, new Palette { Flat = Stone }).Draw(look)
            + $"""<g opacity=".3">{new FigureArt(kit, character).Draw(look)}</g>""";
        var view = new View(Width, Height);
        for (var index = 1; index <= Steps; index++)
        {
            build.Bundle(ResourcePath.GetWholeEventStatueImagePath(index, false))
                .Add(view.Clear(Statue(figure, index), 495));
            build.Bundle(ResourcePath.GetWholeEventStatueImagePath(index, true))
                .Add(view.Clear(Mask(index), 330));
        }

        build.Bundle(ResourcePath.GetWholeEventTextAllImagePath(AssetId))
            .Add(new View(340, 40).Clear(Markup.Text("みんなが集めたミニ学院長", 4, 30, 24, Gold, Ink), 680));
        build.Bundle(ResourcePath.GetWholeEventTextPersonalImagePath(AssetId))
            .Add(new View(240, 34).Clear(Markup.Text("あなたが集めた数", 4, 27, 24, White, Ink), 480));
        for (var step = 1; step < Steps; step++)
        {
            var line = step == Steps - 1 ? "学院長の像、完成！" : $"学院長の像が 第{step}段階まで できた！";
            build.Bundle(ResourcePath.GetWholeEventTextBuildingImagePath(step))
                .Add(new View(-500, -60, 1000, 120).Clear(Markup.Text(line, 0, 20, 50, White, Ink, "middle"), 1000));
        }

        build.Bundle(ResourcePath.GetWholeEventTruckBodyImagePath(AssetId))
            .Add(new View(110, 70).Clear(CartBody, 220));
        build.Bundle(ResourcePath.GetWholeEventTruckBaggageImagePath(AssetId))
            .Add(new View(84, 56).Clear(Baggage, 168));
    }

    /// <summary>How far up the figure has been carved, from its foot, for a picture from 1 to the last.</summary>
    private static float Carved(int index) => Plinth - ((Plinth - 10) * (index - 1) / (Steps - 1));

    private static string Statue(string figure, int index)
    {
        var plinth = $"""
            <rect x="40" y="{Plinth}" width="250" height="26" rx="6" fill="#cfc6e8" stroke="#2b2350" stroke-width="3"/>
            <rect x="56" y="{Plinth + 24}" width="218" height="56" rx="4" fill="#a79fcb" stroke="#2b2350" stroke-width="3"/>
            <path d="M150 {Plinth + 36}l15 10-15 10-15-10z" fill="#ffc94d" stroke="#2b2350" stroke-width="2"/>
            """;
        var carved = Markup.Moved(figure, 78, 6, 0.3f);
        return carved + plinth + (index < Steps ? Scaffold(Carved(index)) + Chisel(Carved(index)) : "");
    }

    /// <summary>Where the carving has reached: a gold seam with sparks, just below the line of the mask.</summary>
    private static string Chisel(float line)
    {
        var y = (line + 7).ToString("0", CultureInfo.InvariantCulture);
        var sparks = (line + 21).ToString("0", CultureInfo.InvariantCulture);
        return $"""
            <path d="M66 {y}H264" stroke="#ffc94d" stroke-width="5" stroke-linecap="round" opacity=".9"/>
            <path d="M66 {y}H264" stroke="#fbfaff" stroke-width="1.5" stroke-linecap="round"/>
            <g fill="#ffc94d" stroke="#2b2350" stroke-width="1.5" transform="translate(0 {sparks})">
              <path d="M92-16l3 9 9 3-9 3-3 9-3-9-9-3 9-3z"/>
              <path d="M238-14l2.5 7.5 7.5 2.5-7.5 2.5-2.5 7.5-2.5-7.5-7.5-2.5 7.5-2.5z"/>
              <path d="M168-20l2 6 6 2-6 2-2 6-2-6-6-2 6-2z"/>
            </g>
            """;
    }

    /// <summary>Poles at the sides, planks up to the height reached, and a ladder.</summary>
    private static string Scaffold(float top)
    {
        var wood = "fill=\"#b07a4a\" stroke=\"#2b2350\" stroke-width=\"2.5\"";
        var planks = "";
        for (var y = Plinth - 6; y >= Math.Max(top, 40); y -= 90)
        {
            planks += $"""<rect x="14" y="{y - 12:0}" width="302" height="12" rx="3" {wood}/>""";
        }

        return $"""
            <rect x="22" y="20" width="14" height="{Plinth - 14}" rx="4" {wood}/>
            <rect x="294" y="20" width="14" height="{Plinth - 14}" rx="4" {wood}/>
            <path d="M29 60L301 {Plinth - 20}M301 60L29 {Plinth - 20}" stroke="#8a5a34" stroke-width="5" opacity=".55"/>
            {planks}
            """;
    }

    /// <summary>Full where the statue stands, barely there over the part still to be carved.</summary>
    private static string Mask(int index)
    {
        var line = Carved(index).ToString("0", CultureInfo.InvariantCulture);
        return $"""
            <rect width="{Width}" height="{Height}" fill="#ffffff"/>
            <path d="M62 0H268V{line}q-26 -14 -52 0t-52 0t-52 0t-50 0z" fill="#121212"/>
            """;
    }

    private const string CartBody = """
        <path d="M6 8h98l-10 40H16z" fill="#ff5f9e" stroke="#2b2350" stroke-width="4" stroke-linejoin="round"/>
        <path d="M14 16h82" stroke="#fbfaff" stroke-width="4" opacity=".7"/>
        <circle cx="30" cy="54" r="12" fill="#4a48a8" stroke="#2b2350" stroke-width="4"/>
        <circle cx="80" cy="54" r="12" fill="#4a48a8" stroke="#2b2350" stroke-width="4"/>
        <circle cx="30" cy="54" r="4" fill="#ffc94d"/><circle cx="80" cy="54" r="4" fill="#ffc94d"/>
        """;

    /// <summary>A heap of little figures of the founder, with his gold star.</summary>
    private const string Baggage = """
        <ellipse cx="42" cy="46" rx="38" ry="10" fill="#2b2350" opacity=".25"/>
        <g stroke="#2b2350" stroke-width="3">
          <circle cx="22" cy="38" r="13" fill="#ff8fae"/><circle cx="62" cy="38" r="13" fill="#ff8fae"/>
          <circle cx="42" cy="22" r="14" fill="#ff6f9f"/>
        </g>
        <path d="M42 6l3 6 6 1-4.5 4 1 6-5.5-3-5.5 3 1-6-4.5-4 6-1z" fill="#ffc94d" stroke="#2b2350" stroke-width="1.5"/>
        """;
}

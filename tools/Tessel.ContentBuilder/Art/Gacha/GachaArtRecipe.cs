/*
 * Composes pictures as strings of SVG markup and adds each to the bundle that ResourcePath names
 * for it. Describe drives the work: each gacha passes through Draw, which returns a large picture
 * and a banner built from the same ground and figures, while the buttons, balloons, badge and gem
 * piles come from fixed tables and small helpers. A helper draws in the layout units of the View
 * that frames it, so its coordinates and that View's size must change together.
 */
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>
/// The Gacha tab's pictures: each gacha's large picture and banner from gachas.xml, the lot buttons with their cost,
/// the balloons that promise a rarity, the stamp badge, the shop's products and the footer's balloon.
/// </summary>
internal sealed class GachaArtRecipe : Recipe
{
    /// <summary>
    /// Pixels for each layout unit: the lot button is 236 units wide and rendered at 354. The
    /// widths passed to Clear and Compact are written out, so they must change along with this.
    /// </summary>
    private const float Density = 1.5f;
    private static readonly Rgb Ink = Rgb.Parse("#2b2350");
    private static readonly Rgb White = Rgb.Parse("#ffffff");
    private static readonly Rgb Gold = Rgb.Parse("#ffc94d");

    /// <summary>The name of a lot button's picture, its caption, its cost and its colours.</summary>
    private static readonly (string Name, string Caption, string Cost, string From, string To)[] LotButtons =
    [
        ("gold_1", "1回ガチャ", "gem 50", "#ff5a93", "#ff0060"),
        ("gold_10", "10回ガチャ", "gem 500", "#ff5a93", "#ff0060"),
        ("gold_20", "20回ガチャ", "gem 1,000", "#ff7a3c", "#ff2f4a"),
        ("once_10", "半額10回", "gem 250", "#ffb43c", "#f07a00"),
        ("stamp_10", "10回ガチャ", "gem 500", "#ff5a93", "#ff0060"),
        ("ticket_1", "チケットで1回", "ticket 1", "#52c6ff", "#1e9bea"),
        ("discount_10", "割引10回", "discount 1", "#3cd29a", "#12a873"),
        ("free_10", "はじめての10回", "free 0", "#ffb43c", "#f07a00"),
    ];

    private static readonly (string Name, string Text, string Color)[] Balloons =
    [
        ("sr_fix", "SR以上1枚確定", "#ffc94d"),
        ("once", "1回限り 半額！", "#ff0060"),
    ];

    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        foreach (var gacha in kit.PartsOf("gachas"))
        {
            // An id that is not a whole number throws here, before that gacha is drawn.
            var id = int.Parse(gacha.Id);
            var (top, banner) = Draw(kit, gacha);
            build.Bundle(ResourcePath.GetGachaSnapTopPath(id))
                .Add(new View(1472, 828).Compact(top, 1104).AtDensity(Density));
            build.Bundle(ResourcePath.GetGachaButtonPath(id))
                .Add(new View(1472, 609).Compact(banner, 348).AtDensity(Density));
        }

        foreach (var (name, caption, cost, from, to) in LotButtons)
        {
            build.Bundle(ResourcePath.GetGachaLotButtonPath(name))
                .Add(new View(236, 104).Clear(LotButton(caption, cost, from, to), 354).AtDensity(Density));
        }

        foreach (var (name, text, color) in Balloons)
        {
            build.Bundle(ResourcePath.GetGachaButtonBalloonImagePath(name))
                .Add(new View(190, 46).Clear(Balloon(text, Rgb.Parse(color)), 285).AtDensity(Density));
        }

        build.Bundle(ResourcePath.GetGachaButtonBadgeImagePath("stamp"))
            .Add(new View(64, 64).Clear(StampBadge(), 96).AtDensity(Density));
        build.Bundle(ResourcePath.GetFooterBalloon("gacha_half"))
            .Add(new View(96, 24).Clear(TabMark("半額10連！", Rgb.Parse("#ff0060")), 144).AtDensity(Density));
        // The number is how many gems the pile shows. It is not worked out from the name, so a new
        // product needs both.
        foreach (var (name, gems) in new[] { ("gold_120", 1), ("gold_480", 2), ("gold_980", 3), ("gold_3000", 5),
                     ("gold_pack_once", 4), ("gold_pack_sale", 6) })
        {
            build.Bundle(ResourcePath.GetGoldItemImagePath(name))
                .Add(new View(200, 160).Clear(GemPile(gems), 300).AtDensity(Density));
        }
    }

    private static (string Top, string Banner) Draw(ArtKit kit, Part gacha)
    {
        var catalog = GameCatalog.Default;
        var palette = new Palette().With("tint", gacha["tint"]);
        var tint = palette.Resolve("tint.dark");
        // The scene is lifted by 60 units, and the banner mark in the gacha's tint is painted over
        // it.
        var ground = SceneArt.Whole.Place(SceneArt.Draw(kit, gacha["place"]), 0, -60, 1472)
            + kit.Paint("marks/banner", palette);
        string Figure(string cardId)
        {
            // Ids are compared as text, and First throws when no card matches.
            var card = catalog.Cards.First(card => $"{card.Id}" == cardId);
            return new FigureArt(kit, catalog.Character(card.CharacterId)).Draw(card.Awakened);
        }

        var figures = Markup.Moved(Figure(gacha["card"]), 760, 20, 1.25f);
        if (gacha.Setting("second") is { } second)
        {
            // Markup paints in order, so putting the second figure in front of the string places
            // it behind the main one.
            figures = Markup.Moved(Figure(second), 1040, 90, 1.1f) + figures;
        }

        // The title shrinks as it gets longer: seven characters keep the full 150, ten get 110.
        // The dark pill grows by 52 for each character of the note, to 580 for ten, and the note
        // starts 30 inside its left edge.
        var title = Markup.Text(gacha["lead"], 70, 300, 84, White, tint)
            + Markup.Text(gacha["title"], 70, 440, Math.Min(150, 1100f / gacha["title"].Length), Gold, tint)
            + $"""<rect x="70" y="520" width="{(gacha["note"].Length * 52) + 60}" height="84" rx="42" """
            + $"""fill="{Ink}" opacity=".75"/>"""
            + Markup.Text(gacha["note"], 100, 578, 50, White);
        // The tag's pill is sized the same way: four characters make it 320 wide, with the text 40
        // in from the left.
        var tag = $"""<rect x="70" y="70" width="{gacha["tag"].Length * 60 + 80}" height="96" rx="48" fill="{Gold}"/>"""
            + Markup.Text(gacha["tag"], 110, 136, 56, Ink);
        var bannerSize = Math.Min(180, 1000f / gacha["title"].Length);
        var bannerText = Markup.Text(gacha["title"], 60, 380, bannerSize, White, tint);
        // The banner's view is only 609 high against 828, so the figures shift up and to the
        // right. It carries the title alone, without lead, note or tag.
        return (ground + figures + title + tag, ground + Markup.Moved(figures, 200, -200) + bannerText);
    }

    private static string LotButton(string caption, string cost, string from, string to)
    {
        // A cost is a kind and an amount with one space between. Both must be present, even for
        // "free", whose 0 is not shown. The amount stays text, so "1,000" keeps its comma.
        var (kind, amount) = (cost.Split(' ')[0], cost.Split(' ')[1]);
        // A kind other than gem, free or ticket, such as "discount", falls through to the ticket
        // with a percent sign.
        var icon = kind switch
        {
            "gem" => Gem(62, 66),
            "free" => "",
            "ticket" => """
                <rect x="48" y="54" width="30" height="22" rx="4" fill="#fff"/>
                <circle cx="48" cy="65" r="5" fill="#1e9bea"/>
                """,
            _ => """<rect x="48" y="54" width="30" height="22" rx="4" fill="#fff"/>"""
                + Markup.Text("%", 63, 72, 14, Rgb.Parse("#12a873"), null, "middle"),
        };
        // The gradient id "face" is the same for each button, which works because each is a
        // picture of its own; two in one picture would clash. A caption of six characters keeps
        // size 28, and one of eight gets 21.25. With no icon beside it, the free label sits at the
        // centre, 118.
        return $"""
            <defs><linearGradient id="face" x2="0" y2="1">
              <stop stop-color="{from}"/><stop offset="1" stop-color="{to}"/>
            </linearGradient></defs>
            <rect x="4" y="8" width="228" height="92" rx="46" fill="{Ink}" opacity=".25"/>
            <rect x="4" y="4" width="228" height="92" rx="46" fill="url(#face)" stroke="#fff" stroke-width="4"/>
            <rect x="24" y="10" width="188" height="26" rx="13" fill="#fff" opacity=".28"/>
            """
            + Markup.Text(caption, 118, 44, Math.Min(28, 170f / caption.Length), White, Rgb.Parse(to), "middle")
            + $"""<rect x="38" y="52" width="160" height="32" rx="16" fill="{Ink}" opacity=".35"/>"""
            + icon + (kind == "free"
                ? Markup.Text("無料", 118, 78, 24, White, null, "middle")
                : Markup.Text($"×{amount}", 134, 78, 24, White, null, "middle"));
    }

    /// <summary>
    /// The outline reaches 10 above and 20 below the origin, so y is not the gem's middle: at 66
    /// and scale 1 it spans 56 to 86.
    /// </summary>
    private static string Gem(float x, float y, float scale = 1) => Markup.Moved(
        """
        <path d="M-9 -10H9L17 0L0 20L-17 0Z" fill="#62ccff" stroke="#fff" stroke-width="2.5" stroke-linejoin="round"/>
        <path d="M-17 0H17M-5 -10L-7 0L0 20L7 0L5 -10" fill="none" stroke="#fff" stroke-width="1.2" opacity=".8"/>
        """, x, y, scale);

    /// <summary>
    /// The last rect has no stroke and covers the white edge where the tail meets the body, so it
    /// must stay after both. Eight characters keep the text at 20, ten bring it to 16.
    /// </summary>
    private static string Balloon(string text, Rgb color) =>
        $"""<rect x="3" y="3" width="184" height="32" rx="16" fill="{color}" stroke="#fff" stroke-width="3"/>"""
        + $"""<path d="M86 34L95 45L104 34Z" fill="{color}" stroke="#fff" stroke-width="3" stroke-linejoin="round"/>"""
        + $"""<rect x="88" y="30" width="14" height="6" fill="{color}"/>"""
        + Markup.Text(text, 95, 27, Math.Min(20, 160f / text.Length), White, null, "middle");

    // The small tag that sits on a footer tab's top edge.
    private static string TabMark(string text, Rgb color) =>
        $"""<rect x="1.5" y="1.5" width="93" height="21" rx="10.5" fill="{color}" stroke="#fff" stroke-width="2"/>"""
        + Markup.Text(text, 48, 17.5f, Math.Min(14, 84f / text.Length), White, null, "middle");

    private static string StampBadge() =>
        """<circle cx="32" cy="32" r="28" fill="#ff0060" stroke="#fff" stroke-width="4"/>"""
        + Markup.Text("スタンプ", 32, 38, 13, White, null, "middle");

    private static string GemPile(int count)
    {
        // Fills rows of three from the bottom, each row 34 higher, with odd gems raised by 8 more:
        // index 4 lands at 100, 86 and index 5 at 140, 78. Later gems are painted over earlier
        // ones.
        var gems = string.Concat(Enumerable.Range(0, count).Select(i =>
            Gem(60 + (i % 3 * 40), 120 - (i / 3 * 34) - (i % 2 * 8), 1.7f)));
        return """<ellipse cx="100" cy="140" rx="90" ry="16" fill="#2b2350" opacity=".2"/>""" + gems;
    }
}

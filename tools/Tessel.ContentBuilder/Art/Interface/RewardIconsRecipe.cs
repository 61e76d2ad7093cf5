/*
 * Paints each reward kind at several sizes from a single drawing, and adds the fixed-draw items,
 * the login present and the emblem badges. Small, normal and framed icons collect in a local list
 * that becomes one atlas after both loops have filled it; large icons are separate resources, and
 * the present and badges go into bundles of their own.
 */
using Tessel.Net;

namespace Tessel.ContentBuilder.Art;

/// <summary>
/// The icons of the rewards that are no items of the catalog: currencies, talks, emblems and the like.
/// </summary>
internal sealed class RewardIconsRecipe : Recipe
{
    /// <summary>
    /// Each name is both the part under rewards/ and the stem of four resource paths, so the sheet
    /// must hold a part with exactly this id.
    /// </summary>
    private static readonly string[] Kinds =
    [
        "gold", "coin", "exp-point", "gacha-point", "gacha-coin", "lesson-talk", "event-story", "card-capacity",
        "chara-voice", "story-point", "long-talk",
    ];

    private static readonly (GachaFixType Type, string Color, string Text)[] Fixes =
    [
        (GachaFixType.PickUpSrFix, "#ffb52e", "SR確定"),
        (GachaFixType.SsrFix, "#ff3d7a", "SSR確定"),
        (GachaFixType.PickUpSsrFix, "#8a5cf0", "SSR確定"),
    ];

    /// <summary>
    /// The position decides the badge id, so a row inserted in the middle renumbers those after it.
    /// </summary>
    private static readonly (string Color, string Sign)[] Emblems =
    [
        ("#4a48a8", "motifs/emblem"), ("#ff3d7a", "motifs/star"), ("#1e9bea", "motifs/note"),
        ("#f0a020", "motifs/star"), ("#b048c8", "motifs/note"), ("#20a8a0", "motifs/emblem"),
    ];

    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        var atlas = new List<(string, Picture)>();
        foreach (var kind in Kinds)
        {
            var drawing = Paint(kind);
            atlas.Add(($"UI/Item/{kind}_small", Draw(drawing, 44)));
            atlas.Add(($"UI/Item/{kind}", Draw(drawing, 100)));
            atlas.Add(($"UI/Item/{kind}_frame", Draw(Framed(drawing, kind == "gold" ? 3 : 1), 112)));
            build.Resources.Add($"UI/Item/{kind}_large", Draw(drawing, 200));
        }

        foreach (var (type, color, text) in Fixes)
        {
            // Framed shrinks the caption along with the drawing, so its baseline ends up at 42 *
            // 0.86, about 36.
            var caption = Markup.Text(text, 0, 42, 21, Palette.White, Palette.Ink, "middle");
            atlas.Add((
                $"UI/GachaFixItem/gachaFixItem_{(int)type}",
                Draw(Framed(Paint("fix", color) + caption, 4), 112)));
        }

        build.Resources.AddAtlas("Atlas/Rewards", atlas);
        build.Bundle(ResourcePath.GetLoginBonusIconPath(1)).Add(Draw(Framed(Paint("present"), 2), 112));
        // Id 0 stands for a badge not yet earned.
        var locked = new Palette().With("tint", "#b8b4d0").Replacing("card-marks/sign", "motifs/emblem");
        build.Bundle(ResourcePath.GetWappenIconPath(0)).Add(Draw(kit.Paint("rewards/emblem", locked), 125));
        // Index 0 becomes id 1, because id 0 is taken by the locked badge.
        foreach (var (index, (color, sign)) in Emblems.Index())
        {
            var palette = new Palette().With("tint", color).Replacing("card-marks/sign", sign);
            build.Bundle(ResourcePath.GetWappenIconPath(index + 1))
                .Add(Draw(kit.Paint("rewards/emblem", palette), 125));
        }

        string Paint(string part, string tint = "#ff3d7a") =>
            kit.Paint($"rewards/{part}", new Palette().With("tint", tint));

        // The frame comes first so that the drawing lies over it. Scaling is about the origin, the
        // centre of the Icon view, so the drawing stays centred and spans -43 to 43.
        string Framed(string drawing, int rarity) =>
            kit.Paint($"items/frame{rarity}", new Palette()) + Markup.Moved(drawing, 0, 0, 0.86f);
    }

    private static Picture Draw(string content, int size) =>
        ItemRecipe.Icon.Clear(content, size * 2).AtDensity(2).Mipmapped();
}

/*
 * Paints what surrounds a card's picture from SVG parts and registers it under the paths the card
 * widgets use. Describe fetches the kit first, because Paint reads it from a field, and then runs
 * four steps that turn table rows and literals into palettes, markup and pictures. Icon-sized
 * pictures gather through Add in one shared list, which becomes an atlas at the end, while the 500
 * by 700 stand frames and grounds go to the resources one by one. The list is not emptied, so a
 * second Describe on the same instance would hand in the earlier entries again.
 */
using Tessel.Net;
using Tessel.UI;

namespace Tessel.ContentBuilder.Art;

/// <summary>The frames, backgrounds and marks that the card widgets put around a card's picture.</summary>
internal sealed class CardMarksRecipe : Recipe
{
    /// <summary>
    /// Joined straight to names such as "IconFrame/bg", so the separating slash has to come from
    /// the constant itself.
    /// </summary>
    private const string Folder = CardSprite.RESOURCE_PATH_BASE;
    /// <summary>
    /// Pixels per unit of drawn width where a caller gives no other density: a mark 40 wide comes
    /// out 60 pixels across.
    /// </summary>
    private const float Density = 1.5f;

    private static readonly View Icon = new(154, 154);
    private static readonly View Stand = new(500, 700);
    /// <summary>
    /// Pips are placed at x = 0, 18, 36 and 54 and the view runs from -9 to 63, so four fill it and
    /// a fifth would fall outside.
    /// </summary>
    private static readonly View Gauge = new(-9, -10, 72, 20);

    /// <summary>
    /// The name enters the element paths with its case kept, as in element_Passion_icon, and only
    /// the ability path lowers it.
    /// </summary>
    private static readonly (string Letter, string Name, string Color)[] Elements =
    [
        (CardSprite.ELEMENT_P, "Passion", "#ff2d78"),
        (CardSprite.ELEMENT_C, "cool", "#22aaf5"),
        (CardSprite.ELEMENT_E, "elegant", "#ffae1f"),
    ];

    private static readonly (Rarity Rarity, Palette Rim)[] Rarities =
    [
        (Rarity.N, Rim("#ffffff", "#e6e2f7", "#d0caee")),
        (Rarity.R, Rim("#f2fbff", "#a9d4f7", "#7fa9e8")),
        (Rarity.SR, Rim("#fff0b0", "#ffc94d", "#f59e1b").On("rich")),
        (Rarity.SSR, Rim("#ffe27a", "#ff7fc4", "#62d4ff").On("rich")),
    ];

    private static readonly (string Name, string Text, string Color)[] Labels =
    [
        (CardSprite.LABEL_HART, "ハート", "#ff0060"),
        (CardSprite.LABEL_BUDDY, "バディ", "#1e9bea"),
        (CardSprite.LABEL_EDIT, "編成中", "#4a48a8"),
        (CardSprite.LABEL_LESSON, "レッスン中", "#18a06a"),
        (CardSprite.LABEL_PAIR, "ペア", "#f0801a"),
    ];

    // On one texture, all that lies over an icon's picture is drawn in one call.
    private readonly List<(string, Picture)> atlas = [];
    private ArtKit kit = null!;

    public override void Describe(ContentBuild build)
    {
        kit = ArtKit.Of(build);
        AddFrames(build);
        AddElements(build);
        AddMarks();
        AddAbilities();
        build.Resources.AddAtlas("Atlas/Cards", atlas);
    }

    private static Palette Rim(string first, string second, string third) =>
        new Palette().With("first", first).With("second", second).With("third", third);

    private static Palette Tint(string color) => new Palette().With("tint", color);

    /// <summary>
    /// Wherever a drawing asks for card-marks/sign the palette supplies the given part, so one
    /// drawing can serve several elements and abilities.
    /// </summary>
    private static Palette Signed(string color, string sign) => Tint(color).Replacing("card-marks/sign", sign);

    private static Picture Draw(View view, string content, float width, float density = Density) =>
        view.Clear(content, (int)(width * density)).AtDensity(density).Mipmapped();

    private string Paint(string part, Palette? palette = null) => kit.Paint($"card-marks/{part}", palette ?? new());

    private string Pips(int count, string color) =>
        string.Concat(Enumerable.Range(0, count).Select(pip => Markup.Moved(Paint("pip", Tint(color)), pip * 18, 0)));

    /// <summary>
    /// Without a width the picture is as wide as its view, so Icon gives 154 * 1.5 = 231 pixels. A
    /// width changes the pixel count but not what is in view.
    /// </summary>
    private void Add(string name, View view, string content, float? width = null) =>
        atlas.Add((name, Draw(view, content, width ?? view.Width)));

    private void AddFrames(ContentBuild build)
    {
        foreach (var (rarity, rim) in Rarities)
        {
            var name = CardSprite.GetRarityString(rarity);
            Add(string.Format(CardSprite.ICON_FRAME, name), Icon, Paint("icon-frame", rim));
            build.Resources.Add(
                string.Format(CardSprite.STAND_FRAME, name), Draw(Stand, Paint("stand-frame", rim), Stand.Width));
            // N has no letter mark, so no rarity picture is registered for it.
            if (rarity != Rarity.N)
            {
                var letters = Markup.Text($"{rarity}", 4, 21, 19, rim.Resolve("first"), Palette.Ink);
                Add($"{Folder}IconRarity/rarity_{name}", new View(48, 28), letters);
            }
        }

        Add(Folder + "IconFrame/icon_flame_npc", Icon, Paint("icon-frame", Rim("#a9a6c8", "#736c9c", "#4d4778")));
        Add(Folder + "IconBackground/bg_npc", Icon, Paint("icon-ground", Tint("#736c9c")));
    }

    private void AddElements(ContentBuild build)
    {
        foreach (var (letter, name, color) in Elements)
        {
            var palette = Signed(color, $"card-marks/sign-{letter}");
            Add($"UI/Element/element_{name}_icon", ItemRecipe.Icon, Paint("element", palette), 72);
            Add($"UI/Element/element_{name}_icon_noframe", ItemRecipe.Icon, Paint("element-bare", palette), 72);
            Add($"UI/Ability/{name.ToLowerInvariant()}", ItemRecipe.Icon, Paint("ability", palette), 92);
            // There are two grounds per element, not one per rarity: "r" has the colours of "n"
            // with the "rich" switch on.
            foreach (var (rarity, ground) in new[] { ("n", palette), ("r", palette.On("rich")) })
            {
                Add(string.Format(CardSprite.ICON_BACKGROUND, letter, rarity), Icon, Paint("icon-ground", ground), 104);
                // At density 1 the ground is 500 pixels across, where the stand frame over the
                // same view has 750.
                build.Resources.Add(
                    string.Format(CardSprite.STAND_BACKGROUND, letter, rarity),
                    Draw(Stand, Paint("stand-ground", ground), Stand.Width, density: 1));
            }

            // A count of zero gets no picture. The view stays four pips wide for each count, so
            // the first pip keeps its place as the row grows.
            for (var count = 1; count <= Constant.MAX_LIMIT_BREAK_COUNT; count++)
            {
                Add(string.Format(CardSprite.STAND_BREAK, letter, count), Gauge, Pips(count, color), 144);
            }
        }
    }

    private void AddMarks()
    {
        foreach (var (name, text, color) in Labels)
        {
            var caption = Markup.Text(text, 52, 20, 17, Palette.White, anchor: "middle");
            Add($"{Folder}IconLabel/{name}", new View(104, 28), Paint("label", Tint(color)) + caption);
        }

        // The scale raises only the pixel count: buzz is 48 * 1.5 = 72 pixels wide, and stand-buzz
        // shows the same view at 144.
        foreach (var (prefix, scale) in new[] { ("", 1), ("stand-", 2) })
        {
            Mark(prefix + "buzz", ItemRecipe.Icon, Paint("buzz", Tint("#ff0060")), 48 * scale);
            // The view is 124 units wide instead of 100 at the same output width, so the same
            // drawing comes out at about 0.81 of its size.
            Mark(prefix + "buzz-small", new View(-62, -62, 124, 124), Paint("buzz", Tint("#1e9bea")), 48 * scale);
            Mark(prefix + "new", new View(68, 28), Paint("new"), 68 * scale);
        }

        Mark("lock", ItemRecipe.Icon, Paint("lock"), 40);
        Mark("awakened", ItemRecipe.Icon, Paint("awakened"), 40);
        Mark("sign", ItemRecipe.Icon, Paint("autograph"), 40);
        Mark("shine", ItemRecipe.Icon, Paint("shine"), 40);
        Mark("strip", new View(142, 30), Paint("strip"));
        Mark("gauge-none", Gauge, Pips(4, "#2b2350"));
        Mark("gauge-other", Gauge, Pips(4, "#32b6fa"));
        Mark("gauge-self", Gauge, Pips(4, "#ffb52e"));
        Mark("stand-break", Gauge, Pips(4, "#2b2350"), 144);
        Mark("unacquired", Icon, Cover("未獲得"));
        Mark("invalid-skill", Icon, Cover("スキル無効"));

        void Mark(string name, View view, string content, float? width = null) =>
            Add($"{Folder}Mark/{name}", view, content, width);

        // The caption is centred on x = 77, the middle of the 154-unit Icon view, and follows the
        // cover in the markup so that it is painted on top.
        string Cover(string text) =>
            Paint("cover") + Markup.Text(text, 77, 82, 24, Palette.White, Palette.Ink, "middle");
    }

    private void AddAbilities()
    {
        Ability("story", "#8a5cf0", "card-marks/sign-story");
        Ability("voice", "#22b878", "motifs/note");
        Ability("awake", "#d84fe0", "motifs/moon");
        Ability("talk", "#ff7f5c", "card-marks/sign-talk");
        Ability("skill", "#6a66e0", "motifs/emblem", 120);

        // These names share the UI/Ability/ folder with the lowered element names, so passion,
        // cool and elegant are already taken.
        void Ability(string name, string color, string sign, float size = 92) =>
            Add($"UI/Ability/{name}", ItemRecipe.Icon, Paint("ability", Signed(color, sign)), size);
    }
}

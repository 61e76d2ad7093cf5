/*
 * Draws the board game's pictures as SVG text and adds each to the bundle at the path that
 * ResourcePath or the chibi loader gives. Describe runs through the floors, then the sky, button
 * and bingo art of each theme, then the dice, and ends with the rivals' figure. The drawing
 * helpers return markup alone, in the units of the View that Describe wraps around it, so a
 * helper's numbers and the size of its View must change together. Dice and figure add their
 * texture first, because the material or model beside it needs the link.
 */
using Tessel.Catalog;
using Tessel.Chibi;
using Tessel.ContentBuilder.Chibis;
using Tessel.OutGame.Sugoroku;

namespace Tessel.ContentBuilder.Art;

/// <summary>
/// The board game's pictures: the floors of its squares, the themed button, sky and bingo art of each period, the
/// looks of the dice, whose faces show the steps of their kind, and the figure that rivals wear until met, which the
/// board darkens into a silhouette.
/// </summary>
internal sealed class SugorokuArtRecipe : Recipe
{
    /// <summary>
    /// The pixel widths given with it are the view's width times this: 150 × 1.5 = 225 for a floor
    /// and 76 × 1.5 = 114 for a die. Change it and those widths together.
    /// </summary>
    private const float Density = 1.5f;
    /// <summary>
    /// Each choice by theme below tests for theme 1 and gives all others the second look, so a
    /// third theme would repeat the art of theme 2 until it has a case.
    /// </summary>
    private const int Themes = 2;

    /// <summary>The steps on each face of a kind of dice, by its look: as the server's kinds give them.</summary>
    private static readonly (int AssetId, int[] Values, string Color)[] DiceLooks =
    [
        (1, [1, 2, 3, 4, 5, 6], "#ff0060"),
        (2, [1, 2, 3, 4, 5, 6], "#32b6fa"),
        (3, [1, 1, 2, 2, 3, 3], "#35c88a"),
        (4, [4, 5, 6, 4, 5, 6], "#ffc94d"),
    ];

    /// <summary>
    /// The place in this list gives the floor's number, counted from 1, so reordering it recolours
    /// existing floors and appending adds a new one.
    /// </summary>
    private static readonly string[] FloorColors = ["#32b6fa", "#ff5f9e", "#ffc94d", "#7a6cf0", "#35c8a8", "#ff8a3c"];

    public override void Describe(ContentBuild build)
    {
        for (var floor = 1; floor <= FloorColors.Length; floor++)
        {
            build.Bundle(ResourcePath.GetSugorokuFloorPath(floor))
                .Add(new View(150, 108).Clear(Floor(FloorColors[floor - 1]), 225).AtDensity(Density));
        }

        for (var theme = 1; theme <= Themes; theme++)
        {
            var (from, to) = theme == 1 ? ("#3a3f8f", "#232a5c") : ("#5a2f7a", "#1f2450");
            build.Bundle(ResourcePath.GetSugorokuBackgroundSpritePath(theme))
                .Add(new View(64, 64).Clear(Gradation(from, to), 64));
            build.Bundle(ResourcePath.GetSugorokuSelectDicePath(theme))
                .Add(new View(76, 76).Clear(Die(theme == 1 ? "#ff0060" : "#ffc94d"), 114).AtDensity(Density));
            build.Bundle(ResourcePath.GetSugorokuBingoBoardBasePath(theme))
                .Add(new View(470, 470).Clear(BoardBase(theme == 1 ? "#32b6fa" : "#ffc94d"), 470));
            // The flag picks the header's colour, pink for true and grey for false; both themes
            // get the same pair.
            build.Bundle(ResourcePath.GetSugorokuBingoHeaderPath(theme, true))
                .Add(new View(600, 80).Clear(Header("#ff0060"), 600));
            build.Bundle(ResourcePath.GetSugorokuBingoHeaderPath(theme, false))
                .Add(new View(600, 80).Clear(Header("#736c9c"), 600));
        }

        foreach (var (assetId, values, color) in DiceLooks)
        {
            var bundle = build.Bundle(ResourcePath.GetSugorokuDiceMaterialPath(assetId));
            // The view is a sheet of 3 by 2 cells of 128 units, which is why it measures 384 by
            // 256.
            var texture = bundle.Add("faces", new View(384, 256).Clear(Faces(values, color), 384)).Link<Texture>();
            bundle.Add(new Material { MainTexture = texture, Blend = BlendMode.Opaque });
        }

        AddSilhouette(build);
    }

    private static void AddSilhouette(ContentBuild build)
    {
        var character = GameCatalog.Default.Character(1);
        var skin = new ChibiSkin(ArtKit.Of(build), character);
        // The same name ends the bundle's path and names the model inside it, so both come from
        // this one value.
        var name = $"sd_{SugorokuRivalChara.RIVAL_CHARA_CARD_ID}";
        var bundle = build.Bundle(ChibiCharaLoader.MODEL_PATH_ROOT + name);
        var page = bundle.Add("skin", skin.Page(skin.Body(character.DefaultCard.Normal))).Link<Texture>();
        bundle.Add(ChibiRig.Build(character.Id, new ChibiMeshes(), page, BasicMotions.Controller()).Named(name));
    }

    private static string Floor(string color) => $"""
        <ellipse cx="75" cy="62" rx="70" ry="42" fill="#2b2350" opacity=".35"/>
        <ellipse cx="75" cy="54" rx="70" ry="42" fill="{color}" stroke="#fbfaff" stroke-width="5"/>
        <ellipse cx="75" cy="50" rx="52" ry="28" fill="#fbfaff" opacity=".28"/>
        <path d="M75 22l8 12h-16z" fill="#fbfaff" opacity=".6"/>
        """;

    /// <summary>
    /// The gradient runs from top to bottom, since x2 is 0 and y2 is 1. The rectangle is fixed at
    /// 64 units, the size of the view it fills.
    /// </summary>
    private static string Gradation(string from, string to) => $"""
        <defs><linearGradient id="sky" x2="0" y2="1"><stop stop-color="{from}"/><stop offset="1" stop-color="{to}"/>
        </linearGradient></defs><rect width="64" height="64" fill="url(#sky)"/>
        """;

    private static string Die(string color) => $"""
        <rect x="6" y="8" width="64" height="64" rx="14" fill="#2b2350" opacity=".25"/>
        <rect x="6" y="4" width="64" height="64" rx="14" fill="#fbfaff" stroke="{color}" stroke-width="5"/>
        <circle cx="22" cy="20" r="6" fill="{color}"/><circle cx="38" cy="36" r="6" fill="#2b2350"/>
        <circle cx="54" cy="52" r="6" fill="#2b2350"/>
        """;

    private static string BoardBase(string color) => $"""
        <rect x="4" y="4" width="462" height="462" rx="28" fill="#fbfaff" stroke="{color}" stroke-width="8"/>
        <rect x="22" y="22" width="426" height="426" rx="18" fill="{color}" opacity=".18"/>
        """;

    private static string Header(string color) =>
        $"""<rect x="4" y="4" width="592" height="72" rx="36" fill="{color}" stroke="#fbfaff" stroke-width="4"/>"""
        + Markup.Text("ビンゴカード", 300, 54, 36, Rgb.Parse("#ffffff"), null, "middle");

    /// <summary>
    /// Lays the values out in reading order, three to a row, and draws the first in the dice's own
    /// colour. The sheet has room for six; a seventh would fall below its lower edge.
    /// </summary>
    private static string Faces(int[] values, string color)
    {
        var cells = "";
        for (var face = 0; face < values.Length; face++)
        {
            // This is the middle of the cell: face 4 is in column 1 of row 1, so x and y are both
            // 128 + 64 = 192, and its tile runs from 132 to 252.
            var (x, y) = ((face % 3 * 128) + 64, (face / 3 * 128) + 64);
            cells += $"""<rect x="{x - 60}" y="{y - 60}" width="120" height="120" rx="22" fill="#fbfaff" """
                + $"""stroke="{color}" stroke-width="6"/>"""
                + Markup.Text($"{values[face]}", x, y + 30, 84, Rgb.Parse(face == 0 ? color : "#2b2350"), null,
                    "middle");
        }

        // The coloured ground comes first so that the tiles lie over it. It fills the whole sheet,
        // which suits the opaque material.
        return $"""<rect width="384" height="256" fill="{color}"/>""" + cells;
    }
}

/*
 * Puts a single table into a bundle marked as initial, with one row for each character of the
 * default catalog, in the catalog's order. Row copies a character's colours field by field, and Of
 * converts each one from bytes.
 */
using Tessel.Catalog;
using Tessel.Data;

namespace Tessel.ContentBuilder.Recipes;

/// <summary>The colours of the catalog's characters, as the table that the game looks them up in.</summary>
internal sealed class ColorCodeListRecipe : Recipe
{
    public override void Describe(ContentBuild build) => build.Bundle(ColorCodeList.BundleName).Initial().Add(
        new ColorCodeList { chara = [.. GameCatalog.Default.Characters.Select(entry => Row(entry.Id, entry.Colors))] });

    /// <summary>
    /// Some colours have another name on each side: Balloon fills fukidashiColor, and DiaryName
    /// fills NoctaDiaryNameFontColor.
    /// </summary>
    private static ColorCodeList.CharacterData Row(int id, CharacterColors colors) => new()
    {
        charaId = id,
        baseColor = Of(colors.Base),
        brightColor = Of(colors.Bright),
        patternColor1 = Of(colors.Pattern1),
        patternColor2 = Of(colors.Pattern2),
        patternColor3 = Of(colors.Pattern3),
        fukidashiColor = Of(colors.Balloon),
        sheepLoopBgColor = Of(colors.SheepLoop),
        panelMissionColor = Of(colors.PanelMission),
        storyNameFontColor = Of(colors.StoryName),
        DiaryheaderColor = Of(colors.DiaryHeader),
        NoctaDiaryNameFontColor = Of(colors.DiaryName),
    };

    private static Color Of(Rgb color) => Color.FromBytes(color.R, color.G, color.B);
}

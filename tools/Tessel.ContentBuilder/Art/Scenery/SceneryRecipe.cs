/*
 * Draws every place at every time of day into story bundles, then adds the menu skies, their tile
 * and the logo as resources. Scenes come from SceneArt, the rest from single marks painted with a
 * palette.
 */
namespace Tessel.ContentBuilder.Art;

/// <summary>The backgrounds of stories, talks and rooms, the backdrop of the menus, and the logo.</summary>
internal sealed class SceneryRecipe : Recipe
{
    public static readonly View Logo = new(-480, -230, 960, 460);

    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        foreach (var place in kit.PartsOf("scenery/places"))
        {
            foreach (var time in kit.PartsOf("scenery/times"))
            {
                // The number of the place and the code of the time form the path, so each pair of
                // them must be unique.
                build.Bundle($"story/common/bg/bg_02_{place["number"]}_{time["code"]}_01")
                    .Add(SceneArt.Whole.Compact(SceneArt.Draw(kit, $"{place.Id}-{time.Id}"), 1600).AtDensity(1.2f));
            }
        }

        // Twilight builds on this night, so colours it does not name again stay those of the
        // night.
        var night = SceneArt.Lighting(kit, "night").With("zenith", "#353c9c").With("sky", "#7566d4");
        var twilight = night.With("zenith", "#4448b4").With("sky", "#9a78e0").With("horizon", "#f8b8dc");
        build.Resources.Add("Background/Night", SceneArt.Whole.Compact(kit.Paint("marks/menu-sky", night), 1600));
        build.Resources.Add("Background/Twilight", SceneArt.Whole.Compact(kit.Paint("marks/menu-sky", twilight), 1600));
        build.Resources.Add(
            "Background/Tile",
            new View(96, 96).Clear(kit.Paint("marks/tile", night), 96) with { Style = new() { Repeat = true } });
        build.Resources.Add("Title/Logo", Logo.Clear(kit.Paint("marks/logo", new Palette()), 1440).AtDensity(2));
    }
}

/*
 * Builds a bundle for each row of the table, with a compact picture of the row's scene and the
 * layout that shows it beside the element's colour.
 */
using Tessel.LessonPlay;

namespace Tessel.ContentBuilder.Art;

/// <summary>The stages on which lessons are played: a place of the academy at night, one for each element.</summary>
internal sealed class LessonStageRecipe : Recipe
{
    private static readonly (string Asset, string Scene, Color Element)[] Stages =
    [
        ("hall", "hall-night", Tessel.UI.Palette.Emphasis),
        ("observatory", "observatory-night", Tessel.UI.Palette.Sky),
        ("garden", "courtyard-dusk", Tessel.UI.Palette.Gold),
    ];

    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        foreach (var (asset, scene, element) in Stages)
        {
            var bundle = build.Bundle(LessonBGMediator.PathOf(asset));
            // The picture goes in before the layout, which takes the link to it.
            var place = bundle.Add("place", SceneArt.Whole.Compact(SceneArt.Draw(kit, scene), 1600).AtDensity(1.2f))
                .Link<Sprite>();
            bundle.Add(LessonStageBackground.Layout($"bg_l_{asset}", place, element));
        }
    }
}

/*
 * Adds a theatre and a property bundle for each stage of the set, then draws one poster and puts
 * it in the bundle of every listed screen. The stages come from code alone; only the poster needs
 * the art kit.
 */
using Tessel.Catalog;
using Tessel.SessionPlay;

namespace Tessel.ContentBuilder.Art;

/// <summary>The battle stages with their scene-wide values, and the posters that some battles show on the stage's screen.</summary>
internal sealed class SessionStageRecipe : Recipe
{
    /// <summary>
    /// The poster's frame and text below are placed by fixed numbers for 512 by 256, so they have
    /// to follow if the texture's size changes.
    /// </summary>
    private const int Width = SessionVisionCamera.TextureWidth;
    private const int Height = SessionVisionCamera.TextureHeight;

    public override void Describe(ContentBuild build)
    {
        foreach (var (id, mist) in SessionStageSet.All)
        {
            build.Bundle(string.Format(SessionStage.StagePathFormat, id)).Add(SessionStage.Theatre(id));
            build.Bundle(string.Format(SessionStage.PropertyPathFormat, id)).Add(SessionStageSet.Property(mist));
        }

        var kit = ArtKit.Of(build);
        var ground = SceneArt.Whole.Place(SceneArt.Draw(kit, "hall-night"), 0, -40, Width);
        // The dark wash lies between scene and lettering to keep the text readable.
        var poster = ground
            + """<rect width="512" height="256" fill="#232a5c" opacity=".45"/>"""
            + """<rect x="10" y="10" width="492" height="236" rx="18" fill="none" stroke="#ffc94d" stroke-width="5"/>"""
            + Markup.Text("星祭り", 256, 104, 64, Rgb.Parse("#ffe28a"), Rgb.Parse("#2b2350"), "middle")
            + Markup.Text("スペシャルバトル", 256, 176, 48, Rgb.Parse("#ffffff"), Rgb.Parse("#2b2350"), "middle");
        foreach (var screen in SessionStageSet.Screens)
        {
            build.Bundle(ResourcePath.GetSessionScreenPath(screen)).Add(new View(Width, Height).Compact(poster, Width));
        }
    }
}

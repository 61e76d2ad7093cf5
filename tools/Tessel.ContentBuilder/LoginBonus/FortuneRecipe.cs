/*
 * Paints the background, object and title of the fortune from the art kit with one shared palette,
 * and puts each picture in a bundle of its own.
 */
using Tessel.ContentBuilder.Art;

namespace Tessel.ContentBuilder.LoginBonus;

/// <summary>The pictures of the fortune of the day.</summary>
internal sealed class FortuneRecipe : Recipe
{
    public const int FortuneId = 1;

    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        var palette = new Palette();
        build.Bundle(ResourcePath.GetFortuneBgPath(FortuneId))
            .Add(new View(-667, -375, 1334, 750).Compact(kit.Paint("fortune/bg", palette), 1334).AtDensity(1));
        // The density is the pixel width over the view's width: 450 / 300 = 1.5 here, but 1334 /
        // 1334 = 1 for the background.
        build.Bundle(ResourcePath.GetFortuneObjPath(FortuneId))
            .Add(new View(-150, -160, 300, 330).Compact(kit.Paint("fortune/objimage", palette), 450).AtDensity(1.5f));
        build.Bundle(ResourcePath.GetFortuneTitlePath(FortuneId))
            .Add(new View(-360, -130, 720, 260).Compact(kit.Paint("fortune/title", palette), 1080).AtDensity(1.5f));
    }
}

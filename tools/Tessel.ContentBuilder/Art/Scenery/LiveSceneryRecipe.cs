namespace Tessel.ContentBuilder.Art;

/// <summary>The pictures behind the Live tab's screens, and the photos of the lesson groups.</summary>
internal sealed class LiveSceneryRecipe : Recipe
{
    /// <summary>The middle of a place, in the shape of a group's photo.</summary>
    private static readonly View Photo = new(-700, 160, 1400, 840);

    /// <summary>By the photo's name: the place and the time of day that it shows.</summary>
    private static readonly (string Name, string Scene)[] Photos =
    [
        ("observatory", "observatory-night"),
        ("courtyard", "courtyard-dusk"),
        ("music", "music-night"),
        ("library", "library-dusk"),
        ("hall", "hall-night"),
        ("classroom", "classroom-dusk"),
        ("rooftop", "rooftop-night"),
    ];

    private static readonly (string Name, string Scene)[] Backgrounds =
    [
        ("lesson_back", "music-night"),
        ("battle_back", "hall-night"),
        ("live_back", "rooftop-night"),
    ];

    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        foreach (var (name, scene) in Photos)
        {
            build.Bundle($"lesson/photo/{name}").Add(Photo.Compact(SceneArt.Draw(kit, scene), 640));
        }

        foreach (var (name, scene) in Backgrounds)
        {
            build.Bundle($"live/background/{name}")
                .Add(SceneArt.Whole.Compact(SceneArt.Draw(kit, scene), 1600).AtDensity(1.2f));
        }
    }
}

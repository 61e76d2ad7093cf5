using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>
/// The figures of the story stage. Set 1 is the uniform and set 2 everyday clothes; in both, a face or an accessory
/// lies at <see cref="Framing.StoryFace"/> over any of the bodies.
/// </summary>
internal sealed class StoryFigureRecipe : Recipe
{
    // The founder's bodies 101010 to 101019 of the first set are the steps of her statue in the server-wide build.
    public const int FirstBodyId = 101021;

    private const float Density = 4f / 3;

    private static readonly string[] Gestures = ["chest", "hip", "wave"];

    // Scripts say 1 for no accessory.
    private static readonly string?[] Accessories = [null, "blush", "sweat", "tears", "anger"];

    public static int AccessoryCount => Accessories.Length;

    public static int FaceCount(ContentBuild build) => ArtKit.Of(build).PartsOf("cast/expressions").Count();

    public override void Describe(ContentBuild build) => Parallel.ForEach(GameCatalog.Default.Characters, character =>
    {
        var kit = ArtKit.Of(build);
        var artist = new FigureArt(kit, character);
        var head = artist.Head;
        var id = character.Id;
        var uniform = character.DefaultCard.Normal;

        var faces = kit.PartsOf("cast/expressions").Select((face, index) =>
            (ResourcePath.GetStoryFaceImageName(id, index + 1), Patch(head.OnFace(head.Front(face.Id))))).ToArray();
        var accessories = Accessories.Select((name, index) => (
            ResourcePath.GetStoryAccessoryImageName(id, index + 1),
            Patch(name is null ? "" : kit.Paint($"cast/face/{name}", head.Palette)))).ToArray();

        AddToBothSets(set => ResourcePath.GetStoryFaceAtlasPath(id, set), faces, compact: true);
        AddToBothSets(set => ResourcePath.GetStoryAccessoryAtlasPath(id, set), accessories, compact: false);
        foreach (var (set, look) in new[] { (1, uniform), (2, artist.Casual) })
        {
            foreach (var (index, pose) in Gestures.Prepend(uniform.Pose).Index())
            {
                var figure = artist.Draw(look with { Pose = pose, Face = uniform.Face }, upright: true);
                var body = Framing.StoryBody.Compact(figure, (int)Framing.StoryBody.Width).AtDensity(Density);
                build.Bundle(ResourcePath.GetStoryBodyImagePath(id, set, FirstBodyId + index)).Add(body);
                build.Bundle(ResourcePath.GetStoryBodyAlphaPath(id, set, FirstBodyId + index)).Add(body.AlphaMask());
            }
        }

        // Clothes do not change a face, so the second set borrows the sprites of the first.
        void AddToBothSets(Func<int, string> path, (string Name, Picture Picture)[] sprites, bool compact)
        {
            var owner = build.Bundle(path(1));
            owner.AddAtlas(sprites, compact);
            build.Bundle(path(2)).Add(new SpriteAtlas(sprites.Select(sprite => owner[sprite.Name].Link<Sprite>())));
        }
    });

    private static Picture Patch(string content) =>
        Framing.StoryFace.Clear(content, (int)Framing.StoryFace.Width).AtDensity(Density);
}

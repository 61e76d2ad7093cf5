/*
 * Gives each test its own step cache and a way to build small packs below its data folder. The
 * constructor swaps the process-wide StepCache.Shared and Dispose puts the earlier one back, so a
 * test may replace it in between. Build runs recipes, such as the ones Cards returns, through the
 * pack writer and hands back the root of the pack.
 */
namespace Tessel.ContentBuilder.Tests.Pipeline;

/// <summary>The base of tests that build small packs, with a step cache of their own.</summary>
public abstract class BuilderTest : RuntimeTest
{
    private readonly StepCache usersCache = StepCache.Shared;

    protected BuilderTest() => StepCache.Shared = new StepCache(Path.Combine(DataFolder, "steps"), long.MaxValue);

    public override void Dispose()
    {
        StepCache.Shared = usersCache;
        base.Dispose();
    }

    protected static string Drawing(string color, string attributes = "") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='20' height='10' {attributes}>"
        + $"<path d='M0 0H20V10H0Z' fill='{color}'/></svg>";

    /// <summary>
    /// The material in skin links to the picture in card/a, so a new colour changes card/a while
    /// the link in skin stays as it was.
    /// </summary>
    protected static Inline Cards(string colorOfA, bool withExtra) => new(build =>
    {
        var a = build.Bundle("card/a").Add(Picture.Svg(Drawing(colorOfA), 8, 8));
        build.Bundle("card/b").Initial().Add(Picture.Svg(Drawing("blue"), 8, 8));
        build.Bundle("skin").Add(new Material { MainTexture = a.Link<Texture>() });
        if (withExtra)
        {
            build.StoryFile("extra.txt", Blob.Of("…"));
        }
    });

    protected string Build(string folder, params Recipe[] recipes)
    {
        // The same folder name gives the same root, so a second call builds over the first pack.
        var root = Path.Combine(DataFolder, folder);
        using var output = new OutputFolder(root);
        new PackWriter(output, TextWriter.Null)
            .Write(ContentBuild.Describe(Path.Combine(DataFolder, "content"), recipes));
        output.Finish(inputs: "");
        return root;
    }

    protected sealed class Inline(Action<ContentBuild> describe) : Recipe
    {
        public override void Describe(ContentBuild build) => describe(build);
    }
}

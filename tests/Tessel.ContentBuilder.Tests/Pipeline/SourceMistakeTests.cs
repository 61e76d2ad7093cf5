/*
 * Proves that errors in content point to the right file and line. The theory copies the real
 * sources into the test's folder, damages one line, runs just the recipe concerned and looks for
 * the line number in the error. The last test does the same for the game's catalog with a short
 * text of its own. Both go through Mistake, which insists on a single content error.
 */
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Tests.Pipeline;

/// <summary>Spoils one line in a copy of the real sources, and expects the build to stop at that line.</summary>
public sealed class SourceMistakeTests : RuntimeTest
{
    /// <summary>
    /// Each row gives the recipe without its suffix, the file, a text that stands in it and its
    /// replacement. The text has to occur in the real file, or there is no line to spoil.
    /// </summary>
    [Theory]
    [InlineData("Scenery", "art/scenery/times.xml", "zenith=\"#", "zenith=\"")]
    [InlineData("Banner", "art/banners.xml", "tint=\"#", "tint=\"")]
    [InlineData("Card", "art/cast/outfits.xml", "cloth=\"white", "cloth=\"whit")]
    [InlineData("Card", "art/cast/poses.xml", "joints=\"", "joints=\"1 2 ")]
    [InlineData("Sound", "sound/effects/interface.score", "piece 3 ", "piece 2 ")]
    [InlineData("Voice", "sound/calls.txt", "2_1", "1_1")]
    [InlineData("Talks", "talks/pairs/dream_song.json", "\"Name\":", "\"Name\"")]
    public void AMistakeIsReportedWhereItStands(string recipe, string file, string right, string wrong)
    {
        var sources = new ContentBuild(Repository.ContentFolder);
        // Fonts are not copied, so a recipe listed above must reach its mistake without them.
        foreach (var source in sources.Sources("").Where(source => !source.Path.StartsWith("fonts/")))
        {
            AtomicFile.Write(Path.Combine(DataFolder, source.Path), source.ReadBytes());
        }

        var lines = sources.Source(file).ReadLines();
        // Takes the first line that holds the text. The index counts from 0 and the report from 1,
        // hence index + 1 below.
        var index = Array.FindIndex(lines, line => line.Contains(right));
        lines[index] = lines[index].Replace(right, wrong);
        File.WriteAllLines(Path.Combine(DataFolder, file), lines);
        var recipes = Recipe.FindAll().Where(one => one.GetType().Name == recipe + nameof(Recipe));

        Assert.Contains(
            $"{Path.GetFileName(file)}({index + 1}): error", Mistake(() => ContentBuild.Describe(DataFolder, recipes)));
    }

    [Fact]
    public void AMistakeInTheCatalogIsOneOfTheContent() =>
        Assert.Contains("items.json(2): error", Mistake(() => new GameCatalog([new("items.json", "[\n?]")])));

    private static string Mistake(Func<object> build) =>
        Assert.Single(ContentException.FindAll(Assert.ThrowsAny<Exception>(build))).Diagnostic;
}

/*
 * Runs small recipes through the whole build and inspects the pack that comes out. Sources are
 * written below the content folder of the test, Build turns them into a pack, and the results are
 * read back through the resource reader, the manifest or the raw files. Tests of failures go
 * through Mistake, which expects a single content error and returns its text. The step cache is
 * tested both through two builds in a row and on its own.
 */
using Tessel.Content;
using Tessel.ContentBuilder.Recipes;
using Vantor;

namespace Tessel.ContentBuilder.Tests.Pipeline;

public sealed class PipelineTests : BuilderTest
{
    [Fact]
    public void ADroppedDrawingBecomesANineSliceOnASharedPage()
    {
        WriteSource("art/ui/Common/Panel.svg", Drawing("red", "data-border='1 2 3 4'"));
        // The path still reaches down to 10, so the picture is cut off at its own height of 4 and
        // stays blue to the edge.
        WriteSource("art/ui/dot.svg", Drawing("blue").Replace("height='10'", "height='4'"));
        WriteSource("art/ui/tile.svg", Drawing("blue", "data-repeat='true'"));
        WriteSource("art/ui/strip.svg", Drawing("blue", "data-repeat='across'"));

        var resources = new BuiltInResources(Path.Combine(Build("out", new UiSpritesRecipe()), "resources"));

        Sprite Load(string path) => (Sprite)resources.Load(path, typeof(Sprite))!;
        var (panel, dot, tile) = (Load("UI/Common/panel"), Load("UI/dot"), Load("UI/tile"));
        // Everything is drawn at double size: 20 by 10 becomes 40 by 20. The border is written as
        // left, top, right, bottom but stored as left, bottom, right, top, so 1 2 3 4 turns into
        // 2, 8, 6, 4.
        Assert.Equal(
            (new Vector2(40, 20), new Vector4(2, 8, 6, 4), 200f), (panel.Rect.Size, panel.Border, panel.PixelsPerUnit));
        Assert.Same(panel.Texture, dot.Texture);
        Assert.Equal((TextureWrap.Repeat, TextureWrap.RepeatAcross), (tile.Texture.Wrap, Load("UI/strip").Texture.Wrap));

        // One pixel outside the lower left corner: the edge is repeated there, so that filtering stays clean.
        Assert.Equal(Color.Blue, dot.Texture.GetPixel((int)dot.Rect.X - 1, dot.Texture.Height - (int)dot.Rect.Y));
    }

    [Fact]
    public void AChangeRemakesOnlyWhatItTouchesAndAFreshBuildGivesTheSameBytes()
    {
        var root = Build("out", Cards("red", withExtra: true));
        var before = Manifest(root);
        // Noted before the second build, so that equal times later prove the file was left alone
        // and not written again with the same bytes.
        var untouched = File.GetLastWriteTimeUtc(BundleFile(root, "card/b.ab"));

        Build("out", Cards("green", withExtra: false));

        var after = Manifest(root);
        // Both builds share one cache, so the count covers the two: card/a in red, card/b in blue
        // and card/a in green. The second build takes card/b from the cache.
        Assert.Equal(3, StepCache.Shared.MadeCount);
        Assert.Equal(untouched, File.GetLastWriteTimeUtc(BundleFile(root, "card/b.ab")));
        Assert.NotEqual(before.GetAssetBundleVersion("card/a.ab"), after.GetAssetBundleVersion("card/a.ab"));
        Assert.Equal(before.GetAssetBundleVersion("card/b.ab"), after.GetAssetBundleVersion("card/b.ab"));
        Assert.Equal(["card/a.ab"], after.GetAllDependencies("skin.ab"));
        Assert.Equal(["card/b"], ContentPack.Read(root).InitialAssets);

        // An empty cache forces the steps to be made anew, so equal bytes cannot come from stored
        // results.
        StepCache.Shared = new StepCache(Path.Combine(DataFolder, "other-steps"), long.MaxValue);
        // The lists hold paths as well as hashes, so extra.txt from the first build would show
        // here if the second had left it behind.
        Assert.Equal(Served(Build("fresh", Cards("green", withExtra: false))), Served(root));
    }

    [Theory]
    [InlineData("<svg width='4' height='4'>\n<g>\n</svg>", "bad.svg(3)")]
    [InlineData("<svg width='4' height='4'\n data-border='1 2 3'/>", "bad.svg(2)")]
    [InlineData("<svg width='4' height='4'\n data-border='3'/>", "bad.svg(2)")]
    [InlineData("<svg/>", "bad.svg(1)")]
    public void AMistakeInASourceNamesFileAndLine(string svg, string place)
    {
        WriteSource("art/ui/bad.svg", svg);
        Assert.Contains(place + ": error", Mistake(new UiSpritesRecipe()));
    }

    [Fact]
    public void ALinkToNothingAndARepeatedNameStopTheBuild()
    {
        // The address is put together by hand and no bundle has that name, so the link can be
        // found wrong only when the build resolves it.
        var skin = new Material { MainTexture = new AssetAddress("gone.ab", "gone").Link<Texture>() };
        Assert.Contains("gone.ab", Mistake(new Inline(build => build.Bundle("skin").Add(skin))));

        var text = new Inline(build => build.Bundle("talk").AddText("…"));
        // The same recipe runs twice, so the second run adds a text under a name that is already
        // taken.
        Assert.Contains("twice", Mistake(text, text));
    }

    [Fact]
    public void TheCacheRemakesADamagedEntryAndDropsTheOldestWhenFull()
    {
        var folder = Path.Combine(DataFolder, "small");
        var cache = new StepCache(folder, capacity: 150);
        cache.GetOrMake("old", () => new byte[100]);
        var oldFile = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Single();
        // Overwrites the stored entry with zeros, so its content no longer fits what the cache
        // wrote.
        File.WriteAllBytes(oldFile, new byte[108]);

        // The maker now returns a 7 in front, so reading 7 shows that the entry was made again and
        // not taken from the damaged file.
        Assert.Equal(7, cache.GetOrMake("old", () => [7, .. new byte[99]])[0]);

        // Age goes by the write time of the file. Two entries of 100 bytes exceed the capacity of
        // 150, so Trim has to drop one, and this makes "old" the older beyond doubt.
        File.SetLastWriteTimeUtc(oldFile, new DateTime(2001, 1, 1));
        cache.GetOrMake("new", () => new byte[100]);
        cache.Trim();
        Assert.Equal((false, true), (cache.Contains("old"), cache.Contains("new")));
    }

    private static string BundleFile(string root, string name) =>
        Path.Combine(ContentPack.ServedRoot(root), ContentPack.BundlePath(name));

    private static IManifest Manifest(string root) => BuiltPackTests.ReadManifest(root);

    /// <summary>
    /// Paths are relative to the root and sorted, so packs in different folders can be compared
    /// line by line.
    /// </summary>
    private static string[] Served(string root) =>
    [
        .. Directory.GetFiles(ContentPack.ServedRoot(root), "*", SearchOption.AllDirectories).Order()
            .Select(file => $"{Path.GetRelativePath(root, file)} {Blob.Hash(File.ReadAllBytes(file))}"),
    ];

    private void WriteSource(string path, string text) =>
        AtomicFile.Write(Path.Combine(DataFolder, "content", path), System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Single makes the test fail if the build reports more than one mistake.
    /// </summary>
    private string Mistake(params Recipe[] recipes) =>
        ContentException.FindAll(Assert.ThrowsAny<Exception>(() => Build("out", recipes))).Single().Diagnostic;
}

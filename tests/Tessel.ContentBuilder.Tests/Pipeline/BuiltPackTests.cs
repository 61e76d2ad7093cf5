/*
 * Checks the finished pack at the default root, so the content must have been built before these
 * tests run. The manifest is read once per test and tells which bundles exist, what they depend
 * on, and their sizes and checksums. Open uses it to verify a bundle's bytes before the assets are
 * loaded. Absences that are logged while loading gather in a list, which the loading tests expect
 * to be empty at the end.
 */
using Tessel.Content;
using Vantor;

namespace Tessel.ContentBuilder.Tests.Pipeline;

/// <summary>Reads the content that this build has made, the way the game does.</summary>
public sealed class BuiltPackTests : RuntimeTest
{
    private readonly IManifest manifest = ReadManifest(ContentPack.DefaultRoot);
    private readonly List<string> missing = [];

    /// <summary>
    /// A missing part may show in the log alone while the load still returns an object, so such
    /// records are kept for the final check.
    /// </summary>
    public BuiltPackTests() =>
        RuntimeLog.Logged += record => missing.AddRange(record.Kind == LogKind.Missing ? [record.Text] : []);

    /// <summary>
    /// The pack names its manifest by hash, and that hash is also the file name of the bundle that
    /// holds it.
    /// </summary>
    internal static IManifest ReadManifest(string root)
    {
        var hash = ContentPack.Read(root).ManifestHash;
        var archive = AssetArchive.Open(ReadBundle(root, hash + ".ab"))!;
        return archive.Load<DefaultCustomManifestDataAsset>("ManifestData.asset")!.CreateManifest(hash);
    }

    [Fact]
    public void EveryAssetOfEveryBundleLoadsWithOnlyItsListedDependencies()
    {
        var names = manifest.GetAllAssetBundles();
        Assert.NotEmpty(names);
        Assert.Distinct(names.Select(manifest.GetAssetBundleVersion));
        foreach (var name in names)
        {
            // The bundle itself comes first, so archives[0] is the one under test. Its listed
            // dependencies are open beside it, and an unlisted one would show up as missing.
            AssetArchive[] archives = [.. manifest.GetAllDependencies(name).Prepend(name).Distinct().Select(Open)];
            var bundle = archives[0];
            Assert.All(bundle.AssetNames, asset => Assert.NotNull(bundle.Load<Entity>(asset)));
            // Closed before the next turn, or these archives could hide a dependency that the next
            // bundle fails to list.
            Array.ForEach(archives, archive => archive.Close());
        }

        Assert.Empty(missing);
    }

    // Movies are fetched one at a time as they are watched, so each has a limit of its own.
    [Fact]
    public void ThePackStaysUnder150MegabytesAndEachMovieUnder30()
    {
        var files = new DirectoryInfo(ContentPack.DefaultRoot).EnumerateFiles("*", SearchOption.AllDirectories);
        var served = ContentPack.ServedRoot(ContentPack.DefaultRoot);
        // An empty name leaves just the folder, which then serves as the prefix that tells movies
        // from the rest.
        var movies = Path.GetFullPath(Path.Combine(served, ContentPack.VideoPath("")));
        var byKind = files.ToLookup(file => file.FullName.StartsWith(movies, StringComparison.Ordinal));
        Assert.InRange(byKind[false].Sum(file => file.Length), 1, 150_000_000);
        Assert.NotEmpty(byKind[true]);
        Assert.All(byKind[true], movie => Assert.InRange(movie.Length, 1, 30_000_000));
    }

    [Fact]
    public void EveryBuiltInResourceLoads()
    {
        var resources = new BuiltInResources(Path.Combine(ContentPack.DefaultRoot, BuiltContent.ResourceFolder));
        Assert.NotEmpty(resources.Paths);
        Assert.All(resources.Paths, path => Assert.NotNull(resources.Load(path, typeof(Entity))));
        Assert.Empty(missing);
    }

    private static byte[] ReadBundle(string root, string name) =>
        File.ReadAllBytes(Path.Combine(ContentPack.ServedRoot(root), ContentPack.BundlePath(name)));

    private AssetArchive Open(string name)
    {
        var bytes = ReadBundle(ContentPack.DefaultRoot, name);
        Assert.Equal(bytes.Length, manifest.GetAssetBundleSize(name));
        Assert.NotEqual(0u, manifest.GetAssetBundleCrc(name));
        // The expected checksum goes in with the bytes, and a null result becomes an exception
        // that names the bundle.
        return AssetArchive.Open(bytes, manifest.GetAssetBundleCrc(name)) ?? throw new InvalidDataException(name);
    }
}

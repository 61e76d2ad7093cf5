using System.Text.Json;

namespace Tessel.Content;

/// <summary>The downloadable content as the builder leaves it for the content server.</summary>
/// <param name="InitialAssets">The bundles to fetch before the first play, without their extension.</param>
/// <param name="FileVersions">For each served file but the bundles, a positive number that follows its bytes.</param>
public sealed record ContentPack(
    string ManifestHash, IReadOnlyList<string> InitialAssets, IReadOnlyDictionary<string, int> FileVersions)
{
    public const string ServedFolder = "served";

    /// <summary>The folder of the content that was built with this program.</summary>
    public static string DefaultRoot => BuiltContent.Root;

    public static ContentPack Read(string root) =>
        JsonSerializer.Deserialize<ContentPack>(File.ReadAllBytes(Path.Combine(root, BuiltContent.IndexFile)))!;

    /// <summary>The folder whose files answer to their own paths below the content server's address.</summary>
    public static string ServedRoot(string root) => Path.Combine(root, ServedFolder);

    public static string BundlePath(string fileName) => "assets/a_v1/" + fileName;

    public static string VideoPath(string fileName) => "assets/m/" + fileName;

    public static string StoryPath(string fileName) => "assets/" + fileName;
}

/*
 * Passes each question on to the runtime's archive list and fills in what that list cannot tell.
 */
namespace Vantor;

/// <summary>A manifest over the runtime's own list of bundles, which knows neither checksums nor sizes.</summary>
public class DefaultManifest(string version, ArchiveList manifest) : IManifest
{
    protected ArchiveList AssetBundleManifest => manifest;

    public string GetManifestVersion() => version;

    public IReadOnlyList<string> GetAllAssetBundles() => manifest.Names;

    public IReadOnlyList<string> GetAllDependencies(string assetBundleName) => manifest.AllNeededBy(assetBundleName);

    /// <summary>
    /// A zero hash is taken as unlisted. Others become 32 lower-case hex digits, padded with zeros,
    /// so 255 ends in ff after thirty zeros.
    /// </summary>
    public string GetAssetBundleVersion(string assetBundleName) =>
        manifest.HashOf(assetBundleName) is var hash && hash != UInt128.Zero
            ? hash.ToString("x32")
            : UnlistedBundle.Version(assetBundleName);

    public uint GetAssetBundleCrc(string assetBundleName) => 0;

    public int GetAssetBundleSize(string assetBundleName) => 0;
}

namespace Vantor;

/// <summary>
/// Fetches bundles from the content server, with the version as a query that defeats caches on the way.
/// </summary>
public class NetworkAssetBundleLoaderImpl : BundleFileAssetBundleLoaderImpl
{
    public override string CreateUrl(AssetBundleLoaderBase loader, string path, string? hash)
    {
        if (string.IsNullOrEmpty(hash) && loader.Initialized)
        {
            hash = loader.GetAssetBundleVersion(path);
        }

        return $"{Join(loader.GetAssetBaseUrl(), path)}?v={hash}";
    }
}

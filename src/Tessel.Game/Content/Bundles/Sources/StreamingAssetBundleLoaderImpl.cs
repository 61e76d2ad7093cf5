namespace Vantor;

/// <summary>Takes bundles out of the installed application's package.</summary>
public class StreamingAssetBundleLoaderImpl : BundleFileAssetBundleLoaderImpl
{
    public override string GetManifestName(AssetBundleLoaderBase loader, string hash) =>
        loader.GetPlatformPrefix()[..^1] + loader.GetBundleExt();

    public override string CreateUrl(AssetBundleLoaderBase loader, string path, string? hash) =>
        Join(GetStreamingAssetBaseUrl(loader) + loader.GetPlatformPrefix(), path);

    public virtual string GetStreamingAssetBaseUrl(AssetBundleLoaderBase loader) =>
        $"jar:file://{Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)}!/assets/";
}

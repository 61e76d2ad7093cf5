using Vantor.FileDownload;

namespace Vantor.AssetBundles;

/// <summary>Stores each bundle as it is, with its version in the file's name.</summary>
public sealed class WebRequestAssetBundleFileDownloader() : FileDownloader<WebRequestCacheFileDownload>(Folder)
{
    internal const string Folder = "AssetBundle";

    public sealed class LoadingMethod() : LoadFromFileMethod(loadOffset: 0);
}

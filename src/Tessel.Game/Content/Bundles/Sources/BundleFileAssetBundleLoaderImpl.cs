namespace Vantor;

/// <summary>An implementation whose bundles are files below some address.</summary>
public abstract class BundleFileAssetBundleLoaderImpl : AssetBundleLoaderImpl
{
    protected static string Join(string baseUrl, string path) =>
        path.StartsWith('/') ? path
        : path == "" || baseUrl == "" || baseUrl.EndsWith('/') ? baseUrl + path
        : $"{baseUrl}/{path}";
}

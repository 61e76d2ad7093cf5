using System.Text;
using Vantor.FileDownload;

namespace Vantor.AssetBundles;

/// <summary>
/// Stores each bundle under its plain name, behind a header that holds its version. A loader that uses it must use its
/// <see cref="LoadingMethod"/> too.
/// </summary>
public sealed class WWWAssetBundleFileDownloader()
    : FileDownloader<WWWAssetBundleFileDownloader.DownloadMethod>(WebRequestAssetBundleFileDownloader.Folder)
{
    public const int HASH128_BYTELENGTH = 32;

    private static readonly EmptyContext CacheHit = new();

    public override IDownloadRequestContext Request(
        string requestUrl,
        string relativeFilePath,
        string version,
        Action<string>? onSuccess,
        Action<FileDownloaderException>? onError,
        Action<float>? onProgress,
        int priority = 1)
    {
        var path = CombineDir(relativeFilePath);
        if (CheckCacheFileVersion(relativeFilePath, version))
        {
            onSuccess?.Invoke(m_DLManager.GetFullFilePath(path));
            return CacheHit;
        }

        return m_DLManager.Request<DownloadMethod>(
            requestUrl, path, version, onSuccess, onError, onProgress, priority, ignoreCacheCheck: true);
    }

    public override bool CheckCacheFileVersion(string relativeFilePath, string version)
    {
        var fullPath = m_DLManager.TryGetFullFilePath(CombineDir(relativeFilePath));
        if (!File.Exists(fullPath))
        {
            return false;
        }

        using var file = File.OpenRead(fullPath);
        Span<byte> header = stackalloc byte[HASH128_BYTELENGTH];
        file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        return Encoding.UTF8.GetString(header) == version;
    }

    public sealed class DownloadMethod : WWWCacheFileDownload
    {
        public override string GetCreateFilePath() => Manager.GetFullFilePath(info.RelativeFilePath);

        protected override void WriteFile(byte[] bytes)
        {
            var header = Encoding.UTF8.GetBytes(info.Version);
            Array.Resize(ref header, HASH128_BYTELENGTH);
            base.WriteFile([.. header, .. bytes]);
        }
    }

    public sealed class LoadingMethod() : LoadFromFileMethod(HASH128_BYTELENGTH);

    private sealed class EmptyContext : IDownloadRequestContext
    {
        public void Cancel(bool force = false)
        {
        }
    }
}

using Vantor.FileDownload;
using static Vantor.AssetBundleLoaderBase;

namespace Vantor.AssetBundlesEx;

/// <summary>Fetches bundles and their dependencies into the cache without loading them. Needs the manifest.</summary>
public static class AssetBundleLoaderBasePreDownloadExtensions
{
    public static long GetPreDownloadSize(this AssetBundleLoaderBase loader, IEnumerable<string> assetBundleNames) =>
        loader.RemoveCached(loader.ExpandBundles(assetBundleNames))
            .Sum(name => (long)loader.GetManifest()!.GetAssetBundleSize(name));

    /// <summary>With nothing to fetch, the context is complete at once and neither callback runs.</summary>
    public static PreDownloadContext PreDownload(
        this AssetBundleLoaderBase loader,
        IEnumerable<string> assetBundleNames,
        Action? onPreDownloaded = null,
        Action<FileDownloaderException>? onError = null,
        PRIORITY priority = PRIORITY.NORMAL,
        ErrorFilterFlag errorFilter = ErrorFilterFlag.None)
    {
        if (!loader.GetImpl().RequireManifest())
        {
            var finished = new PreDownloadContext([1]);
            finished.Complete(0);
            return finished;
        }

        var manifest = loader.GetManifest()!;
        string[] names = [.. loader.RemoveCached(loader.ExpandBundles(assetBundleNames))];
        var context = new PreDownloadContext(Array.ConvertAll(names, manifest.GetAssetBundleSize));
        var arrivals = 0;
        foreach (var (index, name) in names.Index())
        {
            var version = manifest.GetAssetBundleVersion(name);
            context.Request(index, loader.Downloader.Request(
                loader.GetImpl().CreateUrl(loader, name, version),
                name,
                version,
                _ => Arrive(index),
                Fail,
                progress => context.Progress(index, progress),
                (int)priority));
        }

        return context;

        void Arrive(int index)
        {
            if (context.Exception is null)
            {
                context.Complete(index);
                if (++arrivals == names.Length)
                {
                    onPreDownloaded?.Invoke();
                }
            }
        }

        void Fail(FileDownloaderException error)
        {
            if (context.Exception is null)
            {
                context.Error(error);
                onError?.Invoke(error);
            }
        }
    }

    public static HashSet<string> ExpandBundles(this AssetBundleLoaderBase loader, IEnumerable<string> names) =>
        [.. names.SelectMany(name => loader.GetManifest()!.GetAllDependencies(name).Prepend(name))];

    public static IEnumerable<string> RemoveCached(this AssetBundleLoaderBase loader, IEnumerable<string> names) =>
        names.Where(name => !loader.IsCached(name));
}

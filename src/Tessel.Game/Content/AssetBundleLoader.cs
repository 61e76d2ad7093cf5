using Vantor.AssetBundlesEx;

namespace Tessel.Content;

/// <summary>
/// The one way to downloadable content; <see cref="ResourcePath"/> gives the names. A failure goes to the caller's
/// error callback or nowhere: nothing is retried behind a screen's back.
/// </summary>
public partial class AssetBundleLoader : AssetBundleLoaderBase
{
    public static readonly string PLATFORM_PREFIX = "a_v1/";

    private string assetBaseUri = "";

    public static new AssetBundleLoader I => (AssetBundleLoaderBase.I as AssetBundleLoader)!;

    /// <summary>The bundles to fetch before the first play, with their extensions.</summary>
    public string[] BulkLoadAssetList { get; set; }

    public static string PathToAssetName(string path) => Path.GetFileNameWithoutExtension(path);

    public static IEnumerator DelayAction(float delaySec, Action action)
    {
        for (; delaySec > 0; delaySec -= Clock.DeltaTime)
        {
            yield return null;
        }

        action();
    }

    public IRequestContext Load(
        string assetBundleName,
        OnLoadedDelegate? onLoaded = null,
        OnErrorDelegate? onError = null,
        PRIORITY priority = PRIORITY.NORMAL) =>
        base.Load(assetBundleName, onLoaded, error => onError?.Invoke(error), priority);

    /// <summary>
    /// Loads one asset of a bundle, by default the one named like it; null when it has none of this type.
    /// </summary>
    public IRequestContext Load<T>(
        string assetBundleName,
        OnMainAssetLoadedDelegate<T>? onLoaded = null,
        OnErrorDelegate? onError = null,
        PRIORITY priority = PRIORITY.NORMAL,
        string? assetName = null)
        where T : Entity
    {
        var name = string.IsNullOrEmpty(assetName) ? PathToAssetName(assetBundleName) : assetName;
        return Load(assetBundleName, onLoaded is null ? null : Take, onError, priority);

        // An asset outlives its bundle, so the bundle need not wait for the garbage collector.
        void Take(Holder holder) => holder.LoadAssetAsync(name, typeof(T), asset =>
        {
            holder.Release();
            onLoaded!((asset as T)!);
        });
    }

    /// <summary>
    /// Loads the main assets of several bundles, one after the other, and stops at the first failure.
    /// </summary>
    public void Load<T>(
        string[] assetBundleNames,
        Action<T[]>? onLoaded = null,
        OnErrorDelegate? onError = null,
        PRIORITY priority = PRIORITY.NORMAL)
        where T : Entity =>
        StartRoutine(LoadInTurn(assetBundleNames, onLoaded, onError, priority));

    public bool IsCached(string assetbundleName) => base.IsCached(assetbundleName);

    public void SetAssetBaseUri(string uri) => assetBaseUri = $"{uri}/assets/{GetPlatformPrefix()}";

    public long GetBulkLoadByteSize() => this.GetPreDownloadSize(BulkLoadAssetList);

    public bool IsNeedBackToStartupDownload() => false;

    public void OnRemoveAllChache()
    {
        Abort(unloadAll: true);
        Node.Destroy();
    }

    public override string GetAssetBaseUrl() => assetBaseUri;

    public override string GetPlatformPrefix() => PLATFORM_PREFIX;

    protected override AssetBundleLoaderImpl CreateImpl() => new ApplicationNetworkAssetBundleLoaderImpl();

    protected override void OnLoadedManifest(string version, Holder holder) => SetManifest(
        (holder.LoadAsset("ManifestData.asset") as CustomManifestDataAsset<BundleData>)?.CreateManifest(version)
        ?? throw new InvalidDataException("The bundle holds no manifest."));

    private IEnumerator LoadInTurn<T>(
        string[] names, Action<T[]>? onLoaded, OnErrorDelegate? onError, PRIORITY priority)
        where T : Entity
    {
        var assets = new List<T>();
        AssetBundleLoaderException? error = null;
        foreach (var name in names)
        {
            var countBefore = assets.Count;
            Load<T>(name, assets.Add, failure => error = failure, priority);
            while (assets.Count == countBefore && error is null)
            {
                yield return null;
            }

            if (error is not null)
            {
                onError?.Invoke(error);
                yield break;
            }
        }

        onLoaded?.Invoke([.. assets]);
    }
}

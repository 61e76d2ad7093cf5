using static Vantor.AssetBundleLoaderBase;

namespace Vantor.AssetBundlesEx;

/// <summary>Short forms of loading: several bundles at once, a bundle's main asset, a scene.</summary>
public static class AssetBundleLoaderBaseExtensions
{
    /// <summary>Gives the holders in the order of the names, once all have arrived.</summary>
    public static IRequestContext Load(
        this AssetBundleLoaderBase loader,
        string[] assetBundleNames,
        OnMultiObjectLoadedDelegate? onLoaded = null,
        OnErrorDelegate? onError = null,
        PRIORITY priority = PRIORITY.NORMAL,
        ErrorFilterFlag errorFilter = ErrorFilterFlag.UseDefaultHandlingIfRetryable,
        IRequestContext? parentCtx = null)
    {
        var owner = new EmptyRequestContext(parentCtx);
        var holders = new Holder[assetBundleNames.Length];
        var missing = holders.Length;
        foreach (var (index, name) in assetBundleNames.Index())
        {
            loader.Load(
                name, holder => Arrive(index, holder), error => onError?.Invoke(error), priority, errorFilter, owner);
        }

        return owner;

        void Arrive(int index, Holder holder)
        {
            holders[index] = holder;
            if (--missing == 0)
            {
                onLoaded?.Invoke(holders);
            }
        }
    }

    public static IRequestContext Load<T>(
        this AssetBundleLoaderBase loader,
        string assetBundleName,
        OnMainAssetLoadedDelegate<T?>? onLoaded = null,
        OnErrorDelegate? onError = null,
        PRIORITY priority = PRIORITY.NORMAL,
        string assetName = "",
        ErrorFilterFlag errorFilter = ErrorFilterFlag.None,
        IRequestContext? parentCtx = null)
        where T : Entity =>
        Use(loader, assetBundleName, onError, priority, errorFilter, parentCtx, onLoaded, (holder, deliver) =>
        {
            var asset = holder.LoadAsset(AssetName(assetBundleName, assetName), typeof(T));
            deliver(() => onLoaded!(asset as T));
        });

    public static IRequestContext LoadAsync<T>(
        this AssetBundleLoaderBase loader,
        string assetBundleName,
        OnMainAssetLoadedDelegate<T?>? onLoaded = null,
        OnErrorDelegate? onError = null,
        PRIORITY priority = PRIORITY.NORMAL,
        string assetName = "",
        ErrorFilterFlag errorFilter = ErrorFilterFlag.None,
        IRequestContext? parentCtx = null)
        where T : Entity =>
        Use(loader, assetBundleName, onError, priority, errorFilter, parentCtx, onLoaded, (holder, deliver) =>
            holder.LoadAssetAsync(
                AssetName(assetBundleName, assetName), typeof(T), asset => deliver(() => onLoaded!(asset as T))));

    public static IRequestContext LoadScene(
        this AssetBundleLoaderBase loader,
        string assetBundleName,
        string sceneName,
        SceneLoadMode mode,
        OnSceneLoadedDelegate? onLoaded = null,
        OnErrorDelegate? onError = null,
        PRIORITY priority = PRIORITY.NORMAL,
        ErrorFilterFlag errorFilter = ErrorFilterFlag.None,
        IRequestContext? parentCtx = null) =>
        Use(loader, assetBundleName, onError, priority, errorFilter, parentCtx, onLoaded, (holder, deliver) =>
        {
            holder.LoadScene(sceneName, mode);
            deliver(onLoaded!.Invoke);
        });

    public static IRequestContext LoadSceneAsync(
        this AssetBundleLoaderBase loader,
        string assetBundleName,
        string sceneName,
        SceneLoadMode mode,
        OnSceneLoadedDelegate? onLoaded = null,
        OnErrorDelegate? onError = null,
        PRIORITY priority = PRIORITY.NORMAL,
        ErrorFilterFlag errorFilter = ErrorFilterFlag.None,
        IRequestContext? parentCtx = null) =>
        Use(loader, assetBundleName, onError, priority, errorFilter, parentCtx, onLoaded, (holder, deliver) =>
            holder.LoadSceneAsync(sceneName, mode, () => deliver(onLoaded!.Invoke)));

    private static string AssetName(string assetBundleName, string? assetName) =>
        string.IsNullOrEmpty(assetName) ? Path.GetFileNameWithoutExtension(assetBundleName) : assetName;

    /// <summary>
    /// Holds a bundle until <paramref name="take"/> delivers its result, which is dropped if the load has been
    /// cancelled by then. Without <paramref name="onLoaded"/> nothing is taken.
    /// </summary>
    private static EmptyRequestContext Use(
        AssetBundleLoaderBase loader,
        string assetBundleName,
        OnErrorDelegate? onError,
        PRIORITY priority,
        ErrorFilterFlag errorFilter,
        IRequestContext? parentCtx,
        Delegate? onLoaded,
        Action<Holder, Action<Action>> take)
    {
        var owner = new EmptyRequestContext(parentCtx);
        loader.Load(assetBundleName, onLoaded is null ? null : Arrive, onError, priority, errorFilter, owner);
        return owner;

        void Arrive(Holder holder) => take(holder, callback =>
        {
            holder.Release();
            if (!owner.IsCanceled)
            {
                callback();
            }
        });
    }
}

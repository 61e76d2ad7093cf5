using static Vantor.AssetBundleLoaderBase;

namespace Vantor;

/// <summary>The part of a loader that knows where bundles come from and how assets are taken out of them.</summary>
public abstract class AssetBundleLoaderImpl
{
    public virtual bool IsInitialized(AssetBundleLoaderBase loader) =>
        loader.GetManifest() is not null && !string.IsNullOrEmpty(loader.GetAssetBaseUrl());

    /// <summary>True when the implementation has answered the request itself.</summary>
    public virtual bool RequestEmptyHolder(string name, OnLoadedDelegate? onloaded) => false;

    public virtual bool RequireManifest() => true;

    public virtual string GetManifestName(AssetBundleLoaderBase loader, string hash) => hash + loader.GetBundleExt();

    public abstract string CreateUrl(AssetBundleLoaderBase loader, string path, string? hash);

    public virtual Entity? LoadAsset(
        AssetBundleLoaderBase loader, AssetArchive? assetBundle, string assetBundleName, string name, Type type)
    {
        if (assetBundle is null)
        {
            return null;
        }

        var asset = assetBundle.Load(name, type);
        OnLoadAsset(asset);
        return asset;
    }

    public virtual void LoadAssetAsync(
        AssetBundleLoaderBase loader,
        AssetArchive? assetBundle,
        string assetBundleName,
        string name,
        Type type,
        Action<Entity?>? callback)
    {
        if (assetBundle is null)
        {
            callback?.Invoke(null);
            return;
        }

        var loading = assetBundle.LoadAsync(name, type);
        loader.StartRoutine(After(loading, () =>
        {
            OnLoadAsset(loading.Value);
            callback?.Invoke(loading.Value);
        }));
    }

    public virtual void LoadScene(
        AssetBundleLoaderBase loader,
        AssetArchive? assetBundle,
        string assetBundleName,
        string name,
        SceneLoadMode mode) =>
        Stage.LoadNow(name, alone: mode == SceneLoadMode.Single);

    public virtual void LoadSceneAsync(
        AssetBundleLoaderBase loader,
        AssetArchive? assetBundle,
        string assetBundleName,
        string name,
        SceneLoadMode mode,
        OnSceneLoadedDelegate? callback) =>
        loader.StartRoutine(After(Stage.Load(name, alone: mode == SceneLoadMode.Single), () => callback?.Invoke()));

    protected virtual void OnLoadAsset(Entity? asset)
    {
    }

    private static IEnumerator After(Operation operation, Action action)
    {
        yield return operation;
        action();
    }
}

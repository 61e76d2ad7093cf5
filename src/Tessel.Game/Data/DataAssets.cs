namespace Tessel.Data;

/// <summary>Loads the store's own tables from their bundles.</summary>
internal static class DataAssets
{
    /// <summary>Waits for the bundle's main asset and hands it over, or null if it cannot be had.</summary>
    public static IEnumerator Load<T>(string bundleName, Action<T?> onFinished)
        where T : Asset
    {
        var finished = false;
        AssetBundleLoader.I.Load<T>(bundleName, Finish, _ => Finish(null), AssetBundleLoaderBase.PRIORITY.NORMAL);
        while (!finished)
        {
            yield return null;
        }

        void Finish(T? asset)
        {
            finished = true;
            onFinished(asset);
        }
    }
}

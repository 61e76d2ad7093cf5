/*
 * Makes sure that the global data manager and the asset bundle loader exist, then waits until the
 * loader is initialized. A repeated call reuses what is alive and skips the setup once that is
 * done.
 */
using Tessel.Content;
using Tessel.Data;

namespace Tessel.Driver.Showcases;

/// <summary>What a showcase needs to load downloadable content without going through the title.</summary>
internal static class ShowcaseServices
{
    public static IEnumerator StartLoader()
    {
        if (!GlobalDataManager.IsValid())
        {
            new Node(nameof(GlobalDataManager)).Add<GlobalDataManager>();
        }

        var loader = AssetBundleLoader.I.IfAlive() ?? new Node(nameof(AssetBundleLoader)).Add<AssetBundleLoader>();
        if (!loader.Initialized)
        {
            // The base address is set before the manifest is requested, and the routine ends only
            // when the loader reports itself ready.
            loader.SetAssetBaseUri(GameSettings.Current.AssetsUrl);
            loader.RequestLoadingManifest(ContentPack.Read(ContentPack.DefaultRoot).ManifestHash);
            yield return Wait.Until(() => loader.Initialized);
        }
    }
}

namespace Tessel.Content;

/// <summary>The game's network implementation, which counts as not initialised while the game restarts.</summary>
public sealed class ApplicationNetworkAssetBundleLoaderImpl : NetworkAssetBundleLoaderImpl
{
    private bool isRebooting;

    public void StartReboot() => isRebooting = true;

    public void EndReboot() => isRebooting = false;

    public override bool IsInitialized(AssetBundleLoaderBase loader) => !isRebooting && base.IsInitialized(loader);
}

namespace Vantor.AssetBundles;

/// <summary>Loads the bundle from the cached file, skipping a header of the given length.</summary>
public class LoadFromFileMethod(ulong loadOffset) : DownloadAndLoadRequestBase
{
    protected override Operation<AssetArchive>? CreateLoadRequest(uint crc) =>
        AssetArchive.OpenAsync(assetBundleFilePath, crc, (long)loadOffset);
}

namespace Vantor;

/// <summary>What is known of every bundle before it is downloaded.</summary>
public interface IManifest
{
    string GetManifestVersion();

    IReadOnlyList<string> GetAllAssetBundles();

    /// <summary>Direct and indirect dependencies; in a cycle, the bundle itself is among them.</summary>
    IReadOnlyList<string> GetAllDependencies(string assetBundleName);

    string GetAssetBundleVersion(string assetBundleName);

    /// <summary>0 when the bundle is not to be checked.</summary>
    uint GetAssetBundleCrc(string assetBundleName);

    int GetAssetBundleSize(string assetBundleName);
}

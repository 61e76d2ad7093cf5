namespace App;

/// <summary>The network implementation unchanged, as a place for an application's own addresses.</summary>
public class AppNetworkAssetBundleLoaderImpl : NetworkAssetBundleLoaderImpl;

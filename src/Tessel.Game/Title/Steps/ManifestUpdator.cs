namespace Tessel.Login;

/// <summary>Readies the loader: the list of start-up assets, the manifest and the common sound effects.</summary>
public sealed class ManifestUpdator(TitleScequence owner) : TitleStep(owner)
{
    /// <summary>Replaces the loader that a cache clear has destroyed.</summary>
    public static void EnsureLoader()
    {
        if (!AssetBundleLoader.IsValid())
        {
            new Node(nameof(AssetBundleLoader)).Add<AssetBundleLoader>();
        }
    }

    public override void Start() => m_Owner.StartRoutine(Run());

    private IEnumerator Run()
    {
        EnsureLoader();
        yield return AssetBundleLoader.I.LoadBulkAssetList();

        // An update fails only when the player has declined to try again, which starts a new sequence.
        var isUpdated = false;
        AssetBundleLoader.I.UpdateManifestAsync(succeeded => isUpdated = succeeded);
        yield return Wait.Until(() => isUpdated);

        SoundManager.I?.SE.LoadCommonSE();
        Complete(false);
    }
}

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

    private bool isUpdated;

    public override void Start() => m_Owner.StartRoutine(Run());

    /// <summary>Asked just before the sequence looks whether the step has ended, which it then sees at once.</summary>
    public override void Update()
    {
        if (isUpdated && !IsEnd)
        {
            SoundManager.I?.SE.LoadCommonSE();
            Complete(false);
        }
    }

    private IEnumerator Run()
    {
        EnsureLoader();
        yield return AssetBundleLoader.I.LoadBulkAssetList();

        // An update fails only when the player has declined to try again, which starts a new sequence.
        AssetBundleLoader.I.UpdateManifestAsync(succeeded =>
        {
            isUpdated = succeeded;

            // The update outlives a sequence that a return to the title has ended.
            if (succeeded && m_Owner.IsAlive())
            {
                m_Owner.ReadSplashAhead();
            }
        });
    }
}

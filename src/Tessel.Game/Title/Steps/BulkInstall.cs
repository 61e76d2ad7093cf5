using Vantor.AssetBundlesEx;

namespace Tessel.Login;

/// <summary>
/// Downloads the start-up assets behind the characters' introductions. A failure ends it like a success, since whatever
/// is missing is fetched when it is first needed.
/// </summary>
public sealed class BulkInstall(TitleScequence owner) : TitleStep(owner)
{
    private const float FadeSeconds = 0.5f;

    public override void Start() => m_Owner.StartRoutine(Run());

    private IEnumerator Run()
    {
        var introductions = FadeController.Request.CreateAdvice(null);
        introductions.length = FadeSeconds;
        yield return TitleFade.Out(introductions);

        var progress = UIManager.I.ProgressBar;
        progress.OpenBulk();
        progress.Open(false);

        var download = AssetBundleLoader.I.PreDownload(AssetBundleLoader.I.BulkLoadAssetList);
        for (var rate = 0f; !download.IsCompleted;)
        {
            rate = Math.Max(rate, (float)download.CurrentSize / Math.Max(1, download.TotalSize));
            progress.UpdateSizeLabel(rate, download.CurrentCount, download.TotalCount);
            yield return null;
        }

        progress.Close();
        yield return TitleFade.In(introductions);
        Complete(false);
    }
}

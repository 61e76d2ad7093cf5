/*
 * Runs a routine on the owner that plays each login talk in turn and sets IsEnd after the last.
 * Play covers the screen in white and turns the footer's effect off, then PlayTitle and
 * PlayLongTalk run for each talk, and OnPlayComplete restores the footer. A missing title or a
 * talk that fails to load is skipped, so one bad entry does not stop the rest.
 */
namespace Tessel.OutGame;

/// <summary>Plays the long talks given on logging in, each after its title panel, between white covers.</summary>
public sealed class HomeLongTalkPlayer(PanelHomeStateTop owner, LongTalkLoginBonus[] data)
    : SequenceItemBase<PanelHomeStateTop>(owner)
{
    private const float FadeSeconds = 0.3f;

    private readonly LongTalkLoginBonus[] m_data = data;

    public override void Start() => m_Owner.StartRoutine(Play(m_data));

    /// <summary>Loads the main asset of a bundle with the loading logo on; an error leaves it unloaded.</summary>
    public static IEnumerator LoadAsset<T>(string assetPath, Action<T> onComplete, Action<Exception>? onError)
        where T : Entity
    {
        var logo = UIManager.I.LoadingLogo;
        logo.SetEnable(true);
        // Both callbacks must call done, or the routine would wait for ever with the logo on.
        // onComplete runs before done, so the caller's result is set when the wait ends.
        yield return Callback.Await(done => AssetBundleLoader.I.Load<T>(
            assetPath,
            asset =>
            {
                onComplete(asset);
                done();
            },
            error =>
            {
                onError?.Invoke(error);
                done();
            }));
        logo.SetEnable(false);
    }

    private IEnumerator Fade(bool isOut, Color color) => isOut
        ? m_Owner.GreetingCover.Cover(FadeSeconds, color)
        : m_Owner.GreetingCover.Uncover(FadeSeconds, color);

    /// <summary>
    /// Does nothing when the manager or its footer is not there.
    /// </summary>
    private static void SetFooterEffect(bool isActive)
    {
        if (OutGameManager.I.IfAlive()?.Footer is { } footer)
        {
            footer.SetEnableEffect(isActive);
        }
    }

    private IEnumerator Play(LongTalkLoginBonus[] data)
    {
        yield return Fade(true, Constant.COLOR_WHITE);
        SetFooterEffect(false);
        foreach (var talk in data)
        {
            yield return PlayTitle(talk);
            yield return PlayLongTalk(talk);
        }

        OnPlayComplete();
    }

    private void OnPlayComplete()
    {
        SetFooterEffect(true);
        IsEnd = true;
    }

    private IEnumerator PlayTitle(LongTalkLoginBonus data)
    {
        // A talk without a background has no title; the cover stays on and the talk follows
        // directly.
        if (string.IsNullOrEmpty(data.BackgroundName))
        {
            yield break;
        }

        Node? instance = null;
        yield return LoadAsset<Node>(
            ResourcePath.GetLoginBonusPanelPath(data.BackgroundName),
            template => instance = UIManager.I.PutUp(template, UIManager.I.UICanvasRoot),
            null);

        // A template without its title panel is of no use, and must not stay over Home.
        if (instance?.Get<LoginLongTalk>() is not { } panel)
        {
            instance?.Destroy();
            yield break;
        }

        yield return Fade(false, Constant.COLOR_WHITE);
        panel.Init(data.LogoName, data.CharaId, data.CardIds, null);
        yield return panel.OpenProcess();
        // Covers the screen before closing, so the panel's removal is not seen and the talk can be
        // set up behind white.
        yield return Fade(true, Constant.COLOR_WHITE);
        panel.Close();
    }

    private IEnumerator PlayLongTalk(LongTalkLoginBonus data)
    {
        LongTalkManager? player = null;
        var isAnswered = false;
        // Success sets both values and failure only isAnswered, so a null player after the wait
        // means the talk could not be loaded.
        OutGameManager.I.SetupLongTalk(
            data.AssetName, loaded => (player, isAnswered) = (loaded, true), _ => isAnswered = true);
        yield return Wait.Until(() => isAnswered);
        if (player is null)
        {
            // Without this the screen would stay white after a failed load.
            yield return Fade(false, Constant.COLOR_WHITE);
            yield break;
        }

        // Set before the start, so that a callback that comes early, even during the fade, is not
        // overwritten.
        var isPlaying = true;
        OutGameManager.I.StartLongTalk(player, false, () => isPlaying = false);
        yield return Fade(false, Constant.COLOR_WHITE);
        yield return Wait.While(() => isPlaying);
    }
}

using Tessel.Catalog;
using Tessel.Content;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>Movies and sound from the content server. They need <c>launch bare</c>.</summary>
internal static class MediaShowcases
{
    /// <summary>Plays a movie full screen, and then tells how it ended.</summary>
    [Showcase("movie")]
    private static void Movie(string fileName = "opening.avi", bool isStreaming = true)
    {
        var version = ContentPack.Read(ContentPack.DefaultRoot).FileVersions[ContentPack.VideoPath(fileName)];
        VideoManager.I.PlayOnLoadFullScreen(new VideoRequest(fileName, version)
        {
            isStreaming = isStreaming,
            onComplete = isSkip => UIManager.I.OpenDialog(isSkip ? "途中で終了しました。" : "最後まで再生しました。"),
        });
    }

    /// <summary>
    /// Shows the cards of some characters in turn, under a piece of music. Like a careless screen, it drops the
    /// holders of the bundles without releasing them.
    /// </summary>
    [Showcase("slides")]
    private static IEnumerator Slides(int firstCharacter, int count, int music)
    {
        var slide = Ui.Image("Slide", Palette.Paper).Size(500, 700);
        slide.SetParent(UIManager.I.UICanvasRoot);
        SoundManager.I.BGM.PlayOnLoad(music);
        foreach (var card in GameCatalog.Default.Characters.Skip(firstCharacter - 1).Take(count).SelectMany(CardsOf))
        {
            var bundle = ResourcePath.GetCardPath(card, 1);
            var isShown = false;
            AssetBundleLoader.I.Load(bundle, holder =>
            {
                slide.Get<Image>()!.Sprite = (Sprite)holder.LoadAsset(Path.GetFileName(bundle), typeof(Sprite))!;
                isShown = true;
            });
            yield return Wait.Until(() => isShown);
            Graphics.DrawFrame();
        }

        slide.Destroy();

        static IEnumerable<int> CardsOf(CharacterEntry character) => character.Cards.Select(card => card.Id);
    }

    /// <summary>Plays a piece of music with a voice and a jingle over it, and draws the spectrum of the mix.</summary>
    [Showcase("spectrum")]
    private static IEnumerator Spectrum(int music = BGM_ID.TITLE)
    {
        var bars = Enumerable.Range(0, 64).Select(_ => Ui.Image("Band", Palette.Sky).Size(12, 0)).ToList();
        var sheet = Ui.Group("Spectrum").Fill().Children(
            Ui.Backdrop(), Ui.Row("Bands", 4, Anchor.Bottom).Fill(120).Children(bars));
        sheet.SetParent(UIManager.I.UICanvasRoot);
        SoundManager.I.BGM.PlayOnLoad(music);
        SoundManager.I.Jingle.PlayOnLoad(JINGLE_ID.OPEN_STORY);
        SoundManager.I.Voice.PlayOnLoad("vo_jp_g_1_1_1");

        // The driver has no sound device, so this stands in for one.
        var block = new Vector2[AudioEngine.SampleRate / Clock.TargetFrameRate];
        var bands = new float[512];
        while (true)
        {
            AudioEngine.Mix(block);
            AudioEngine.ReadSpectrum(bands);
            foreach (var (bar, band) in bars.Zip(bands))
            {
                bar.Height(Math.Max(4, (SoundManager.VolumeToDecibel(band) + 80) * 7));
            }

            yield return null;
        }
    }
}

using Tessel.Content;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>Movies and sound from the content server.</summary>
internal static class MediaShowcases
{
    /// <summary>Plays a movie full screen, and then tells how it ended.</summary>
    [Showcase("movie")]
    private static void Movie(string fileName = "opening.avi", bool isStreaming = true)
    {
        int version = ContentPack.Read(ContentPack.DefaultRoot).FileVersions[ContentPack.VideoPath(fileName)];
        VideoManager.I.PlayOnLoadFullScreen(new VideoRequest(fileName, version)
        {
            isStreaming = isStreaming,
            onComplete = isSkip => UIManager.I.OpenDialog(isSkip ? "途中で終了しました。" : "最後まで再生しました。"),
        });
    }

    /// <summary>Plays a piece of music with a voice and a jingle over it, and draws the spectrum of the mix.</summary>
    [Showcase("spectrum")]
    private static IEnumerator Spectrum(int music = BGM_ID.TITLE)
    {
        yield return ShowcaseServices.StartLoader();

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

using Tessel.Content;
using Tessel.Framework;
using Tessel.Testing;

namespace Tessel.Game.Tests.Content;

/// <summary>The base of tests of sound and movies: all the game's managers, against a server of files.</summary>
public abstract class MediaTest : BundleTest
{
    private readonly GameSettings settingsBefore = GameSettings.Current;

    protected MediaTest()
    {
        GameSettings.Current = settingsBefore with { ApiUrl = Server.Url, AssetsUrl = Server.Url };
        BootSequence.CreateManagers();
    }

    protected static SoundManager Sound => SoundManager.I;

    public override void Dispose()
    {
        base.Dispose();
        GameSettings.Current = settingsBefore;
    }

    /// <summary>A second of one steady sample value, which makes every gain plain to see in the mix.</summary>
    protected static AudioClip Steady(float level) =>
        new(new Pcm([.. Enumerable.Repeat(PcmFormat.Quantise(level), 1000)], 1000, 1));

    /// <summary>What a device would play now, once changes of volume have settled.</summary>
    protected static float Heard()
    {
        var block = new Vector2[1];
        AudioEngine.Mix(block);
        AudioEngine.Mix(block);
        return MathF.Round(block[0].X, 3);
    }

    /// <summary>Publishes a bundle whose main asset is made around the link to its clip.</summary>
    protected void PublishSound(string name, float level, Func<AudioClip, Asset> make)
    {
        var data = make(new AssetAddress(name + ".ab", "clip").Link<AudioClip>());
        byte[] clip = WavFile.Write(Steady(level).Pcm);
        Publish(name, TestBundle.Make(name + ".ab", (Path.GetFileName(name) + ".asset", data), ("clip.wav", clip)));
    }

    /// <summary>Waits until the message dialog shows this text, and presses one of its buttons.</summary>
    protected static void Answer(string text, string button)
    {
        StepUntil(() => ScreenSurvey.Texts().Exists(seen => seen.Text.Contains(text)));
        StepSeconds(1);
        var point = Canvas.ScreenRect(ScreenSurvey.Texts().Single(seen => seen.Text == button).Node).Center;
        Input.FeedPointer(Display.ScreenToWindow(point), true);
        Step();
        Input.FeedPointer(Display.ScreenToWindow(point), false);
        Step();
    }
}

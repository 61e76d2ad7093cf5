using Tessel.Content;
using Tessel.Framework;

namespace Tessel.Game.Tests.Content;

/// <summary>The base of tests of sound and movies: all the game's managers, against a server of files.</summary>
public abstract class MediaTest : BundleTest
{
    protected MediaTest(string? apiUrl = null)
    {
        UseServers(apiUrl ?? Server.Url, Server.Url);
        BootSequence.CreateManagers();
    }

    protected static SoundManager Sound => SoundManager.I;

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
        var clip = WavFile.Write(Steady(level).Pcm);
        Publish(name, TestBundle.Make(name + ".ab", (Path.GetFileName(name) + ".asset", data), ("clip.wav", clip)));
    }

    /// <summary>Waits until the message dialog shows this text, and presses one of its buttons.</summary>
    protected static void Answer(string text, string button)
    {
        StepUntil(() => Shows(text));
        StepSeconds(1);
        Tap(button);
    }
}

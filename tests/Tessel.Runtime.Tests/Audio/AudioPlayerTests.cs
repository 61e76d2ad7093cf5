/*
 * Checks how sounds keep time, loop, change level and mix. Calling Mix plays the part of a sound
 * device asking for a block, while Step alone lets frames drive the sounds.
 */
namespace Tessel.Runtime.Tests.Audio;

public sealed class AudioPlayerTests : RuntimeTest
{
    private const int Rate = AudioEngine.SampleRate;

    [Fact]
    public void WithoutADeviceASoundEndsOnTimeWhateverTheTimeScale()
    {
        var player = Playing(new short[8000], rate: 8000);
        Clock.Scale = 0;
        Assert.True(player.IsPlaying);

        // Ten steps are a third of a second. The 60 steps spent paused add nothing, and from 0.5
        // the one-second sound has 15 steps left.
        Step(10);
        player.Pause();
        Step(60);
        Assert.False(player.IsPlaying);
        Assert.Equal(1 / 3.0, player.Time, 0.001);

        player.Time = 0.5;
        player.Resume();
        Assert.InRange(StepUntil(() => !player.IsPlaying), 15, 16);
    }

    [Fact]
    public void ADeviceSetsThePaceUntilItGoesAway()
    {
        var player = Playing(new short[Rate]);
        for (var frame = 0; frame < 10; frame++)
        {
            // Each frame takes only 10 ms of sound, so ten frames reach 0.1 s although the steps
            // amount to a third of a second. The remaining 0.9 s then take 27 steps.
            Mix(Rate / 100);
            Step();
        }

        Assert.Equal(0.1, player.Time, 0.001);
        Assert.InRange(StepUntil(() => !player.IsPlaying), 27, 28);
    }

    [Fact]
    public void ALoopIsResampledAcrossItsSeamAndCanBeLetGo()
    {
        var player = Playing([0, 8192, 16384], Rate / 2);
        player.Loop = true;

        // At half the rate each output frame advances half a sample. The sixth value, 0.25, lies
        // between the last sample, 0.5, and the first, 0.
        Assert.Equal([0, 0.125f, 0.25f, 0.375f, 0.5f, 0.25f, 0, 0.125f], Mix(8).Select(frame => frame.Y));

        player.Loop = false;
        Assert.Equal(0, Mix(8)[^1].Y);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void LevelsMultiplyDownTheTreeAndChangeWithoutAJump()
    {
        var mixer = new AudioMixer().WithBus("All/Music", "music").WithBus("All/Music/Song");
        var player = Playing([.. Enumerable.Repeat((short)16384, Rate)]);
        (player.Bus, player.Volume) = (mixer.FindBus("All/Music/Song"), 0.5f);
        mixer.SetControl("music", -20);
        // 0.5 for the sample, times 0.5 for the volume, times 0.1 for -20 dB.
        Assert.Equal(0.025f, Mix(10)[0].X, 0.0001f);

        var quiet = new AudioSnapshot("Quiet", new Dictionary<string, float> { ["All"] = -40 });
        mixer.BlendTo([(quiet, 1)], seconds: 0.2f);
        Step(3);
        Assert.Equal(-20, mixer.FindBus("All")!.Decibels, 0.01f);
        // Halfway through the blend "All" adds another -20 dB, making the target 0.0025. The block
        // slides there from 0.025, so its second frame is the midpoint.
        Assert.Equal([0.025f, 0.01375f], Mix(2).Select(frame => MathF.Round(frame.X, 5)));

        player.Stop();
        Assert.Equal([0.0025f, 0.00125f, 0, 0], Mix(2).Concat(Mix(2)).Select(frame => MathF.Round(frame.X, 5)));
    }

    [Fact]
    public void ManyLoudSoundsStayWithinFullScaleAndShowInTheSpectrum()
    {
        const int band = 20;
        short[] tone =
            [.. Enumerable.Range(0, Rate).Select(i => (short)(12_000 * Math.Sin(i * Math.Tau * band / 512)))];
        for (var i = 0; i < 4; i++)
        {
            Playing(tone);
        }

        // Four tones of about 0.37 would add up to 1.46 without a limit.
        Assert.InRange(Mix(1024).Max(frame => Math.Abs(frame.X)), 0.9f, 1);

        var bands = new float[256];
        AudioEngine.ReadSpectrum(bands);
        Assert.Equal(band, Array.IndexOf(bands, bands.Max()));
        Assert.InRange(bands[band], 0.9f, 1.3f);
    }

    private static AudioPlayer Playing(short[] samples, int rate = Rate)
    {
        var player = new Node("Player").Add<AudioPlayer>();
        player.Clip = new AudioClip(new Pcm(samples, rate, 1));
        player.Play();
        return player;
    }

    private static Vector2[] Mix(int frames)
    {
        var block = new Vector2[frames];
        AudioEngine.Mix(block);
        return block;
    }
}

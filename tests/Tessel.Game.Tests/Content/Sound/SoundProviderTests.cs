/*
 * Checks the providers of sound effects, jingles and voices together with loading and mixing. The
 * constructor publishes bundles of constant level and launches the game; the tests then request
 * sounds, step frames and read the mixed level. The levels differ enough that a sum shows which
 * sounds are playing and at what volume. Failed loads go through the retry dialog, which the tests
 * answer by pressing its buttons.
 */
using Tessel.Content;
using Tessel.Data;

namespace Tessel.Game.Tests.Content;

public sealed class SoundProviderTests : MediaTest
{
    public SoundProviderTests()
    {
        PublishSound("se/se_jp_2", 0.2f, clip => new AudioData { id = 2, clip = clip });
        PublishSound("se/story_rain", 0.1f, clip => new AudioData { id = 1013, clip = clip, isStorySE = true });
        PublishSound("jingle/ji_jp_3", 0.04f, clip => new AudioData { id = 3, clip = clip });
        PublishSound("voice/hello", 0.02f, clip => new AudioData { clip = clip, volumeScale = 0.5f });
        PublishSound("bgm/00002", 0.4f, clip => new BGMData { clip = clip });
        // This bundle holds no sound, for the test that needs a bundle which downloads but fails
        // as a sound.
        Publish("se/se_jp_4");
        Launch();
    }

    [Fact]
    public void RequestsShareOneLoadAndALoadedSoundStartsAtOnce()
    {
        var started = new List<AudioObject?>();
        Sound.SE.PlayOnLoad(2, onStartPlay: started.Add);
        Sound.SE.PlayOnLoad(2, volume: 0.5f, onStartPlay: started.Add);
        StepUntil(() => started.Count == 2);
        Sound.SE.PlayOnLoad(2, onStartPlay: started.Add);
        Assert.Equal(3, started.Count);

        Step();
        // 0.2 × (1 + 0.5 + 1) = 0.5, so all three play, from a single fetched bundle.
        Assert.Equal(0.5f, Heard());
        Assert.Single(Fetched);
    }

    [Fact]
    public void TheThreeVolumesGovernTheirGroups()
    {
        Sound.SE.PlayOnLoad(2, loop: true);
        Sound.SE.LoadFromPath("se/story_rain", _ => Sound.SE.Play("se/story_rain", loop: true));
        Sound.Jingle.PlayOnLoad(3, loop: true);
        Sound.Voice.PlayOnLoad("hello", loop: true);
        Sound.BGM.PlayOnLoad(2);
        StepSeconds(2);
        // 0.2 + 0.1 + 0.04 + 0.02 × 0.5 + 0.4 = 0.75.
        Assert.Equal(0.75f, Heard());

        var options = GlobalDataManager.I.SaveDataConfig;
        options.SetBGMVolume(0.5f);
        Assert.Equal(0.55f, Heard());
        options.SetVoiceVolume(0);
        Assert.Equal(0.54f, Heard());
        Sound.SE.Stop();
        // Stop takes away only the 0.2 effect; the story sound keeps playing.
        Assert.Equal(0.34f, Heard());
        options.SetSEVolume(0);
        // The effects volume also governs the story sound and the jingle: 0.34 - 0.1 - 0.04 leaves
        // the music's 0.4 × 0.5.
        Assert.Equal(0.2f, Heard());
    }

    [Fact]
    public void APreloadOfASetFailsIfAnyNameDoesAndKeepsNothingInMemory()
    {
        var results = new List<bool>();
        var progress = new List<float>();
        Sound.Voice.Preload([], progress.Add, results.Add);
        Sound.Voice.PreloadFromPath(null, progress.Add, results.Add);
        // An empty or null set succeeds at once, before any frame is stepped.
        Assert.Equal([true, true], results);

        // The bundle without a sound is on disk by now, so it fails before the other has arrived.
        Load<Sprite>("se/se_jp_4");
        Sound.SE.Preload([4, 2], progress.Add, results.Add, isIgnoreError: true);
        StepSeconds(2);
        Assert.Equal([true, true, false], results);
        Assert.Equal([0, 1], progress);
        Assert.Null(Sound.SE.Play(2));
    }

    [Fact]
    public void AFailedLoadIsRetriedForAsLongAsThePlayerWants()
    {
        var results = new List<bool>();
        Server.Files.Remove("/" + ContentPack.BundlePath("voice/hello.ab"), out var bundle);
        Sound.Voice.Load("hello", results.Add);
        Answer("リトライしますか？", TextTemp.CommonCancel);
        StepSeconds(1);
        Assert.Equal([false], results);

        Sound.Voice.Preload("hello", results.Add);
        StepSeconds(20);
        // The question is still open after 20 seconds, so the bundle can be put back before the
        // retry is chosen.
        Serve("voice/hello", bundle!);
        Answer("リトライしますか？", TextTemp.CommonOk);
        StepSeconds(1);
        Assert.Equal([false, true], results);
        Assert.True(Sound.Voice.IsCached("hello"));
    }

    [Fact]
    public void SoundsThatFailTogetherShareOneQuestionAndItsAnswer()
    {
        var results = new List<bool>();
        // Three names fail across two providers, yet one press must settle both sets.
        Sound.Jingle.Preload([98, 99], null, results.Add);
        Sound.SE.Preload([97], null, results.Add);
        StepSeconds(2);
        Answer("リトライしますか？", TextTemp.CommonCancel);
        StepSeconds(1);

        Assert.Equal([false, false], results);
        Assert.False(UIManager.I.IsOpenCustomDialog());
    }

    [Fact]
    public void UnloadingCancelsALoadAndAResetSoundLoadsAgain()
    {
        Sound.SE.Load(2, _ => Assert.Fail("A cancelled load called back."));
        Sound.SE.Unload(2);
        StepSeconds(1);
        Assert.False(Sound.SE.IsCached(2));

        Sound.SE.Load(2);
        StepUntil(() => Sound.SE.IsCached(2));
        Sound.Reset();
        Assert.Null(Sound.SE.Play(2));

        Sound.SE.PlayOnLoad(2);
        // Half a second leaves time to load and is shorter than the one-second clip, so the sound
        // is still heard.
        StepSeconds(0.5f);
        Assert.Equal(0.2f, Heard());
    }

    [Fact]
    public void AVoiceCountsAsPlayingWhileItIsPausedOrFading()
    {
        AudioObject? voice = null;
        Sound.Voice.PlayOnLoad("hello", onStartPlay: started => voice = started);
        StepUntil(Sound.Voice.IsPlaying);
        Sound.Voice.Pause(true);
        // The clip lasts one second, so after three only the pause can keep it counted as playing.
        StepSeconds(3);
        Assert.True(Sound.Voice.IsPlaying());

        Sound.Voice.Pause(false);
        voice!.FadeOut(0.2f);
        Step(2);
        Assert.Equal(0.25f, voice.audioSource.Volume, 0.1f);
        // A fade of 0.2 s is about six frames, two of which are gone.
        Assert.InRange(StepUntil(() => !Sound.Voice.IsPlaying()), 4, 6);
    }

    /// <summary>
    /// Silence maps to -80 dB, though tiny volumes go below that: 20 × log10(0.00001) = -100. The
    /// way back is held between 0.0001 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, -80, 0.0001f)]
    [InlineData(0.00001f, -100, 0.0001f)]
    [InlineData(0.5f, -6.0206f, 0.5f)]
    [InlineData(2, 6.0206f, 1)]
    public void VolumesConvertToDecibelsAndBack(float volume, float decibels, float back)
    {
        Assert.Equal(decibels, SoundManager.VolumeToDecibel(volume), 0.001f);
        Assert.Equal(back, SoundManager.DecibelToVolume(decibels), 0.00001f);
    }
}

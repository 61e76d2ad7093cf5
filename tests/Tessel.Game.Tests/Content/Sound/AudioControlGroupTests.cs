/*
 * Checks when a control group grants or refuses a sound, and when a sound goes back to the shared
 * pool. Play hands out an AudioObject or null; Frames then updates the group and the pool and
 * steps the game, which is how sounds start, end and become free. The pool is static, so the
 * constructor initialises it for each test.
 */
using Tessel.Content;

namespace Tessel.Game.Tests.Content;

public sealed class AudioControlGroupTests : RuntimeTest
{
    private readonly AudioControlGroup group =
        AudioControlGroup.Create(AudioData.CullingTypes.NONE, int.MaxValue, null);
    private readonly AudioData data = new() { id = 7, clip = new AudioClip(new Pcm(new short[500], 1000, 1)) };

    public AudioControlGroupTests() => AudioObjectPool.Init(new Node());

    [Fact]
    public void WithoutADeviceThePoolFillsUpAgain()
    {
        for (var round = 0; round < 3; round++)
        {
            // The pool holds 80, and the half-second clips are over within 17 frames at about 30 a
            // second, so each round gets all 80 back.
            Assert.Equal(80, Enumerable.Range(0, 90).Count(_ => Play() is not null));
            Frames(17);
        }
    }

    [Fact]
    public void AnIdKeepsToItsIntervalAndItsCount()
    {
        (data.intervalLimit, data.cullingType, data.limitNum) = (0.09f, AudioData.CullingTypes.REJECT, 2);
        var first = Play();
        Assert.Null(Play());
        Frames(3);
        Assert.NotNull(Play());
        Frames(3);
        first!.Stop();
        // The 0.09 s interval has passed, so it is the count that refuses: a stopped sound holds
        // its place until the next frame returns it.
        Assert.Null(Play());
        Frames(1);
        Assert.NotNull(Play());

        Frames(1);
        group.Stop(7);
        Assert.False(group.IsPlaying(7));
    }

    [Fact]
    public void ARequestStoppedInTheQueueComesBackAndMayStartAnotherFromItsCallback()
    {
        AudioObject? next = null;
        var stopped = Play()!;
        stopped.onReturned = _ => next = Play();
        stopped.Stop();

        Frames(1);
        Assert.Null(stopped.audioData);
        Assert.False(group.IsPlaying(7));
        Frames(1);
        Assert.True(next!.audioSource.IsPlaying);
    }

    private AudioObject? Play() => group.Play(data, 1, 1, false);

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            group.Update();
            AudioObjectPool.UpdateRentObjects();
            Step();
        }
    }
}

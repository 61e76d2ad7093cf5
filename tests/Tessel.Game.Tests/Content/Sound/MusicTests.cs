/*
 * Checks how background music changes from piece to piece. The tests queue requests on the
 * provider, step frames and read the mixed output: one piece has a steady positive level and the
 * other a negative one, so the sign tells which is heard and the size how far its fade has come.
 * Further tests cover loading by id and the flash that follows a piece's beat curve.
 */
using Tessel.Content;

namespace Tessel.Game.Tests.Content;

public sealed class MusicTests : MediaTest
{
    private readonly BGMData above = new() { clip = Steady(0.5f) };
    private readonly BGMData below = new() { clip = Steady(-0.5f) };

    private static AudioBGMProvider Music => Sound.BGM;

    [Fact]
    public void AChangeFadesOneOutAndThenTheOtherIn()
    {
        Music.Play(1, above, 0.4f, 0.4f);
        Assert.Equal([0.25f, 0.5f, 0.5f], Listen(3));
        Assert.Equal((1, -1), (Music.CurrentId, Music.FadeOutID));

        Music.Play(2, below, 0.4f, 0.4f);
        Assert.Equal([0.25f], Listen(1));
        Assert.True(Music.IsPlayingId(1) && Music.IsPlayingId(2));
        // The 0.4 s fade-out ends before the 0.4 s fade-in begins, so the two pieces do not sound
        // together here.
        Assert.Equal([0, -0.25f, -0.5f], Listen(3));
        Assert.False(Music.IsPlayingId(1));
    }

    // A scene that is left waits while music plays, which held the boot's change to the title for a fade of nothing.
    [Fact]
    public void NothingPlaysBeforeAPieceIsAskedFor()
    {
        Assert.False(Music.IsPlaying);
        Music.Stop(0.4f);
        Listen(1);
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void RequestsRunInTurnAndOnesThatChangeNothingDoNotHoldUpTheRest()
    {
        Music.Play(1, above, 0, 0);
        // The same id again and a null piece change nothing; they are dropped without taking a
        // turn.
        Music.Play(1, below);
        Music.Play(3, null);
        Assert.Equal([0.5f, 0.5f], Listen(2));
        Assert.Equal((1, -1), (Music.CurrentId, Music.FadeOutID));

        Music.Stop(0.4f);
        Music.Play(2, below, 0, 0);
        Assert.Equal([0.25f, 0, -0.5f], Listen(3));

        Music.Stop(0);
        Assert.Equal([0], Listen(1));
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void OnlyCachedMusicIsKeptAndAFailedLoadLeavesTheMusicAlone()
    {
        PublishSound("bgm/00002", 0.5f, clip => new BGMData { clip = clip });
        Launch();
        var results = new List<bool>();
        Music.PlayOnLoad(2);
        Music.PlayOnLoad(9);
        Music.Prelaod(-1, isCache: true, results.Add);
        StepSeconds(20);
        Assert.Equal((2, 0.5f), (Music.CurrentId, Heard()));

        Music.Prelaod(2, isCache: true, results.Add);
        // Piece 2 has played but was not kept, so this request must load it again and has not
        // answered yet.
        Assert.Equal([false], results);
        StepUntil(() => results.Count == 2);
        Music.Prelaod(2, isCache: true, results.Add);
        Assert.Equal([false, true, true], results);
    }

    [Fact]
    public void ARendererFlashesOnTheBeatOfTheCurrentPiece()
    {
        var lamp = new Node().With(new MeshRenderer { SharedMaterial = new Material { Color = Color.Black } });
        lamp.Add<BGMSyncColorFlash>();
        Step();
        Assert.Equal(Color.Black, lamp.Require<Renderer>().Material!.Color);

        above.hasBeatCurve = true;
        // The keys are added out of order; sorted by time they rise from 0 to 1 over one second,
        // and 16 frames are about half of that.
        above.beatCurve.AddKey(1, 1);
        above.beatCurve.AddKey(0, 0);
        Music.Play(1, above);
        Step(16);
        Assert.Equal(0.5f, lamp.Require<Renderer>().Material!.Color.R, 0.01f);
    }

    /// <summary>The level after each further 0.2 s or so, to the nearest half of a piece's full level.</summary>
    private static float[] Listen(int times) =>
    [
        .. Enumerable.Range(0, times).Select(_ =>
        {
            Step(7);
            return MathF.Round(Heard() * 4) / 4;
        }),
    ];
}

/*
 * Steps a MoviePlayer through a sample movie and checks its time, picture, sound and reported
 * failures. Each test gets its player from Create, which ties the player's Failed to the shared
 * failures list, so the list's length tells how often the player gave up. The movie comes from
 * disk or from a FileServer that Serve has given a fault to act out. The player moves on as the
 * test steps it, and its sound moves on where the test mixes blocks.
 */
using CsCheck;

namespace Tessel.Runtime.Tests.Video;

public sealed class MoviePlayerTests : RuntimeTest
{
    private readonly List<string> failures = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PicturesAndSoundStayInStepThroughALoop(bool isStreamed)
    {
        using var server = Serve(FileServer.Fault.None);
        var player = Create(isStreamed ? server.Url : MediaSamples.PathOf(MediaSamples.Movie), hasSound: true);
        player.Loop = true;
        player.Play();
        StepUntil(() => player.IsPrepared);

        // The device runs at half the frames' pace, so only a player that follows the sound stays in step.
        var block = new Vector2[AudioEngine.SampleRate / 60];
        for (var frame = 1; frame < 270; frame++)
        {
            AudioEngine.Mix(block);
            Step();
            // Looks a quarter and three quarters into each second, away from the change of halves
            // at whole seconds. Frame 135 lies past the two-second loop: 135 % 120 = 15 gives time
            // 0.25 in the dim, quiet first half, while frame 225 gives 1.75 in the second.
            if (frame % 60 is 15 or 45)
            {
                var isSecondHalf = frame % 120 > 60;
                Assert.Equal(frame % 120 / 60.0, player.Time, 0.001);
                Assert.Equal(isSecondHalf, player.Picture!.GetPixel(8, 8).B > 0.9f);
                Assert.Equal(isSecondHalf, block.Max(sample => sample.X) > 0.3f);
            }
        }

        Assert.Empty(failures);
    }

    /// <summary>
    /// Nothing mixes sound here, so even the player with a speaker has to keep time by the steps
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EndsOnTimeWithoutADeviceAndWaitsWhilePaused(bool hasSound)
    {
        var player = Create(MediaSamples.PathOf(MediaSamples.Movie), hasSound);
        player.Prepare();
        StepUntil(() => player.IsPrepared);
        player.Play();
        Step(30);
        player.Pause();
        Step(90);
        player.Play();

        // Thirty of the movie's sixty steps were played before the pause. The ninety paused ones
        // must not count, so thirty are left, with one to spare.
        Assert.InRange(StepUntil(() => !player.IsPlaying), 30, 31);
    }

    [Fact]
    public void ShowsOnACameraInProportionAndInATexture()
    {
        var player = Create(MediaSamples.PathOf(MediaSamples.Movie), hasSound: false);
        var camera = new Node("Camera").Add<Camera>();
        camera.Target = new RenderTexture(40, 40);
        (player.TargetCamera, player.Fit, player.TargetTexture) = (camera, MovieFit.Width, new RenderTexture(8, 8));
        // The player is prepared and never played, so its first picture has to show in both
        // targets by then.
        player.Prepare();
        StepUntil(() => player.IsPrepared);
        camera.Render();

        var view = camera.Target.ReadPixels();
        // The picture takes the whole width and is centred in height: rows 11 and 28 lie in it,
        // rows 8 and 31 in the bands above and below.
        Assert.Equal([0, 1, 1, 0], new[] { 8, 11, 28, 31 }.Select(y => MathF.Round(view.GetPixel(1, y).R)));
        Assert.True(player.TargetTexture.ReadPixels().GetPixel(4, 4).R > 0.9f);
    }

    [Theory]
    [InlineData(FileServer.Fault.Hang, 0)]
    [InlineData(FileServer.Fault.Cut, 1)]
    public void AStreamThatStopsHoldsTheTimeAndOnlyACutIsAFailure(FileServer.Fault fault, int failureCount)
    {
        using var server = Serve(fault);
        var player = Create(server.Url, hasSound: true);
        player.Play();
        // Four seconds are twice the movie's length, so a player that ran on without data would
        // have ended or left the range below.
        StepSeconds(4);

        Assert.True(player.IsPlaying);
        Assert.InRange(player.Time, 0.2, 1);
        Assert.Equal(failureCount, failures.Count);
    }

    [Theory]
    [InlineData(FileServer.Fault.Close)]
    [InlineData(FileServer.Fault.Reset)]
    public void AStreamThatIsNotAnsweredFailsAndIsNotAskedForAgain(FileServer.Fault fault)
    {
        using var server = Serve(fault);
        var player = Create(server.Url, hasSound: true);
        player.Play();
        StepUntil(() => failures.Count > 0);
        // The further second leaves time for a second request or failure to show up.
        StepSeconds(1);

        Assert.Equal((1, 1), (failures.Count, server.Requests.Count));
    }

    [Fact]
    public void ADamagedMovieEndsOrFailsOnce()
    {
        var path = Path.Combine(DataFolder, "damaged.avi");
        var player = Create(path, hasSound: true);
        player.Play();
        // The file is not written until PlayThrough runs, so this first play has nothing to open
        // and must fail.
        StepUntil(() => failures.Count == 1);

        var whole = MediaSamples.Read(MediaSamples.Movie);
        // Lengths run from 0 to the whole, so an empty file and the undamaged one can be drawn
        // too.
        var cut = Gen.Int[0, whole.Length].Select(length => whole[..length]);
        Gen.OneOf(cut, MediaSamples.Damaged(whole)).Sample(PlayThrough, iter: 300, threads: 1);

        void PlayThrough(byte[] file)
        {
            player.Stop();
            failures.Clear();
            File.Delete(path);
            File.WriteAllBytes(path, file);
            player.Play();
            StepUntil(() => !player.IsPlaying || failures.Count > 0);
            // A second failure may come late, after the loop above has ended on the first.
            Step(2);
            Assert.InRange(failures.Count, 0, 1);
        }
    }

    private static FileServer Serve(FileServer.Fault fault)
    {
        var server = new FileServer();
        server.Files["/"] = MediaSamples.Read(MediaSamples.Movie);
        server.Faults.Enqueue(fault);
        return server;
    }

    /// <summary>
    /// Failed is hooked up before the player is handed over, so no failure is missed. Preparing and
    /// playing are left to the caller.
    /// </summary>
    private MoviePlayer Create(string address, bool hasSound)
    {
        var node = new Node("Movie");
        var player = node.Add<MoviePlayer>();
        (player.Address, player.Speaker) = (address, hasSound ? node.Add<AudioPlayer>() : null);
        player.Failed += failures.Add;
        return player;
    }
}

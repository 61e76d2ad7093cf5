/*
 * Checks the preloading of movies, their playback and the takeover of the full screen. Request
 * builds a version 3 request whose callbacks each write a line into events, so a test can compare
 * what happened and in what order. Ordinary playback returns a context to control the movie, while
 * PlayFullScreen waits until the movie has taken the screen, which shows as the UI camera being
 * disabled. Failed downloads and stalled streams end through a dialog that the test closes.
 */
using Tessel.Content;
using Tessel.UI;

namespace Tessel.Game.Tests.Content;

public sealed class VideoManagerTests : MediaTest
{
    private const string StallMessage = "動画再生を停止します";

    private readonly List<string> events = [];
    private readonly Camera camera;

    public VideoManagerTests()
    {
        camera = new Node().Add<Camera>();
        Server.Files["/assets/m/a.avi"] = Server.Files["/assets/m/mv/b.avi"] = MediaSamples.Read(MediaSamples.Movie);
    }

    private static VideoManager Video => VideoManager.I;

    private static bool IsScreenTaken => !UICameraManager.I.GetCamera(UICameraManager.CameraType.UI).Enabled;

    [Fact]
    public void DownloadsSideBySideEachReachTheirOwnCallerAndAreFetchedOnce()
    {
        Video.Preload(Request("a.avi"));
        Video.Preload(Request("mv/b.avi"));
        Video.Preload(Request("../../c.avi"));
        StepUntil(() => events.Count == 3);
        Video.Preload(Request("a.avi"));

        // The last entry came without a step, straight from the cache. The path that climbs out of
        // its folder failed without a request to the server.
        Assert.Equal(["../../c.avi failed", "a.avi is a-3.avi", "mv/b.avi is b-3.avi", "a.avi is a-3.avi"], events);
        Assert.Equal(["/assets/m/a.avi?v=3", "/assets/m/mv/b.avi?v=3"], Server.Requests.Order());

        // This removes the movie under "mv/" and leaves the other one in the cache.
        VideoManager.RemoveAllLiveCache();
        Assert.Equal(["movie/a-3.avi"], CachedFiles);
        Assert.False(Video.Loader.IsCached("movie/mv/b.avi", "3"));
    }

    [Fact]
    public void ThreePlayAtOnceAndAFinishedOneCannotStopItsSuccessor()
    {
        // A request with only a name and a version, and so no camera, is refused outright.
        Assert.Null(Video.PlayOnLoad(new VideoRequest("a.avi", 3)));
        var contexts = Enumerable.Range(0, 4).Select(_ => Video.PlayOnLoad(Request("a.avi"))!).ToList();
        StepUntil(() => events.Count == 4);
        // The fourth movie still loads but finds no free player.
        Assert.Equal(3, contexts.Select(context => context.Player).OfType<VideoObject>().Distinct().Count());

        StepUntil(() => !Video.IsAnyPlaying());
        var successor = Video.PlayOnLoad(Request("a.avi"))!;
        StepUntil(() => successor.IsPlaying);
        // The successor may be using the player that the first context had, so a finished context
        // must no longer control it.
        contexts[0].Stop();

        Assert.True(successor.IsPlaying);
        Assert.Equal(["ended", "ended", "ended"], events.Where(text => !text.StartsWith("a.avi")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheWindowPausesAndComingBackUndoesOnlyThat(bool isPausedByUser)
    {
        var context = Video.PlayOnLoad(Request("a.avi"))!;
        StepUntil(() => context.IsPlaying);
        context.Pause(isPausedByUser);

        AppHost.SetFocused(false);
        AppHost.SetPaused(true);
        // Twelve seconds outlast the ten-second stall limit, so the pause must hold back that
        // timer too.
        StepSeconds(12);
        Assert.InRange(context.Player!.Player.Time, 0, 0.1);
        AppHost.SetPaused(false);
        AppHost.SetFocused(true);

        Assert.Equal(isPausedByUser, context.Player.IsPaused);
        Assert.DoesNotContain("stalled", events);
    }

    [Theory]
    [InlineData(VideoRequest.FadeFlag.NONE, false)]
    [InlineData(VideoRequest.FadeFlag.END_OUT, true)]
    [InlineData(VideoRequest.FadeFlag.ALL, false)]
    public void AFullScreenMovieEndsByItselfAndHandsTheScreenBack(VideoRequest.FadeFlag fades, bool staysDark)
    {
        PlayFullScreen("a.avi", fades);
        Assert.True(Desktop.KeepAwake);
        StepUntil(() => !IsScreenTaken);
        // Gives the closing fades time to finish: END_OUT leaves the screen dark, while ALL ends
        // with it visible again.
        StepSeconds(1);

        Assert.Equal(["a.avi is a-3.avi", "ended"], events);
        Assert.Equal(staysDark, UIManager.I.Fade.IsFadeOut());
        Assert.False(Desktop.KeepAwake);
    }

    [Fact]
    public void AFailedDownloadEndsThroughTheStallDialog()
    {
        PlayFullScreen("gone.avi", VideoRequest.FadeFlag.ALL);
        StepUntil(() => events.Count > 0);
        Assert.False(UIManager.I.ProgressBar.CanvasEnable());

        // Closing the dialog counts as a skip, so onComplete still runs and the screen is handed
        // back.
        Answer(StallMessage, TextTemp.CommonClose);
        StepSeconds(2);
        Assert.Equal(["gone.avi failed", "skipped"], events);
        Assert.False(IsScreenTaken || UIManager.I.Fade.IsFadeOut());
    }

    [Fact]
    public void AStreamThatFallsSilentStallsAfterTenSeconds()
    {
        Server.Faults.Enqueue(FileServer.Fault.Hang);
        PlayFullScreen("a.avi", VideoRequest.FadeFlag.NONE, isStreaming: true);

        // StepUntil returns the number of frames stepped: ten seconds at about 30 a second make
        // 300, and the rest leaves room for getting started.
        Assert.InRange(StepUntil(() => events.Contains("stalled")), 300, 340);
        Answer(StallMessage, TextTemp.CommonClose);
        StepUntil(() => !IsScreenTaken);
        Assert.Equal(["stalled", "skipped"], events[1..]);
    }

    private void PlayFullScreen(string name, VideoRequest.FadeFlag fades, bool isStreaming = false)
    {
        var request = Request(name);
        (request.fadeFlag, request.isStreaming) = (fades, isStreaming);
        Video.PlayOnLoadFullScreen(request);
        StepUntil(() => IsScreenTaken);
    }

    private VideoRequest Request(string name)
    {
        var request = VideoUtil.CreateRequest(name, 3, camera, isPlayAudio: true, isLoop: false);
        // Movies go through the cache unless PlayFullScreen sets this again afterwards.
        request.isStreaming = false;
        request.onLoaded = path => events.Add($"{name} is {Path.GetFileName(path)}");
        request.onLoadError = _ => events.Add($"{name} failed");
        request.onStreamingError = () => events.Add("stalled");
        // The flag tells a movie that ran to its end from one that was broken off.
        request.onComplete = isSkip => events.Add(isSkip ? "skipped" : "ended");
        return request;
    }
}

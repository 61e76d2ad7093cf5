/*
 * Exercises the download manager against a local file server that can be told to misbehave. A
 * request names an address, a cache path and a version; downloads advance only as the test steps
 * frames, while a cached file is answered at once. Many tests go through Fetch, which steps until
 * a stored path or an error arrives, and then compare the server's request log with the files in
 * the cache. Faults are queued on the server beforehand and used up one per request.
 */
using Vantor;
using Vantor.FileDownload;

namespace Tessel.Game.Tests.Content;

public sealed class FileDownloadManagerTests : DownloadTest
{
    private static readonly byte[] Body = "0123456789"u8.ToArray();

    private readonly FileDownloadManager manager;

    public FileDownloadManagerTests()
    {
        manager = new Node().Add<FileDownloadManager>();
        Server.Files["/file"] = Body;
    }

    [Fact]
    public void CallersOfOneFileShareADownloadAndANewVersionReplacesTheOld()
    {
        var heard = new List<string>();
        IDownloadRequestContext Ask(string version, string caller) => manager.Request<WebRequestCacheFileDownload>(
            Server.Url + "/file", "story/a.txt", version, path =>
                heard.Add($"{caller} {Path.GetFileName(path)}"), null);

        // These three arrive before a frame is stepped, so they join one download by cache path:
        // the request for version 2 is given the file of version 1, and the cancelled caller hears
        // nothing.
        Ask("1", "first");
        Ask("1", "cancelled").Cancel();
        Ask("2", "joined");
        StepUntil(() => heard.Count > 0);
        // No frame is stepped after this, so a cached file must call back inside Request.
        Ask("1", "cached");

        Assert.Equal(["first a.txt.1", "joined a.txt.1", "cached a.txt.1"], heard);
        Assert.Single(Server.Requests);
        Assert.Equal(
            Body, File.ReadAllBytes(Assert.IsType<string>(Fetch<WebRequestCacheFileDownload>("story/a.txt", "2"))));
        Assert.Equal(["story/a.txt.2"], CachedFiles);
        Assert.False(manager.CheckCacheFileVersion("story/a.txt", "1"));
    }

    [Fact]
    public void FiveRunAtOnceAndTheRestWaitByUrgencyThenArrival()
    {
        var finished = new List<string>();
        void Ask(string name, int priority) => manager.Request<WebRequestCacheFileDownload>(
            Server.Url + "/file", name, "1", _ => finished.Add(name), null, priority);

        // Nothing starts before the first step, so the late "high" still goes first. Once lifted
        // to 1, "raised" comes before "a" because it keeps its earlier place in the order of
        // arrival.
        Ask("low", 2);
        Ask("raised", 2);
        Array.ForEach(["a", "b", "c", "d"], name => Ask(name, 1));
        Ask("high", 0);
        manager.TryReplacePriority("raised", 1);
        StepUntil(() => finished.Count > 0);
        Assert.Equal(["high", "raised", "a", "b", "c"], finished);

        StepUntil(() => finished.Count == 7);
        Assert.Equal(["d", "low"], finished[5..]);
    }

    [Fact]
    public void EachKindOfDownloadHasItsOwnNumberOfTries()
    {
        Server.Files.Clear();

        var error = Assert.IsType<WebRequestException>(Fetch<WebRequestCacheFileDownload>("a"));
        Assert.Equal((3, 404, 1, "a"), (error.ErrorCode, error.SubErrorCode, error.ErrorLevel, error.RelativeFilePath));
        Assert.StartsWith("responseCode(404), ", error.Message);
        Assert.Equal(6, Server.Requests.Count);

        Fetch<ImageFileDownload>("a");
        Fetch<VideoFileDownload>("a");
        Assert.Equal(404, Assert.IsType<WWWException>(Fetch<WWWCacheFileDownload>("a")).SubErrorCode);
        Assert.Equal(6 + 2 + 2 + 6, Server.Requests.Count);
        Assert.Empty(CachedFiles);
    }

    [Theory]
    [InlineData(FileServer.Fault.Close)]
    [InlineData(FileServer.Fault.Reset)]
    public void EachKindOfDownloadAsksAsOftenAsItTriesWhenNoAnswerComes(FileServer.Fault fault)
    {
        // Only 16 faults are needed (6 + 2 + 2 + 6); the spare ones make sure that an extra try
        // would fail and be counted too.
        Array.ForEach([.. Enumerable.Repeat(fault, 32)], Server.Faults.Enqueue);
        int[] asked =
        [
            Asked(() => Fetch<WebRequestCacheFileDownload>("a")), Asked(() => Fetch<ImageFileDownload>("a")),
            Asked(() => Fetch<VideoFileDownload>("a")), Asked(() => Fetch<WWWCacheFileDownload>("a")),
        ];

        Assert.Equal([6, 2, 2, 6], asked);
        Assert.Empty(CachedFiles);

        int Asked(Func<object> fetch)
        {
            var before = Server.Requests.Count;
            Assert.IsAssignableFrom<Exception>(fetch());
            return Server.Requests.Count - before;
        }
    }

    [Fact]
    public void ACutBodyIsNeverStoredAndIsTriedAgain()
    {
        // A video is tried twice, so the first fetch uses up two cuts; the second fetch meets the
        // third cut and succeeds on its retry.
        Array.ForEach([FileServer.Fault.Cut, FileServer.Fault.Cut, FileServer.Fault.Cut], Server.Faults.Enqueue);

        Assert.IsType<WebRequestException>(Fetch<VideoFileDownload>("movie/live.avi", "3"));
        Assert.Empty(CachedFiles);

        Assert.Equal(Body, File.ReadAllBytes((string)Fetch<VideoFileDownload>("movie/live.avi", "3")));
        // A video's version goes before the extension, not after the whole name as in "a.txt.1".
        Assert.Equal(["movie/live-3.avi"], CachedFiles);
    }

    [Fact]
    public void AStalledBodyStaysUnderATemporaryNameAndTimesOutAfterThirtySeconds()
    {
        Server.Faults.Enqueue(FileServer.Fault.Hang);
        float progress = 0;
        string? stored = null;
        manager.Request<ImageFileDownload>(
            Server.Url + "/file", "a", "1", path => stored = path, null, p => progress = p);
        // Steps of zero seconds let the real transfer deliver half of the ten bytes without moving
        // the game's clock towards the timeout.
        Assert.True(SpinWait.SpinUntil(HasHalfArrived, TimeSpan.FromMinutes(1)));

        // This is what a killed process leaves behind.
        StepSeconds(29, hanging: 1);
        // The partial file is on disk, but its name keeps it from being taken for version 1.
        Assert.Equal(["a.1__tmp"], CachedFiles);
        Assert.False(manager.CheckCacheFileVersion("a", "1"));

        // Progress falling back to 0 marks the start of the retry, which completes because no
        // second fault is queued.
        StepUntil(() => progress == 0, limit: 40, hanging: 1);
        StepUntil(() => stored is not null);
        Assert.Equal(["a.1"], CachedFiles);

        bool HasHalfArrived()
        {
            FrameLoop.Step(seconds: 0);
            return progress == 0.5f;
        }
    }

    [Fact]
    public void AbortFailsWaitingAndRunningRequestsBelowTheKeyOnly()
    {
        var outcomes = new List<string>();
        foreach (var name in new[] { "kept/0", "x/1", "x/2", "x/3", "x/4", "x/5" })
        {
            manager.Request<ImageFileDownload>(
                Server.Url + "/file", name, "1", _ => outcomes.Add(name), error => outcomes.Add(error.Message));
        }

        // Five run at once, so by now "kept/0" and "x/1" to "x/4" are running and "x/5" waits; the
        // abort must reach both groups.
        Step(2);
        manager.Abort("x");
        StepUntil(() => outcomes.Count == 6);

        Assert.Equal([.. Enumerable.Repeat("Abort Download Request", 5), "kept/0"], outcomes);
        Assert.Equal(["kept/0.1"], CachedFiles);
        Assert.IsType<string>(Fetch<ImageFileDownload>("x/1"));
    }

    /// <summary>
    /// The obstacles are, in turn, a file where the folder "story" is needed, a folder at the
    /// temporary name, and a folder at the final name. Each gives its own sub-code.
    /// </summary>
    [Theory]
    [InlineData("story", 22)]
    [InlineData("story/a.1__tmp/in-the-way", 21)]
    [InlineData("story/a.1/in-the-way", 31)]
    public void AnUnwritableCacheGivesAFatalErrorWithoutRetries(string obstacle, int subCode)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(CacheRoot, obstacle))!);
        File.WriteAllBytes(Path.Combine(CacheRoot, obstacle), []);

        var error = Assert.IsAssignableFrom<FileDownloaderException>(Fetch<WebRequestCacheFileDownload>("story/a"));

        Assert.Equal((4, subCode, 10), (error.ErrorCode, error.SubErrorCode, error.ErrorLevel));
        Assert.InRange(Server.Requests.Count, 0, 1);
        Assert.Equal([obstacle], CachedFiles);
    }

    [Fact]
    public void AFullDiskIsAFileErrorNotANetworkError()
    {
        // The device /dev/full, whose writes fail for lack of space, exists on Linux.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Preparation clears only the "." naming, so a video's temporary file can be pointed at the full device.
        File.CreateSymbolicLink(Path.Combine(CacheRoot, "a-1.avi__tmp"), "/dev/full");

        Assert.IsType<CreateFileException>(Fetch<VideoFileDownload>("a.avi"));
        Assert.Single(Server.Requests);
        Assert.Empty(CachedFiles);
    }

    /// <summary>
    /// The "cache-sibling" row begins with the same letters as the cache folder, so a plain prefix
    /// comparison of paths would let it through.
    /// </summary>
    [Theory]
    [InlineData("../victim", "1")]
    [InlineData("story/../../victim", "1")]
    [InlineData("{parent}/victim", "1")]
    [InlineData("../cache-sibling/victim", "1")]
    [InlineData("a", "1/../../victim.1")]
    [InlineData("a\0", "1")]
    public void ANameOrVersionCannotLeaveTheCache(string path, string version)
    {
        // The cache root is the folder "cache" inside CacheFolder, so this file is what
        // "../victim" with version 1 would name.
        var victim = Path.Combine(AppHost.CacheFolder, "victim.1");
        File.WriteAllText(victim, "untouched");
        path = path.Replace("{parent}", AppHost.CacheFolder);

        Assert.False(Assert.IsType<InvalidCachePathException>(Fetch<ImageFileDownload>(path, version)).IsRetryable);
        Assert.IsType<InvalidCachePathException>(Fetch<VideoFileDownload>(path, version));
        Assert.Equal("untouched", File.ReadAllText(victim));
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void AStarInANameIsOnlyAStarAndTheAddressIsSentAsWritten()
    {
        Fetch<ImageFileDownload>("image/a");

        manager.DeleteCacheFile("image/*");
        // The server has nothing at this address, so no "image/b" is stored. What counts is that
        // the dots and escapes arrive unresolved, where System.Uri would by default normalise
        // them.
        Fetch<ImageFileDownload>("image/b", target: "/x/../%7efile?v=%41");

        Assert.Equal(["image/a.1"], CachedFiles);
        Assert.Equal("/x/../%7efile?v=%41", Server.Requests.Last());
        Assert.IsType<CreateRequestException>(Fetch<ImageFileDownload>("image/b", target: "/a HTTP/1.1\r\nX: y"));
    }

    /// <summary>The stored file's path, or the error.</summary>
    private object Fetch<T>(string path, string version = "1", string target = "/file")
        where T : DownloadMethod, new()
    {
        object? outcome = null;
        manager.Request<T>(Server.Url + target, path, version, stored => outcome = stored, error => outcome = error);
        StepUntil(() => outcome is not null);
        return outcome!;
    }
}

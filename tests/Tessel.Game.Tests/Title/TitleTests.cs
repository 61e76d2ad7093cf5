/*
 * Checks the title sequence and its screen: the refund address, the notice, the order of queued
 * steps, and the start with failing connections, a local server or no movie. The first two tests
 * call pure functions. The others build a sequence on a fresh node, step the clock and watch the
 * dialogs and the requests that reach the file server.
 */
using Tessel.Content;
using Tessel.Data;
using Tessel.Framework;
using Tessel.Game.Tests.Content;
using Tessel.Login;
using Tessel.Net;
using Tessel.UI;

namespace Tessel.Game.Tests.Title;

public sealed class TitleTests : MediaTest
{
    [Theory]
    [InlineData("/web/refund?a=1", true)]
    [InlineData("", false)]
    [InlineData("@other.host/", false)]
    [InlineData(".other.host/", false)]
    [InlineData(":8443/refund", false)]
    [InlineData(":x", false)]
    public void TheRefundFormMustBeOnTheAPIServer(string path, bool isOffered) => Assert.Equal(
        isOffered ? "https://api.test" + path : null, UITitle.RefundAddress("https://api.test", path));

    /// <summary>
    /// Null means that there is no notice, an empty string a notice without text. A value of the
    /// wrong type, such as the number 7, counts as absent and doesn't spoil the object.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("null", null)]
    [InlineData("[{}]", null)]
    [InlineData("{\"endString\":", null)]
    [InlineData("{}", "")]
    [InlineData("{\"endString\":7,\"isAdvancedAccount\":\"yes\"}", "")]
    [InlineData("\uFEFF{\"endString\":\"終了\",\"other\":1}", "終了")]
    public void OnlyAJSONObjectIsANotice(string body, string? text) =>
        Assert.Equal(text, TitleScequence.ParseNotice(body)?.endString);

    [Fact]
    public void AStepStartsAFrameAfterTheOneBeforeAndAnErrorEndsTheQueue()
    {
        var sequence = new Node("root").Add<TitleScequence>();
        CountedStep[] steps = [new(sequence), new(sequence) { HasError = true }, new(sequence)];

        sequence.StartRoutine(TitleScequence.ExecuteQueue(new(steps)));
        Step(10);

        // The steps end in the frame in which they start, yet the next starts two frames later, so
        // one whole frame lies between them. The second step's error leaves the third unstarted.
        Assert.Equal(steps[0].StartedAt + 2, steps[1].StartedAt);
        Assert.Null(steps[2].StartedAt);
    }

    [Theory]
    [InlineData(FileServer.Fault.Close)]
    [InlineData(FileServer.Fault.Reset)]
    public void TheNoticeIsAskedForFourTimesBeforeTheRetryDialogAndFourTimesAfterOK(FileServer.Fault fault)
    {
        Step(2);
        // Far more faults are queued than the eight requests expected, so no attempt can succeed
        // by running out of them.
        Array.ForEach([.. Enumerable.Repeat(fault, 32)], Server.Faults.Enqueue);
        new Node("root").Add<TitleScequence>().Boot(null);
        StepUntil(() => Shows(TextTemp.CommonConnectRetryError));
        Assert.Equal(4, Server.Requests.Count);

        Answer(TextTemp.CommonConnectRetryError, TextTemp.CommonOk);
        // The old dialog must be gone first. Otherwise the next wait would be met by it at once,
        // and the count would be taken before the new attempts.
        StepUntil(() => !Shows(TextTemp.CommonConnectRetryError));
        StepUntil(() => Shows(TextTemp.CommonConnectRetryError));
        Assert.Equal(8, Server.Requests.Count);
        Assert.All(Server.Requests, target => Assert.Contains("/web/json/end_", target));
    }

    [Fact]
    public void TheTitleAsksNothingUntilTheLocalServerHasSaidHowItsDatabaseIs()
    {
        Step(2);
        var (settings, started) = (GameSettings.Current, new TaskCompletionSource<GameSettings>());
        // The unfinished task stands for a local server that is still starting. It must be set
        // before Boot, and the ten frames after that must bring no request.
        GameSettings.Current = settings with { LocalServerStarting = started.Task };
        new Node("root").Add<TitleScequence>().Boot(null);
        Step(10);
        Assert.Empty(Server.Requests);

        var refusal = string.Format(TextTemp.TitleLocalServerDamaged, "/gone/server.db");
        // The task's result carries the refusal. The title shows that text and still sends
        // nothing.
        started.SetResult(settings with { LocalServerRefusal = refusal });
        StepUntil(() => Shows(refusal));
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// The rows are no movie at all, a movie without a name, and a name for which the server has no
    /// file. Each must still reach IsStartPlay and leave the progress bar hidden.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("missing.avi")]
    public void TheTitleShowsWithoutItsMovie(string? name)
    {
        Step(2);
        var movie = name is null ? null : new Movie { Name = name };
        GlobalDataManager.I.Data.SetOpeningData(new OpeningData { Movie = movie });
        var title = new Node("root").Add<TitleScequence>().CreateUI<UITitle>(UITitle.AssetPath);

        title.Init(isMovie: true);
        StepUntil(() => title.IsStartPlay);

        Assert.False(UIManager.I.ProgressBar.CanvasEnable());
    }

    [Fact]
    public void PicturesStillComeWhileAClearedCacheWaitsForItsNewLoader()
    {
        Server.Files["/web/img/news/1.png"] = TestBundle.Png;
        // The picture is asked for only two frames after the caches are cleared, and it must
        // arrive although the loader is being replaced.
        AssetBundleLoader.I.OnRemoveAllChache();
        Utility.RemoveAllCache();
        Step(2);

        Texture? picture = null;
        GlobalDataManager.I.LoadWWWImage("/web/img/news/1.png", 1, loaded => picture = loaded);
        StepUntil(() => picture is not null);
        Assert.Equal(4, picture!.Width);
    }

    /// <summary>
    /// Notes the frame of its start and ends at once. StartedAt stays null when the queue doesn't
    /// reach the step.
    /// </summary>
    private sealed class CountedStep(TitleScequence owner) : SequenceItemBase<TitleScequence>(owner)
    {
        public long? StartedAt { get; private set; }

        public override void Start() => (StartedAt, IsEnd) = (Clock.Frame, true);
    }
}

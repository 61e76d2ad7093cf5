/*
 * Runs whole calls through the network manager against a scripted server and checks what was sent,
 * what the screen was told and which callbacks ran. A test first queues the server's answers, then
 * makes its requests, and then steps frames with Settle or StepUntil, because answers reach their
 * callers only as frames pass. Answers are used up in the order in which requests arrive, and a
 * request past the end of the script is answered with success. Screen counts logos, blockers and
 * returns to the title, while Trace records the callbacks, so their order can be compared as one
 * list.
 */
using System.IO.Compression;
using Tessel.Net;
using Vantor.Net;
using VantorNative;

namespace Tessel.Game.Tests.Net;

public sealed class NetworkManagerTests : NetworkTest
{
    /// <summary>
    /// Takes the place of the server's message for the default error type, for types that the enum
    /// does not define and for answers that cannot be decoded.
    /// </summary>
    private const string UnknownError = "エラーが発生しました\nタイトルに戻ります";

    [Fact]
    public void CallsCarryTheirHeadersAndTheTokenSurvivesARestart()
    {
        Server.Reply(200, null, "Authorization: Bearer first");
        // This answer offers a second token, yet the call after the restart must still send the
        // first.
        Server.Reply(200, null, "Authorization: Bearer second");
        Network.Request(new UserRegisterApi { Param = { Name = "a" } });
        Settle();
        Network.Request(new NewsListApi());
        Settle();
        // A new manager replaces the old one here, so the token in the next call must have been
        // kept outside the manager object.
        StartManager();
        Network.SetManifestHash("abc");
        Network.Request(new RankingTopApi { Param = { EventId = 3, Page = 1 }, CheckAssetBundleManifest = true });
        Settle();

        var (post, anonymous, get) = (Server.Requests[0], Server.Requests[1], Server.Requests[2]);
        Assert.Equal(("POST", "/api/user/register"), (post.Method, post.Target));
        // A MessagePack map of one pair, "name" and "a", so the body holds the one parameter that
        // was set.
        Assert.Equal("81A46E616D65A161", Convert.ToHexString(post.Body));
        Assert.Equal("application/msgpack", post.Headers["Content-Type"]);
        Assert.Matches("^[A-Za-z0-9]{16}$", post.Headers["Idempotency-Key"]);
        Assert.Matches(@"^tessel/[\d.]+ \(.+; .+\)$", post.Headers["User-Agent"]);
        Assert.DoesNotContain("Authorization", post.Headers.Keys);
        Assert.Equal("Bearer first", anonymous.Headers["Authorization"]);
        Assert.Equal(("GET", "/api/ranking/top?eventId=3&page=1"), (get.Method, get.Target));
        // The names are compared as a sequence, so a change of order fails the test just as a
        // missing or extra header does.
        Assert.Equal(
            ["Host", "Accept-Encoding", "App-Version", "User-Agent", "Accept", "Authorization", "AssetBundle-Manifest"],
            get.Headers.Keys);
        Assert.Equal(("Bearer first", "abc"), (get.Headers["Authorization"], get.Headers["AssetBundle-Manifest"]));
    }

    [Fact]
    public void AnUnreadableTokenCountsAsNoneButIsKept()
    {
        var settings = GameSettings.Current;
        RegisterUtil.RegisterUserToken("Bearer kept");
        Restart(settings with { SaveKey = "another-key-0123456789abcdefghij" });
        Assert.NotEqual("Bearer kept", Network.UserAuth.AuthToken);

        // Going back to the first key must find the token again, which shows that the failed read
        // neither erased nor replaced it.
        Restart(settings);
        Assert.Equal("Bearer kept", Network.UserAuth.AuthToken);

        void Restart(GameSettings with)
        {
            FrameLoop.Reset();
            // The settings must change before the manager starts, since the new manager is to read
            // the saved token with the new key.
            GameSettings.Current = with;
            StartManager();
        }
    }

    [Fact]
    public void CallsGoOutOneAtATimeAndKeepTheScreenBusyUntilTheLastIsDone()
    {
        var zipped = new MemoryStream();
        // The inner using closes the zip stream before ToArray is called, because the end of the
        // gzip data is written only then. ToArray still works on the memory stream that is closed
        // along with it.
        using (var zip = new GZipStream(zipped, CompressionMode.Compress))
        {
            zip.Write(Convert.FromHexString("81A468617368A178"));
        }

        Server.Reply(200, zipped.ToArray(), "Content-Encoding: gzip");
        // Noting the number of requests that have arrived shows the queue at work: "x 1" means
        // that the second call had not gone out when the first was answered.
        Network.Request(new GameProvisionApi { OnSuccess = got => Trace.Add($"{got.Hash} {Server.Paths.Length}") });
        var routine = StartRoutine(Network.RequestImpl(Traced()));
        // Both calls count from the moment they are queued, although only one of them can be on
        // its way.
        Assert.Equal((2, 2), (Screen.Logo, Screen.Blocker));

        StepUntil(() => routine.IsDone);
        Assert.Equal(["x 1", "success", "complete"], Trace);
        Assert.Equal((0, 0), (Screen.Logo, Screen.Blocker));
    }

    [Fact]
    public void AnAnswerIsDecodedAsItArrivesAndReachesItsCallerOnTheNextFrame()
    {
        Server.Reply(200, new GameProvisionResponse { Hash = "x" });
        string? hash = null;
        Network.Request(new GameProvisionApi { OnSuccess = got => hash = got.Hash });

        // One step is all that may pass, so the decoding has to be finished by the time that frame
        // runs.
        Assert.Equal(1, StepUntil(() => hash is not null));
        Assert.Equal("x", hash);
    }

    [Fact]
    public void ACallThatNeedsAManifestHashIsRefusedWithoutATrace()
    {
        // The refusal comes out of Request itself and not through a callback, and it must come
        // before the logo or blocker count is raised.
        var refusal = Assert.Throws<InvalidOperationException>(() => Network.Request(new HomeTopApi()));

        Assert.Equal("AssetBundle-Manifest cannot be null or empty!", refusal.Message);
        Assert.Equal((0, 0), (Screen.Logo, Screen.Blocker));
    }

    [Theory]
    [InlineData(ErrorType.Notification, "だめ", 0)]
    [InlineData(ErrorType.BackToTitle, "だめ", 1)]
    [InlineData(ErrorType.Retryable, "だめ", 1)]
    [InlineData(ErrorType.OutdatedAsset, "だめ", 1)]
    [InlineData(ErrorType.OutdatedVersion, "だめ", 1)]
    [InlineData(ErrorType.Default, UnknownError, 1)]
    [InlineData((ErrorType)77, UnknownError, 1)]
    public void EachErrorTypeGetsItsDialogAndItsWayOut(ErrorType type, string dialog, int titleReturns)
    {
        // A hash is set beforehand so that its loss can be seen: an outdated asset is the one
        // error type here that clears it.
        Network.SetManifestHash("abc");
        Fail(type);
        Network.Request(Traced());
        Network.Request(new NewsListApi());
        Settle();
        Assert.Equal(dialog, Screen.Dialog);
        Assert.Empty(Trace);
        // A notification lets the second call go out while its dialog is still open. The other
        // types hold the queue until the player has answered, so just the failed request has
        // arrived.
        Assert.Equal(type == ErrorType.Notification ? 2 : 1, Server.Paths.Length);

        // The callbacks wait for this press. Declining also ends a retryable error, which then
        // leads to the title like the rest, the notification excepted.
        Screen.Press(positive: false);
        Assert.Equal(["error", "complete"], Trace);
        Assert.Equal((titleReturns, 0, 0), (Screen.TitleReturns, Screen.Logo, Screen.Blocker));
        Assert.Equal(type != ErrorType.OutdatedAsset, Network.HasManifestHash);
        Assert.Equal(type == ErrorType.OutdatedVersion ? 1 : 0, Desktop.Opened.Count);
    }

    [Fact]
    public void ABadGatewayIsRetriedThriceInSilenceAndAlwaysWithTheSameRequest()
    {
        // Four bad gateways are the first try and its three silent retries, so the dialog appears
        // only after the fourth answer.
        for (var i = 0; i < 4; i++)
        {
            Server.Reply(502, "<html>"u8.ToArray());
        }

        Fail(ErrorType.Retryable);
        Network.Request(Traced());
        Settle();
        Assert.Equal((4, TextTemp.CommonConnectRetryError), (Server.Paths.Length, Screen.Dialog));

        // The first press meets the scripted retryable error and brings the prompt back; the
        // second sends the sixth request, which succeeds.
        Screen.Press();
        Settle();
        Screen.Press();
        Settle();
        Assert.Equal(["success", "complete"], Trace);
        Assert.Equal(6, Server.Paths.Length);
        // One key across all six requests lets a server recognise them as repeats of a single
        // call.
        Assert.Single(Server.Requests.DistinctBy(sent => sent.Headers["Idempotency-Key"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AConnectionThatEndsWithoutAnAnswerSendsTheCallOnceForEachPrompt(bool reset)
    {
        // Two drops lead to two prompts, and the third request is answered. The request counts of
        // 1, 2 and 3 show that no try was repeated without a press.
        Server.Drop(reset);
        Server.Drop(reset);
        // A call without a body is one that the stack below would send again by itself.
        Network.Request(new NewsListApi { OnSuccess = _ => Trace.Add("success"), OnComplete = _ => Trace.Add("complete") });
        Settle();
        Assert.Equal((1, TextTemp.CommonConnectRetryError), (Server.Paths.Length, Screen.Dialog));

        Screen.Press();
        Settle();
        Assert.Equal((2, TextTemp.CommonConnectRetryError), (Server.Paths.Length, Screen.Dialog));

        Screen.Press();
        Settle();
        Assert.Equal(["success", "complete"], Trace);
        Assert.Equal(3, Server.Paths.Length);
    }

    [Fact]
    public void ACallLetsGoOfItsOwnLogoAndBlockerOnceHoweverOftenItIsAnsweredAndAResetOfAllTheRest()
    {
        Network.SetManifestHash("abc");
        Server.Reply(502, "<html>"u8.ToArray());
        Fail(ErrorType.BackToTitle);
        Network.Request(Traced());
        Network.Request(new NewsListApi());
        Network.Request(new NewsListApi());
        Settle();
        // The first call was answered twice but gave back one logo, leaving 2 of 3; giving one
        // back per answer would leave 1. Its blocker stays until the dialog is closed.
        Assert.Equal(("だめ", 2, 3), (Screen.Dialog, Screen.Logo, Screen.Blocker));

        Screen.Press();
        Assert.Equal((1, 0, 0), (Screen.TitleReturns, Screen.Logo, Screen.Blocker));
    }

    [Fact]
    public void NoAnswerWithinTenSecondsOfTheFrameClockBringsTheRetryPrompt()
    {
        Server.Hang();
        Network.Request(new NewsListApi { OnResponse = args => Trace.Add(args.Response.StatusMessage) });

        // Frames run at 30 a second, so ten seconds are 300 steps, with one more allowed.
        Assert.InRange(StepUntil(() => Trace.Count > 0, hanging: 1), 300, 301);
        // The prompt does not come with the timeout itself but roughly half a second of frames
        // later.
        Assert.InRange(StepUntil(() => Screen.Dialog is not null), 15, 19);
        Assert.Equal(["Timeout"], Trace);
    }

    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    public void AnUndecodableAnswerLeadsBackToTheTitle(int status)
    {
        // The bytes announce a MessagePack map of 2,147,483,647 entries and then stop, so the
        // decoder has to fail without making room for that count.
        Server.Reply(status, Convert.FromHexString("DF7FFFFFFF"));
        Network.Request(Traced());
        Settle();
        Assert.Equal(UnknownError, Screen.Dialog);
        Assert.Empty(Trace);

        Screen.Press();
        // Sorting the trace leaves the order of the two callbacks out of the check.
        Assert.Equal(["complete", "error"], Trace.Order());
        Assert.Equal(1, Screen.TitleReturns);
    }

    [Fact]
    public void AnIgnoredFailureOnlyCompletes()
    {
        var quiet = Traced("quiet ");
        quiet.IgnoreError = true;
        Fail(ErrorType.BackToTitle);
        Network.Request(quiet);
        // A call that ignores errors does not block the screen even while it is under way.
        Assert.Equal(0, Screen.Blocker);

        Network.Request(Traced());
        Settle();
        // The failure would normally lead to the title and empty the queue; here the next call
        // still succeeds and the error callback is skipped.
        Assert.Equal(["quiet complete", "success", "complete"], Trace);
        Assert.Null(Screen.Dialog);
    }

    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("cancel", 2)]
    [InlineData("retry", 3)]
    public void AnErrorHandedToTheCallerNeverHoldsUpTheQueue(string reaction, int requests)
    {
        ApiErrorEventArgs? failure = null;
        var call = Traced();
        call.OnError = args =>
        {
            failure = args;
            // The reaction is taken while the callback runs. The "nothing" row ends up at
            // ResetFlags, which neither retries nor cancels.
            Action react = reaction switch
            {
                "cancel" => args.CancelRequest,
                "retry" => args.RetryRequest,
                _ => args.ResetFlags,
            };
            react();
        };
        Fail(ErrorType.TransferErrorCode);
        Network.Request(call);
        Network.Request(Traced("next "));
        StepUntil(() => failure is not null);
        // Here the arguments are used after their callback has returned. By then neither method
        // may have an effect, so the count stays at two requests.
        if (reaction != "retry")
        {
            failure!.RetryRequest();
            failure.CancelRequest();
        }

        Settle();
        Assert.Equal(requests, Server.Paths.Length);
        Assert.Equal(reaction == "retry", Trace.Contains("success"));
        Assert.Equal(["next success", "next complete"], Trace[^2..]);
        Assert.Equal((null, 0), (Screen.Dialog, Screen.Blocker));
    }

    [Fact]
    public void TheSameCallObjectCanFailTwice()
    {
        var call = Traced();
        // The handler is remembered in order to check that the manager leaves the caller's object
        // as it found it, which is what allows the same object to be sent again.
        var onSuccess = call.OnSuccess;
        for (var i = 0; i < 2; i++)
        {
            Fail(ErrorType.TransferErrorCode);
            Network.Request(call);
            Assert.True(Network.IsOpen(call));
            Settle();
            Assert.False(Network.IsOpen(call));
        }

        Assert.Equal(["error", "complete", "error", "complete"], Trace);
        Assert.Same(onSuccess, call.OnSuccess);
        Assert.Null(call.OnBeforeSend);
    }

    [Fact]
    public void ALateAnswerAfterAResetIsDroppedAndLeavesNewerRequestsAlone()
    {
        var late = Traced("late ");
        late.OnResponse = _ => Trace.Add("late response");
        Network.Request(late);
        // The answer has now arrived in the background, but no frame has run to deliver it, so the
        // reset hits it in between.
        BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(60));
        Network.Reset();
        Fail(ErrorType.Retryable);
        Network.Request(Traced("new "));
        Network.Request(new NewsListApi());
        Settle();
        Assert.Empty(Trace);
        Assert.Equal(2, Server.Paths.Length);

        Screen.Press();
        Settle();
        Assert.Equal(["new success", "new complete"], Trace);
        // The four are the late call, the new one, its retry and the news call that waited behind
        // it.
        Assert.Equal(4, Server.Paths.Length);
    }

    [Fact]
    public void ANoticeLetsTheCallsBehindItFinish()
    {
        Fail(ErrorType.Notification);
        Network.Request(Traced("refused "));
        Settle();
        // This call is queued while the notice is open, so a reset on closing the notice would
        // lose it.
        var behind = StartRoutine(Network.RequestImpl(Traced("behind ")));
        Screen.Press();
        StepUntil(() => behind.IsDone);

        Assert.Equal(["refused error", "refused complete", "behind success", "behind complete"], Trace);
        Assert.Equal((0, 0), (Screen.Logo, Screen.Blocker));
    }

    [Fact]
    public void CallbacksThatThrowAreLoggedAndBlockNothing()
    {
        // Each step of this one answer fails: "soon" is no valid time, the missing body hands null
        // to OnSuccess, and OnComplete throws. The three errors are expected in that order.
        Server.Reply(200, null, "cache-clear-time: soon");
        Network.Request(new GameProvisionApi
        {
            OnSuccess = absent => Trace.Add(absent.Hash),
            OnComplete = _ => throw new InvalidOperationException(),
        });
        Network.Request(Traced());
        Settle();

        Assert.Equal(["success", "complete"], Trace);
        Assert.Equal((0, 0), (Screen.Logo, Screen.Blocker));
        Assert.Equal(
            ["FormatException", "NullReferenceException", "InvalidOperationException"],
            TakeErrors().Select(text => text.Split(':')[0]));
    }

    [Fact]
    public void TheHeartbeatGoesOutEveryFourMinutesOfRealTime()
    {
        // With scaled time standing still, only an interval measured in real time can ever elapse.
        Clock.Scale = 0f;
        Fail(ErrorType.BackToTitle);
        new Node("OutGame").Add<HeartBeat>();

        StepSeconds(239);
        Assert.Empty(Server.Paths);
        // Together with the first 239 seconds this makes 482, just past the marks at 240 and 480.
        // The second beat also shows that the failure of the first did not stop the heartbeat.
        StepSeconds(243);
        Assert.Equal(["/api/game/heartbeat", "/api/game/heartbeat"], Server.Paths);
        Assert.Null(Screen.Dialog);
    }

    [Fact]
    public void ThePlatformsPushTokenIsRegisteredQuietlyAndItsRestoredPurchaseIsStored()
    {
        var receiver = new Node("Receiver").Add<NativeReceiver>();
        RegisterUtil.RegisterUserToken("Bearer token");
        StartManager();
        Store.SaveUser(new User { Lp = new(), Sp = new() });
        Fail(ErrorType.BackToTitle);

        receiver.OnPushTokenReceived!("device");
        Network.InitPurchase();
        receiver.OnRestoredPurchaseAction!("""{"code":300,"data":{"gold":{"value":60}}}""");
        Settle();

        // The push token accounts for the one request. The restored purchase brings its data along
        // and is stored without a call.
        Assert.Equal(["/api/push-notification/register"], Server.Paths);
        Assert.Equal((null, 60), (Screen.Dialog, Store.User.Gold));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("Bearer token", "token")]
    public void PurchasesAreRestoredAfterLoginWithOrWithoutATokenButOnlyATokenReachesTheStore(
        string token, string storeToken)
    {
        var receiver = new Node("Receiver").Add<NativeReceiver>();
        if (token.Length > 0)
        {
            RegisterUtil.RegisterUserToken(token);
        }

        StartManager();
        // The manager tells the platform its host as it starts; the store is told again only with a token.
        var store = JavaBridge.Service<Tessel.Platform.NetworkHelper>()!;
        // The host is overwritten so that the check below can tell whether InitPurchase sets it
        // again.
        store.SetHost("");
        Network.InitPurchase();

        Assert.NotNull(receiver.OnRestoredPurchaseAction);
        // The store receives the token without its scheme word, so "Bearer token" arrives as
        // "token".
        Assert.Equal((token.Length > 0, storeToken), (store.Host == Network.Settings.ApiBaseUri, store.Token));
    }

    [Fact]
    public void TheDebugLogShowsNeitherTokenNorPasswords()
    {
        // The numbered secrets sit in four places, the body, its confirmation field, a request
        // header and a response header, so one search for the shared word covers them all.
        var body = new AdvancedAccountCreateMigrationNumberRequest
        {
            GameServiceId = "ゆめ",
            Password = "secret1",
            ConfirmPassword = "secret2",
        };
        var request = new ApiRequest(
            HttpMethod.Post, new Uri("https://host/api/x"), WireCodec.Universal.Serialize(body), null, null);
        request.SetHeader("Authorization", "secret3");
        var logger = new ApiLogger(Trace.Add);

        logger.LogRequest(request);
        logger.LogResponse(new ApiResponse(request)
        {
            Headers = { ["authorization"] = ["secret4"], ["a"] = ["1", "2"] },
        });

        Assert.StartsWith("[ApiRequest] POST https://host/api/x\n", Trace[0]);
        Assert.Contains("{\n    \"gameServiceId\": \"ゆめ\",\n", Trace[0]);
        Assert.Contains("\na: 1,2\n", Trace[1]);
        Assert.DoesNotContain("secret", string.Concat(Trace));
    }
}

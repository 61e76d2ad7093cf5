/*
 * Checks the layer through which the game calls platform services. Native, NetworkNative and
 * NativeFunction reach service classes by name through JavaBridge, where a test can put another
 * object or none in a class's place. Answers that come later arrive at the actions of the
 * NativeReceiver, mostly once a frame has been stepped. Further tests cover the device file, which
 * is read again after FrameLoop.Reset, and the tracking and crash logs.
 */
using Tessel.Platform;
using VantorNative;
using VantorTracking;

namespace Tessel.Game.Tests.Platform;

public sealed class BridgeTests : RuntimeTest
{
    private const string AppHelperName = Property.AndroidHelperPackage + ".AppHelper";

    private readonly NativeReceiver receiver;

    /// <summary>
    /// The receiver is made before any test body runs, since tests hang their callbacks on it
    /// before calling a service.
    /// </summary>
    public BridgeTests() => receiver = new Node("Receiver").Add<NativeReceiver>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithMissingOrFailingServicesEveryGuardedOperationFallsBack(bool missing)
    {
        // Null makes a class missing; a bare object makes it present but without the methods asked
        // for. The names are copied first, so replacing entries can't disturb the loop.
        JavaBridge.ClassNames.ToList().ForEach(name => JavaBridge.Substitute(name, missing ? null : new object()));
        // Names are matched by substring, so "Dir" covers GetInternalFilesDir too. These
        // operations let the failure through to the caller.
        string[] unguarded = ["Dir", "GetBatteryLevel", "OSSLicense", "IsNetworkConnected", "SetUserAgent"];
        // Only fallbacks other than false or null need an entry; an operation not listed here must
        // return false if it is a bool, and null otherwise.
        var expected = new Dictionary<string, object?>
        {
            ["GetUniqueDeviceId"] = "TestDevice",
            ["GetNativeVersionName"] = "0.0.1",
            ["GetNativeVersionCode"] = 1,
            ["GetNativeAsset"] = 1,
            ["GetDefaultUserAgent"] = "",
            ["GetDeviceModel"] = "",
            ["GetPurchaseType"] = -1,
            ["StartLocation"] = Native.StartLocationResult.INIT_FAILED,
            ["CheckReferrerSendToAppBrowser"] = true,
            ["CancelLocalNotification"] = true,
            ["CheckCanPurchase"] = true,
            ["PauseLocation"] = true,
            ["ResumeLocation"] = true,
        };

        // Reflection brings in each public static method, so a newly added one is checked without
        // being named here, and needs an entry above if its fallback is special. Property
        // accessors are skipped, and GetInstallReferrer has tests of its own.
        foreach (var operation in new[] { typeof(Native), typeof(NetworkNative) }.SelectMany(type => type.GetMethods())
            .Where(method => method is { IsStatic: true, IsSpecialName: false, Name: not "GetInstallReferrer" }))
        {
            object? Call() =>
                operation.Invoke(null, [.. operation.GetParameters().Select(p => Sample(p.ParameterType))]);
            if (unguarded.Any(operation.Name.Contains))
            {
                // Reflection wraps what the method throws in another exception, so no exact type
                // can be asked for.
                Assert.ThrowsAny<Exception>(Call);
                continue;
            }

            var plain = operation.ReturnType == typeof(bool) ? false : (object?)null;
            // The name is part of both tuples so that a failure tells which operation it was.
            Assert.Equal((operation.Name, expected.GetValueOrDefault(operation.Name, plain)), (operation.Name, Call()));
        }

        Assert.Equal((100f, "1.0.0"), (NativeFunction.GetBatteryLevel(), NativeFunction.GetAppVersion()));
        Assert.Contains("GetAppVersionName error", TakeErrors());

        // Callbacks are passed as null, so a fallback must not depend on having one.
        static object? Sample(Type type) => type == typeof(string) ? "x" : type == typeof(int) ? 1 : null;
    }

    // The guard would hide a misspelt method, so each service is seen to act.
    [Fact]
    public void TheDesktopServicesAnswerThroughTheBridge()
    {
        var answers = new List<object?>();
        receiver.OnGameServiceSignInAction = answers.Add;
        receiver.OnAchievementUpdatedAction = answers.Add;
        Assert.Null(NetworkNative.GetGameServicePlayerId());

        NetworkNative.SignInGameService();
        NetworkNative.UnlockAchievement("初めの一歩");
        Native.HasPhotoLibraryPermission(granted => answers.Add(granted));
        Native.CopyToClipboard("コード");
        Native.OpenURL("file:///etc/passwd");
        Native.LaunchMyselfMarket();
        // Nothing may answer inside the call itself; the three answers come with the next step, in
        // the order of the calls.
        Assert.Empty(answers);
        Step();

        Assert.Equal([NetworkNative.GetGameServicePlayerId(), "初めの一歩", true], answers);
        // Assert.Single also proves that the file address was not opened, as only the store page
        // was recorded.
        Assert.Equal(
            ("コード", GameSettings.Current.StorePage), (Desktop.Clipboard, Assert.Single(Desktop.Opened).AbsoluteUri));
        Assert.Equal((AppHost.Version, 50f), (NativeFunction.GetAppVersion(), NativeFunction.GetBatteryLevel()));
        // With the service present the result differs from INIT_FAILED, the fallback for a missing
        // one.
        Assert.Equal(Native.StartLocationResult.DEVICE_CHECK_FAILED, Native.StartLocation(null));
        Assert.Equal((DataFolder, 0), (Native.GetInternalFilesDir(), Native.GetPurchaseType()));
    }

    [Fact]
    public void TheDeviceIdOutlivesARestartAndTheDeletionOfTheSaveData()
    {
        var id = NetworkNative.GetUniqueDeviceId();
        // Clearing the settings and resetting the loop leave neither the settings nor memory to
        // supply the id, so it has to come from elsewhere on disk.
        SettingsStore.DeleteAll();
        FrameLoop.Reset();

        Assert.Equal((32, id), (id.Length, NetworkNative.GetUniqueDeviceId()));
    }

    // The ids are what the server knows the device by, and the receipts are purchases it has yet to answer for.
    [Theory]
    [InlineData("cut", true, 1)]
    [InlineData("type", true, 2)]
    [InlineData("garbage", false, 0)]
    public void ADamagedDeviceFileIsKeptAsideAndWhatIsReadableOfItStays(string damage, bool keepsIds, int receipts)
    {
        var state = DeviceState.Current;
        state.Receipts.AddRange([new("order-1", "gold-1", "hash"), new("order-2", "gold-2", "hash")]);
        state.Achievements.Add("first-step");
        state.Save();
        var file = Path.Combine(DataFolder, "device.json");
        var text = File.ReadAllText(file);
        // The cut falls three characters into "order-2", leaving the ids and the first receipt
        // whole, hence 1. Putting 7 in place of the achievements list spoils that member alone, so
        // both receipts stay. The last case leaves nothing readable, and new ids are made.
        File.WriteAllText(file, damage switch
        {
            "cut" => text[..(text.IndexOf("order-2", StringComparison.Ordinal) + 3)],
            "type" => text.Replace("[\"first-step\"]", "7", StringComparison.Ordinal),
            _ => "\u0001\u0002 not JSON",
        });
        var damaged = File.ReadAllText(file);
        FrameLoop.Reset();

        var read = DeviceState.Current;
        Assert.Equal(
            (keepsIds, keepsIds, receipts),
            (read.DeviceId == state.DeviceId, read.PlayerId == state.PlayerId, read.Receipts.Count));
        Assert.Equal(state.Receipts.Take(receipts), read.Receipts);
        Assert.Equal(damaged, File.ReadAllText(file + ".damaged-1"));
        // A second reset shows that the recovered or new id was written back and not only held in
        // memory.
        FrameLoop.Reset();
        Assert.Equal(read.DeviceId, DeviceState.Current.DeviceId);
    }

    [Fact]
    public void AFolderInTheDeviceFilesPlaceIsKeptAsideAndTheNewIdsLast()
    {
        var file = Path.Combine(DataFolder, "device.json");
        // A folder can be neither read nor overwritten as a file, so it has to be moved away, with
        // its contents, before new ids can be saved.
        Directory.CreateDirectory(Path.Combine(file, "inside"));

        var id = DeviceState.Current.DeviceId;
        FrameLoop.Reset();

        Assert.True(Directory.Exists(Path.Combine(file + ".damaged-1", "inside")));
        Assert.Equal(id, DeviceState.Current.DeviceId);
    }

    [Fact]
    public void APurchaseWhoseStoreCallFailsStillEndsInOneResult()
    {
        var results = new List<string?>();
        JavaBridge.Substitute(Property.AndroidHelperPackage + ".InAppBillingHelper", null);
        receiver.OnCompletePurchaseAction = results.Add;

        Native.RequestPurchase("gold_120", "hash");
        Step(2);
        // The failure has already been reported as null, and an answer after that must not give a
        // second result.
        receiver.OnCompletePurchase("late");

        Assert.Equal([null], results);
    }

    /// <summary>
    /// A lone pair gives nothing, even "c=12". Otherwise each pair is read by itself: "p=a=b" is
    /// dropped for its second equals sign while "c=x" still counts, and "C" is not taken for "c".
    /// </summary>
    [Theory]
    [InlineData("p=abc&c=12", "12", "abc")]
    [InlineData("c=12", null, null)]
    [InlineData("p=a=b&c=x", "x", null)]
    [InlineData("C=1&c=2", "2", null)]
    [InlineData(null, null, null)]
    public void TheReferrerIsReadStrictly(string? referrer, string? code, string? param)
    {
        JavaBridge.Substitute(AppHelperName, new Referring(referrer));

        var data = Native.GetInstallReferrer();

        Assert.Equal((code, param), (data.fromCode, data.fromParam));
    }

    [Fact]
    public void AClassThatWasMissingIsFoundOnceItIsThere()
    {
        // The failed lookup must not be remembered, or the class put in place afterwards would go
        // unseen.
        JavaBridge.Substitute(AppHelperName, null);
        Assert.Null(Native.GetInstallReferrer().fromCode);

        JavaBridge.Substitute(AppHelperName, new Referring("c=1&p=2"));

        Assert.Equal("1", Native.GetInstallReferrer().fromCode);
    }

    [Fact]
    public void PushMessagesAreParsedOnlyForAListenerAndALocationThatCannotBeHadAnswersAtOnce()
    {
        // Without a listener the text is not parsed, so malformed JSON passes without an
        // exception.
        receiver.OnFcmMessageReceived("not JSON");
        var seen = new List<string?>();
        receiver.OnFcmReceive += message => seen.AddRange(message.title, message.body);

        receiver.OnFcmMessageReceived("""{"title":"開演"}""");
        Native.GetMyLocation(seen.Add);

        // No frame was stepped, so the location's answer came within the call; a field missing
        // from the message stays null.
        Assert.Equal(["開演", null, """{ "result":"false" }"""], seen);
        Assert.Null(receiver.OnReceivedMyLocationAction);
    }

    [Fact]
    public void TrackingReportsOneInstallThrottlesSessionsAndKeepsItsKeysOutOfTheLog()
    {
        var start = new DateTime(2026, 6, 1);
        VantorTrackingPlugin.Init();
        foreach (var seconds in new[] { 0, 600, 601 })
        {
            VantorTrackingPlugin.TrackInstall();
            VantorTrackingPlugin.TrackSession(start.AddSeconds(seconds));
        }

        VantorTrackingPlugin.SendEventPurchase("user", 120, 3, "gold_120");

        var log = File.ReadAllLines(LocalLog.PathOf("tracking"));
        // The fourth word of a log line is its event name. Three rounds leave one install and two
        // sessions, as two of the three times lie only a second apart.
        Assert.Equal(["install", "session", "session", "purchase"], log.Select(line => line.Split(' ')[3]));
        Assert.Contains("\"Quantity\":1", log[^1]);
        Assert.DoesNotContain(VantorTrackingPlugin.AndroidAppKey, string.Concat(log));
    }

    [Fact]
    public void TheCrashLogIsBounded()
    {
        CrashlyticsWrapper.SetUserId(null);
        CrashlyticsWrapper.SetFloat(null, 0.5f);
        for (var i = 0; i < 200; i++)
        {
            CrashlyticsWrapper.LogException(new InvalidOperationException(new string('x', 9000)));
        }

        var files = new FileInfo(LocalLog.PathOf("crash")).Directory!.GetFiles();
        // The sum takes in all files of the folder, so older logs kept beside the current one
        // count as well. The lower bound proves that enough was written to reach the limit.
        Assert.InRange(files.Sum(file => file.Length), LocalLog.LargestFile, LocalLog.LargestFile * 2.2);
    }

    private sealed class Referring(string? referrer)
    {
        /// <summary>
        /// The bridge finds this method by its name, so renaming it would look like a failing
        /// service.
        /// </summary>
        public string? GetInstallReferrerAtInstall() => referrer;
    }
}

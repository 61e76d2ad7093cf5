using App;
using Tessel.Data;
using Tessel.Game.Tests.Content;
using Tessel.Game.Tests.Net;
using Tessel.Net;
using Vantor.Net;

namespace Tessel.Game.Tests.Data;

/// <summary>The base of tests of the data store: it has a clock to move, and servers for calls and files.</summary>
public abstract class StoreTest : BundleTest
{
    protected static readonly DateTime Noon = new(2026, 4, 1, 12, 0, 0, DateTimeKind.Local);

    private readonly DeviceClock device = new();

    protected StoreTest()
    {
        WallClock.Source = device;
        UseServers(Api.Url, Server.Url);
        new Node().Add<GlobalDataManager>().LoadSaveData();
        Global.Time.SetServerTime(Noon);
    }

    protected static GlobalDataManager Global => GlobalDataManager.I;

    protected static ServerDataManager Store => Global.Data;

    private protected ScriptedServer Api { get; } = new();

    private protected RecordingScreen Screen { get; } = new(AppGameScene.ReturnTitle);

    public override void Dispose()
    {
        Api.Dispose();
        base.Dispose();
    }

    protected static LoginDataSet Login(string userId = "u1") => new()
    {
        ServerTime = Noon,
        User = new User { Id = userId, Lp = new Stamina(), Sp = new Stamina() },
    };

    /// <summary>Forgets all that is not on the disk, as a new process would have.</summary>
    protected static void Restart()
    {
        var (clock, zone) = (WallClock.Source, WallClock.Zone);
        FrameLoop.Reset();
        SettingsStore.Reload();
        (WallClock.Source, WallClock.Zone) = (clock, zone);
        new Node().Add<GlobalDataManager>().LoadSaveData();
    }

    /// <summary>Moves the device's clock, without running any frame.</summary>
    protected void Pass(double seconds) => device.Now = device.Now.AddSeconds(seconds);

    protected void Connect() => new Node().Add<NetworkManager>().Screen = Screen;

    protected void Refuse(ErrorType type) => Api.Reply(400, new ApiError { Type = (int)type });

    private sealed class DeviceClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}

using Tessel.Data;
using Tessel.Net;
using Vantor.Net;

namespace Tessel.Game.Tests.Net;

/// <summary>A data store, and a network manager between a scripted server and a recording screen.</summary>
public abstract class NetworkTest : GameTest
{
    protected NetworkTest()
    {
        UseServers(Server.Url, Server.Url);
        new Node("Data").Add<GlobalDataManager>();
        StartManager();
    }

    private protected ScriptedServer Server { get; } = new();

    private protected RecordingScreen Screen { get; } = new();

    /// <summary>The callbacks of the calls made by <see cref="Traced"/>, in the order in which they ran.</summary>
    protected List<string> Trace { get; } = [];

    protected static NetworkManager Network => NetworkManager.I;

    protected static ServerDataManager Store => GlobalDataManager.I.Data;

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Steps long enough for a handful of calls and a retry prompt.</summary>
    protected static void Settle() => Step(40);

    protected static void SetServerTime(DateTime time) => GlobalDataManager.I.Time.SetServerTime(time);

    protected void StartManager()
    {
        NetworkManager.Release();
        new Node("Network").Add<NetworkManager>().Screen = Screen;
    }

    protected ItemUseApi Traced(string name = "") => new()
    {
        OnSuccess = _ => Trace.Add(name + "success"),
        OnError = _ => Trace.Add(name + "error"),
        OnComplete = _ => Trace.Add(name + "complete"),
    };

    protected void Fail(ErrorType type, int status = 400) =>
        Server.Reply(status, new ApiError { Type = (int)type, Message = "だめ" });
}

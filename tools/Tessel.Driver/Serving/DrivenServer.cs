using Tessel.Server;

namespace Tessel.Driver;

/// <summary>The real local server, with a switch, a clock that can be moved and faults on demand.</summary>
internal sealed class DrivenServer : TimeProvider
{
    private ServerOptions options;

    public DrivenServer(ServerOptions options)
    {
        this.options = options with { Clock = this, Middleware = Faults.Handle };
        Start();
    }

    public ServerFaults Faults { get; } = new();

    public LocalServer? Running { get; private set; }

    public TimeSpan ClockOffset { get; set; }

    public override TimeZoneInfo LocalTimeZone => WallClock.Zone;

    public override DateTimeOffset GetUtcNow() => WallClock.Source.GetUtcNow() + ClockOffset;

    public void Start()
    {
        Running ??= LocalServer.Start(options);
        options = options with { Port = Running.Port };
    }

    public void RenewTerms()
    {
        Stop();
        options = options with { TermsVersion = options.TermsVersion + 1 };
        Start();
    }

    public void Stop()
    {
        Running?.Dispose();
        Running = null;
    }
}

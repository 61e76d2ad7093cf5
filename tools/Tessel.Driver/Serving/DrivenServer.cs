using Tessel.Desktop;
using Tessel.Net;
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

    /// <summary>What the game is told of the database that kept the server from starting; else empty.</summary>
    public string Refusal { get; private set; } = "";

    public override TimeZoneInfo LocalTimeZone => WallClock.Zone;

    public override DateTimeOffset GetUtcNow() => WallClock.Source.GetUtcNow() + ClockOffset;

    public void Start()
    {
        // What the game has saved since the last start counts, as it would on the next launch.
        options = options with { AccountSaved = RegisterUtil.HasSavedToken(AppHost.DataFolder) };
        if (Running is not null)
        {
            return;
        }

        // What the game's server meets as it opens ends the launch before the window, as it ends the game's; what it
        // finds in its database once it has opened, the game tells in its window.
        var server = LocalServer.Open(options);
        try
        {
#pragma warning disable RS0030 // The game's first frame is not stepped until its server has started.
            server.Started.GetAwaiter().GetResult();
#pragma warning restore RS0030
        }
        catch (ServerStartException exception) when (exception.Kind is not null)
        {
            server.Dispose();
            Console.Error.WriteLine(exception.Message);
            Refusal = StartFailure.Notice(exception);
            return;
        }
        catch
        {
            server.Dispose();
            throw;
        }

        Running = server;
        options = options with { Port = server.Port };
    }

    public void RenewTerms()
    {
        Stop();
        options = options with { TermsVersion = options.TermsVersion + 1 };
        Start();
    }

    /// <summary>Takes effect if the sample account has not been made yet, that is before its first login.</summary>
    public void SpendVeteran()
    {
        Stop();
        options = options with { SpentVeteran = true };
        Start();
    }

    public void Stop()
    {
        Running?.Dispose();
        Running = null;
    }
}

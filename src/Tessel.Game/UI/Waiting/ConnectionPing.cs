using System.Diagnostics;
using System.Net.Sockets;

namespace Tessel.UI;

/// <summary>Times a TCP connection, which unlike an echo request needs no privileges and passes firewalls.</summary>
internal static class ConnectionPing
{
    private const int Failed = -1;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>Gives the milliseconds that it took, or a negative number if there was no answer.</summary>
    public static Operation<int> Send(Uri server)
    {
        var ping = new Operation<int>();
        BackgroundWork.RunAsync(() => Connect(server), ping.Complete, _ => ping.Complete(Failed));
        return ping;
    }

    private static async Task<int> Connect(Uri server)
    {
        using var client = new TcpClient();
        using var deadline = new CancellationTokenSource(Patience);
        var start = Stopwatch.GetTimestamp();
        await client.ConnectAsync(server.IdnHost, server.Port, deadline.Token);
        return (int)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessel.Game.Tests.Net;

/// <summary>
/// A bare HTTP server on the loopback address that keeps each connection open for the next request, as servers do,
/// and hangs up where its test says: on a request that it has read but will not answer, or on a connection left idle
/// for longer than it waits. It counts every request that arrives, answered or not.
/// </summary>
internal sealed class KeepingServer : IDisposable
{
    private const int MaxRequestsPerConnection = 10_000;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly Func<Arrival, bool> answers;
    private int arrived;

    /// <param name="answers">Whether a request that has arrived is answered, or its connection hung up on.</param>
    public KeepingServer(Func<Arrival, bool> answers)
    {
        this.answers = answers;
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Url => $"http://{listener.LocalEndpoint}/";

    public int Arrived => Volatile.Read(ref arrived);

    /// <summary>How long a kept connection may stay idle before it is closed; none closes it.</summary>
    public TimeSpan? IdleLimit { get; init; }

    /// <summary>Whether a hang-up is a reset rather than a close.</summary>
    public bool Resets { get; init; }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (!stopping.IsCancellationRequested)
        {
            _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        using var reader = new StreamReader(stream, Encoding.Latin1);
        for (var onConnection = 1; onConnection <= MaxRequestsPerConnection; onConnection++)
        {
            using var idle = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
            if (onConnection > 1 && IdleLimit is { } limit)
            {
                idle.CancelAfter(limit);
            }

            try
            {
                if (await reader.ReadLineAsync(idle.Token) is null)
                {
                    return;
                }
            }
            catch (OperationCanceledException)
            {
                break;
            }

            var length = 0;
            while (await reader.ReadLineAsync(stopping.Token) is { Length: > 0 } header)
            {
                if (header.Split(": ", 2) is [var name, var value]
                    && name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
                {
                    length = int.Parse(value);
                }
            }

            if (length > 0)
            {
                await reader.ReadBlockAsync(new char[length], stopping.Token);
            }

            var overall = Interlocked.Increment(ref arrived);
            if (!answers(new Arrival(onConnection, overall)))
            {
                break;
            }

            await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok"u8.ToArray(), stopping.Token);
        }

        // With no time to linger, the close is a reset.
        client.LingerState = Resets ? new LingerOption(true, 0) : new LingerOption(false, 0);
    }

    /// <summary>A request that has arrived: its number on its connection and among all, each from 1.</summary>
    public readonly record struct Arrival(int OnConnection, int Overall);
}

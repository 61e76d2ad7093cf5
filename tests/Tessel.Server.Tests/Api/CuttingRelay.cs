using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessel.Server.Tests.Api;

/// <summary>
/// Stands between a client and a server with a connection to the server for each of the client's, and passes each
/// request and its answer along, but where its test says it hangs up on the client once the server has answered, before
/// a byte of that answer has gone on: the server did the call, and the client never heard. Bodies go by their length.
/// </summary>
internal sealed class CuttingRelay : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly Uri server;
    private readonly Func<Passed, bool> cuts;
    private readonly ConcurrentQueue<Passed> passed = new();

    /// <param name="cuts">Whether the answer to a request that has gone on to the server is kept from the client.</param>
    public CuttingRelay(string server, Func<Passed, bool> cuts)
    {
        (this.server, this.cuts) = (new Uri(server), cuts);
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Url => $"http://{listener.LocalEndpoint}";

    public Passed[] Requests => [.. passed];

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (!stopping.IsCancellationRequested)
        {
            _ = Relay(await listener.AcceptTcpClientAsync(stopping.Token));
        }
    }

    private async Task Relay(TcpClient client)
    {
        using var near = client;
        using var far = new TcpClient();
        await far.ConnectAsync(server.Host, server.Port, stopping.Token);
        using var fromClient = new StreamReader(near.GetStream(), Encoding.Latin1, false);
        using var fromServer = new StreamReader(far.GetStream(), Encoding.Latin1, false);
        for (var onConnection = 1; await Message(fromClient) is { } request; onConnection++)
        {
            var sent = new Passed(onConnection, request.Start);
            passed.Enqueue(sent);
            await far.GetStream().WriteAsync(request.Bytes, stopping.Token);
            if (await Message(fromServer) is not { } answer || cuts(sent))
            {
                return;
            }

            await near.GetStream().WriteAsync(answer.Bytes, stopping.Token);
        }
    }

    /// <summary>A request or an answer whole, or null where its connection ends before one begins.</summary>
    private async Task<(string Start, byte[] Bytes)?> Message(StreamReader reader)
    {
        if (await reader.ReadLineAsync(stopping.Token) is not { } start)
        {
            return null;
        }

        var head = new StringBuilder(start).Append("\r\n");
        var length = 0;
        while (await reader.ReadLineAsync(stopping.Token) is { Length: > 0 } line)
        {
            head.Append(line).Append("\r\n");
            length = line.Split(": ", 2) is [var name, var value]
                && name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase)
                    ? int.Parse(value)
                    : length;
        }

        var body = new char[length];
        if (length > 0)
        {
            await reader.ReadBlockAsync(body, stopping.Token);
        }

        return (start, Encoding.Latin1.GetBytes(head.Append("\r\n").Append(body).ToString()));
    }

    /// <summary>A request that has gone on to the server: its number on the client's connection, from 1, and its start.</summary>
    public readonly record struct Passed(int OnConnection, string Start);
}

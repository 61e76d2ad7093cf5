using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessel.Testing;

/// <summary>
/// A bare HTTP server of files, which can cut an answer short, leave it hanging half-way, or give none and close.
/// </summary>
public sealed class FileServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();

    public FileServer()
    {
        listener.Start();
        _ = Task.Run(Accept);
    }

    public enum Fault
    {
        None,
        Cut,
        Hang,

        /// <summary>Reads the request and closes the connection without an answer.</summary>
        Close,

        /// <summary>Reads the request and resets the connection without an answer.</summary>
        Reset,
    }

    public string Url => $"http://{listener.LocalEndpoint}";

    /// <summary>By path, without the query.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    /// <summary>Each spoils one answer.</summary>
    public ConcurrentQueue<Fault> Faults { get; } = new();

    /// <summary>The targets as they were sent, with their queries.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>The header lines of the latest request for each target.</summary>
    public ConcurrentDictionary<string, List<string>> Headers { get; } = new();

    /// <summary>From a target to the address that it leads to.</summary>
    public ConcurrentDictionary<string, string> Redirects { get; } = new();

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (true)
        {
            _ = Answer(await listener.AcceptTcpClientAsync(stopping.Token));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        var headers = Headers[target] = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            headers.Add(line);
        }

        Requests.Enqueue(target);
        Faults.TryDequeue(out var fault);
        if (fault is Fault.Close or Fault.Reset)
        {
            if (fault == Fault.Reset)
            {
                // No time to linger makes the close a reset.
                client.LingerState = new LingerOption(true, 0);
            }

            return;
        }

        var (status, body) = Files.TryGetValue(target.Split('?')[0], out var file)
            ? ("200 OK", file)
            : (Redirects.TryGetValue(target, out var to) ? $"302 Found\r\nLocation: {to}" : "404 Not Found", []);
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(fault == Fault.None ? body : body[..(body.Length / 2)]);
        await Task.Delay(fault == Fault.Hang ? Timeout.Infinite : 0, stopping.Token);
    }
}

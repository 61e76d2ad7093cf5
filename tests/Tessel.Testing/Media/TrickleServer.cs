/*
 * Listens on a loopback port that the system picks and accepts clients on a background task until
 * disposal. Each client gets its own unawaited Answer, so one that hangs does not hold up the
 * next. Cancelling the shared token in Dispose ends both the accept loop and the hanging answers.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessel.Testing;

/// <summary>
/// Answers every HTTP request with one file, of which it may send only the start and then hang or hang up.
/// </summary>
public sealed class TrickleServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private int requests;

    public TrickleServer(byte[] file, int? sentBytes = null, bool isCut = false)
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
            {
                _ = Answer(await listener.AcceptTcpClientAsync(stopping.Token), file, sentBytes ?? file.Length, isCut);
            }
        });
    }

    public string Address => $"http://{listener.LocalEndpoint}/file";

    public int Requests => requests;

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task Answer(TcpClient client, byte[] file, int sentBytes, bool isCut)
    {
        using var stream = client.GetStream();
        var request = new StreamReader(stream);
        while (await request.ReadLineAsync() is { Length: > 0 })
        {
        }

        // Counted before any reply is sent, so a client that has received something is already
        // included; answers can overlap, hence the interlocked add.
        Interlocked.Increment(ref requests);
        // The length is the whole file's even when less follows: with 400 of 1000 bytes sent, the
        // client still expects 600.
        string header = $"HTTP/1.1 200 OK\r\nContent-Length: {file.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(header));
        await stream.WriteAsync(file.AsMemory(0, sentBytes));
        if (sentBytes < file.Length && !isCut)
        {
            await Task.Delay(Timeout.Infinite, stopping.Token);
        }

        client.Close();
    }
}

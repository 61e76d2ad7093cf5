using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Text;
using Vantor.Net;

namespace Tessel.Game.Tests.Net;

/// <summary>A bare HTTP server that records what arrives and gives the answers that a test has queued.</summary>
internal sealed class ScriptedServer : IDisposable
{
    private const int CloseStatus = -1;
    private const int ResetStatus = -2;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Answer> answers = new();
    private readonly ConcurrentQueue<Received> received = new();
    private readonly SslStreamCertificateContext? tls;

    public ScriptedServer(SslStreamCertificateContext? tls = null)
    {
        this.tls = tls;
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Url => $"{(tls is null ? "http" : "https")}://{listener.LocalEndpoint}";

    public Received[] Requests => [.. received];

    public string[] Paths => [.. received.Select(request => request.Target)];

    public void Dispose() => listener.Dispose();

    /// <summary>Queues an answer whose body is a record or raw bytes. With none queued, the answer is 200 {}.</summary>
    public void Reply(int status, object? body = null, params string[] headers) => answers.Enqueue(new Answer(
        status,
        body as byte[] ?? (body is null ? [] : WireCodec.Universal.Serialize(body.GetType(), body)),
        headers));

    /// <summary>Queues an answer that never comes.</summary>
    public void Hang() => Reply(0);

    /// <summary>Queues no answer at all: the connection is closed once the request has arrived, or reset.</summary>
    public void Drop(bool reset) => Reply(reset ? ResetStatus : CloseStatus);

    private async Task Accept()
    {
        while (true)
        {
            _ = Serve(await listener.AcceptTcpClientAsync());
        }
    }

    private async Task Serve(TcpClient client)
    {
        await using Stream stream = tls is null ? client.GetStream() : new SslStream(client.GetStream());
        if (stream is SslStream secure)
        {
            await secure.AuthenticateAsServerAsync(
                new SslServerAuthenticationOptions { ServerCertificateContext = tls });
        }

        // Latin-1 maps bytes to characters one to one, so the one reader also serves for the body.
        using var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
        var request = await Read(reader);
        var answer = answers.TryDequeue(out var next) ? next : new Answer(200, [0x80], []);
        received.Enqueue(request);
        if (answer.Status is CloseStatus or ResetStatus)
        {
            // With no time to linger, the close is a reset.
            client.LingerState = answer.Status == ResetStatus ? new LingerOption(true, 0) : new LingerOption(false, 0);
            return;
        }

        if (answer.Status == 0)
        {
            await reader.ReadLineAsync();
            return;
        }

        string[] head =
        [
            $"HTTP/1.1 {answer.Status} Scripted", "Connection: close", $"Content-Length: {answer.Body.Length}",
            .. answer.Headers, "", "",
        ];
        await stream.WriteAsync(Encoding.ASCII.GetBytes(string.Join("\r\n", head)).Concat(answer.Body).ToArray());
    }

    private static async Task<Received> Read(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return new Received(start[0], start[1], headers, Encoding.Latin1.GetBytes(body));
    }

    public sealed record Received(string Method, string Target, Dictionary<string, string> Headers, byte[] Body);

    private sealed record Answer(int Status, byte[] Body, string[] Headers);
}

using System.Diagnostics;

namespace Vantor.Net;

/// <summary>A prepared request. Sending it again sends the same address, headers and body.</summary>
public sealed class ApiRequest
{
    public const float timeoutSec = 10f;

    private readonly OrderedDictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private Action<ApiRequest>? onBeforeSend;
    private Action<ApiResponse>? onComplete;
    private ICertificateVerifyer? verifier;
    private Transfer? transfer;

    public ApiRequest(
        HttpMethod method, Uri uri, byte[]? data, Action<ApiRequest>? onBeforeSend, Action<ApiResponse>? onComplete)
    {
        Method = method;
        Uri = uri;
        Data = data;
        this.onBeforeSend = onBeforeSend;
        this.onComplete = onComplete;
        SetHeader("Accept-Encoding", "gzip");
        SetHeader("App-Version", AppHost.Version);
        SetHeader("User-Agent", UserAgent.Value);
    }

    public HttpMethod Method { get; }

    public Uri Uri { get; }

    public byte[]? Data { get; }

    /// <summary>
    /// Decodes the body of a success on the worker that has read it, so that the answer is ready when it is handed
    /// over.
    /// </summary>
    internal Func<byte[], object?>? DecodeOnArrival { get; init; }

    public void SetHeader(string name, string value) => headers[name] = value;

    public void RemoveHeader(string name) => headers.Remove(name);

    public void SetCertificateVerifier(ICertificateVerifyer? certificateVerifier) => verifier = certificateVerifier;

    public string DumpHeaders() => string.Join('\n', headers.Select(header => $"{header.Key}: {header.Value}"));

    /// <param name="onProgress">Gets the bytes loaded and their total: zeros at once, then the body's length.</param>
    public void Send(Action<long, long>? onProgress = null)
    {
        onBeforeSend?.Invoke(this);
        onProgress?.Invoke(0, 0);
        var startedAt = Stopwatch.GetTimestamp();
        transfer?.Abort();
        transfer = new Transfer(this, BuildMessage, verifier, response =>
        {
            response.ElapsedMilliseconds = (long)Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
            onProgress?.Invoke(response.RawData.Length, response.RawData.Length);
            onComplete?.Invoke(response);
        });
    }

    /// <summary>Ends the transfer. No callback runs afterwards.</summary>
    public void Abort()
    {
        transfer?.Abort();
        onBeforeSend = null;
        onComplete = null;
    }

    private HttpRequestMessage BuildMessage()
    {
        var message = new HttpRequestMessage(Method, Uri)
        {
            Content = Data is null ? null : new ByteArrayContent(Data),
        };
        foreach (var (name, value) in headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }
}

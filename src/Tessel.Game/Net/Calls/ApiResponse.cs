namespace Vantor.Net;

/// <summary>The answer to a request. As constructed, it stands for no answer at all.</summary>
public sealed class ApiResponse(ApiRequest request)
{
    public ApiRequest Request { get; } = request;

    public int StatusCode { get; init; }

    public string StatusMessage { get; init; } = "Timeout";

    /// <summary>The values of each header. Names compare without regard to case.</summary>
    public Dictionary<string, List<string>> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[] RawData { get; init; } = [];

    public long ElapsedMilliseconds { get; internal set; }

    /// <summary>What the body of a success decoded to, or why it did not, when that was done as it arrived.</summary>
    internal (object? Data, Exception? Exception)? Decoded { get; set; }

    public bool IsSuccess => StatusCode is (>= 200 and <= 299) or 304;

    /// <summary>No connection, no answer in time, or a certificate that was rejected.</summary>
    public bool IsTimeout => StatusCode == 0;

    public string? GetFirstHeader(string name) => Headers.GetValueOrDefault(name)?.FirstOrDefault();
}

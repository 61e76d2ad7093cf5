using System.IO.Compression;

namespace Tessel.Runtime;

/// <summary>
/// One GET request whose body goes to a file or into memory. A body that ends early is an error. An address of the form
/// "jar:file://PACKAGE!/PATH" reads from the program's own package, be that a folder or a ZIP file.
/// </summary>
public sealed class HttpDownload : Operation, IDisposable
{
    private const string PackageScheme = "jar:file://";

    private readonly CancellationTokenSource cancellation = new();
    private readonly Lock gate = new();
    private readonly Stream target;

    private HttpDownload(HttpClient client, Uri address, Stream target)
    {
        this.target = target;
        BackgroundWork.RunAsync(() => Fetch(client, address), End, error => End(error.Message));
    }

    /// <summary>The HTTP status; 0 while none has arrived.</summary>
    public int Status { get; private set; }

    /// <summary>Null after success.</summary>
    public string? Error { get; private set; }

    /// <summary>Set when it was the file that failed, not the network.</summary>
    public Exception? FileError { get; private set; }

    /// <summary>The body of a finished download into memory.</summary>
    public byte[] Bytes => (target as MemoryStream)?.ToArray() ?? [];

    /// <summary>An address that is sent exactly as it is written.</summary>
    public static Uri Verbatim(string url) => url.Any(char.IsControl)
        ? throw new UriFormatException("A control character in an address would break into the request's headers.")
        : new Uri(url, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });

    /// <summary>Creates the file before it returns, and throws if it cannot.</summary>
    public static HttpDownload ToFile(HttpClient client, Uri address, string path) =>
        new(client, address, new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));

    public static HttpDownload ToMemory(HttpClient client, Uri address) => new(client, address, new MemoryStream());

    /// <summary>Stops the download. Nothing is written after this returns.</summary>
    public void Dispose()
    {
        cancellation.Cancel();
        lock (gate)
        {
            target.Dispose();
        }
    }

    private async Task<string?> Fetch(HttpClient client, Uri address)
    {
        if (address.OriginalString.StartsWith(PackageScheme, StringComparison.Ordinal))
        {
            await CopyFromPackage(address.OriginalString[PackageScheme.Length..].Split("!/", 2));
            return null;
        }

        using var response =
            await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
        Status = (int)response.StatusCode;
        if (!response.IsSuccessStatusCode)
        {
            return $"HTTP/{response.Version} {Status} {response.ReasonPhrase}";
        }

        await Copy(
            await response.Content.ReadAsStreamAsync(cancellation.Token), response.Content.Headers.ContentLength);
        return null;
    }

    private async Task CopyFromPackage(string[] packageAndPath)
    {
        var (package, path) = (packageAndPath[0], packageAndPath[^1]);
        using var zip = File.Exists(package) ? ZipFile.OpenRead(package) : null;
        using var source = zip is null
            ? File.OpenRead(Path.Combine(package, path))
            : zip.GetEntry(path)?.Open() ?? throw new FileNotFoundException($"The package has no {path}.");
        await Copy(source, length: null);
    }

    private async Task Copy(Stream source, long? length)
    {
        var block = new byte[64 << 10];
        long received = 0;
        while (await source.ReadAsync(block, cancellation.Token) is > 0 and var count)
        {
            Store(block.AsSpan(0, count));
            received += count;
            Progress = length > 0 ? (float)received / length.Value : 0;
        }
    }

    private void Store(ReadOnlySpan<byte> block)
    {
        try
        {
            lock (gate)
            {
                target.Write(block);
            }
        }
        catch (IOException error)
        {
            FileError = error;
            throw;
        }
    }

    private void End(string? error)
    {
        target.Dispose();
        Error = error;
        Complete();
    }
}

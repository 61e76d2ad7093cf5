namespace Tessel.Runtime.Video;

/// <summary>
/// Fetches a movie from a file or an HTTP address, a few packets at a time. The reading happens on the thread pool;
/// everything else, and every callback, on the main thread.
/// </summary>
internal sealed class MovieSource(string address, HttpClient http) : IDisposable
{
    private const int PacketsPerBatch = 12;

    /// <summary>
    /// A stream that sends nothing for this long is idle: no longer work that a driver should wait for.
    /// </summary>
    private static readonly TimeSpan IdleAfter = TimeSpan.FromSeconds(3);

    private readonly CancellationTokenSource closing = new();
    private Stream? stream;
    private AviReader? reader;

    public bool IsReading { get; private set; }

    /// <summary>
    /// Reads on; after the last batch, from the start again. Nothing is reported once it is disposed.
    /// </summary>
    public void Read(Action<Batch> done, Action<Exception> failed)
    {
        IsReading = true;
        var hold = BackgroundWork.Hold();
        _ = Task.Run(async () =>
        {
            using var patience = new CancellationTokenSource(IdleAfter);
            patience.Token.Register(hold.Dispose);
            try
            {
                var batch = await ReadBatchAsync(closing.Token);
                Report(() => done(batch));
            }
            catch (Exception exception)
            {
                Report(() => failed(exception));
            }
            finally
            {
                hold.Dispose();
            }
        });
    }

    public void Dispose()
    {
        closing.Cancel();
        if (!IsReading)
        {
            CloseStream();
        }
    }

    private void Report(Action report) => BackgroundWork.Post(() =>
    {
        IsReading = false;
        if (closing.IsCancellationRequested)
        {
            CloseStream();
        }
        else
        {
            report();
        }
    });

    private async Task<Batch> ReadBatchAsync(CancellationToken cancel)
    {
        stream ??= Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? await http.GetStreamAsync(uri, cancel)
            : File.Open(address, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        reader ??= await AviReader.OpenAsync(stream, cancel);

        var packets = new List<MoviePacket>();
        while (packets.Count < PacketsPerBatch && await reader.ReadAsync(cancel) is { } packet)
        {
            packets.Add(packet);
        }

        var batch = new Batch(reader.Format, packets, IsLast: packets.Count < PacketsPerBatch);
        if (batch.IsLast)
        {
            CloseStream();
        }

        return batch;
    }

    private void CloseStream()
    {
        stream?.Dispose();
        (stream, reader) = (null, null);
    }

    internal sealed record Batch(MovieFormat Format, List<MoviePacket> Packets, bool IsLast);
}

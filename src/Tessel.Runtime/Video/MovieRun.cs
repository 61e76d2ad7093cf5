namespace Tessel.Runtime.Video;

/// <summary>One showing of a movie: keeps reading ahead, keeps the time, and decodes the picture that is due.</summary>
internal sealed class MovieRun(MovieSource source, bool loop, AudioPlayer? speaker) : IDisposable
{
    /// <summary>Times that differ by less than this are the same: a sound is a whole number of samples long.</summary>
    private const double Tolerance = 0.001;

    private MovieBuffer? buffer;
    private byte[]? pixels;
    private double clock;
    private double? length;
    private bool hasReadAll;
    private bool hasStarted;
    private bool isRunning;
    private bool isDecoding;
    private bool hasFailed;
    private bool isDisposed;

    public event Action? PictureChanged;

    public event Action<string>? Failed;

    /// <summary>Null until the first picture has been decoded.</summary>
    public Texture? Picture { get; private set; }

    public double Time => loop && length is { } known ? clock % known : clock;

    public bool HasEnded => hasReadAll && clock >= buffer!.End - Tolerance;

    /// <summary>Call every frame. While <paramref name="isPlaying"/> is false it only prepares.</summary>
    public void Update(bool isPlaying)
    {
        if (isRunning)
        {
            clock = buffer!.Sound is null ? Math.Min(clock + Clock.DeltaTime, buffer.End) : speaker!.Time;
            buffer.Sound?.DiscardBefore(clock);
        }

        SetRunning(isPlaying);
        if (!source.IsReading && !hasReadAll && !hasFailed && buffer?.HasRoom(clock) != false)
        {
            source.Read(Receive, exception => Fail(exception.Message));
        }

        // A picture takes a frame to come back from decoding, so it is sent there a frame early.
        var due = clock + (isRunning ? Clock.RealDeltaTime : 0) + Tolerance;
        if (!isDecoding && buffer?.TakePicture(due) is { } jpeg)
        {
            Decode(jpeg, buffer.Format);
        }
    }

    public void SetRunning(bool isPlaying)
    {
        isRunning = isPlaying && Picture is not null;
        if (buffer?.Sound is null)
        {
            return;
        }

        if (!isRunning)
        {
            speaker!.Pause();
        }
        else if (hasStarted)
        {
            speaker!.Resume();
        }
        else
        {
            hasStarted = true;
            speaker!.Play(buffer.Sound, loop: false);
        }
    }

    public void Dispose()
    {
        isDisposed = true;
        source.Dispose();
        speaker?.Stop();
        Picture?.DestroyNow();
    }

    private void Receive(MovieSource.Batch batch)
    {
        buffer ??= new MovieBuffer(batch.Format, keepsSound: speaker is not null);
        buffer.Add(batch);
        if (!buffer.StartsWithPicture && (batch.IsLast || buffer.End > 0))
        {
            Fail("The movie does not start with a picture.");
        }
        else if (batch.IsLast)
        {
            length ??= buffer.End;
            hasReadAll = !loop;
        }
    }

    private void Decode(byte[] jpeg, MovieFormat format)
    {
        isDecoding = true;
        var target = pixels ??= new byte[format.Width * format.Height * 4];
        BackgroundWork.Run(() => PictureCodec.DecodeInto(jpeg, format.Width, format.Height, target), isDecoded =>
        {
            isDecoding = false;
            if (isDisposed)
            {
                return;
            }

            // A damaged picture later on only leaves the one before it standing.
            if (isDecoded)
            {
                Picture ??= new Texture(format.Width, format.Height) { Name = "Movie" };
                Picture.SetPixels(target);
                PictureChanged?.Invoke();
            }
            else if (Picture is null)
            {
                Fail("The movie's first picture is damaged.");
            }
        });
    }

    private void Fail(string reason)
    {
        if (!hasFailed)
        {
            hasFailed = true;
            Failed?.Invoke(reason);
        }
    }
}

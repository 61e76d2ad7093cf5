namespace Tessel.Runtime.Video;

/// <summary>What has been read of a movie and not played yet, on a time line that runs on through loops.</summary>
internal sealed class MovieBuffer(MovieFormat format, bool keepsSound)
{
    private const double SecondsAhead = 3;
    private const long MostBytesAhead = 64 * 1024 * 1024;

    /// <summary>Sound that falls further behind the pictures than this has a gap, or has ended early.</summary>
    private const double LongestSoundLag = 1;

    private readonly Queue<(double Time, byte[] Jpeg)> pictures = new();
    private long pictureCount;
    private long bytes;

    public MovieFormat Format => format;

    public AudioFeed? Sound { get; } =
        keepsSound && format.Sound is { } sound ? new AudioFeed(sound.SampleRate, sound.Channels) : null;

    /// <summary>The time at which the last picture read so far ends.</summary>
    public double End => pictureCount / format.FrameRate;

    public bool StartsWithPicture { get; private set; }

    public bool HasRoom(double time) =>
        Math.Max(End, Sound?.Seconds ?? 0) - time < SecondsAhead && bytes < MostBytesAhead;

    public void Add(MovieSource.Batch batch)
    {
        foreach (var (picture, samples) in batch.Packets)
        {
            if (samples is not null)
            {
                Sound?.Append(samples);
                continue;
            }

            if (picture is { Length: > 0 })
            {
                StartsWithPicture |= pictureCount == 0;
                pictures.Enqueue((End, picture));
                bytes += picture.Length;
            }

            pictureCount++;
        }

        // The sound is the clock, so it must neither run out before the pictures nor shift them on the next loop.
        if (batch.IsLast)
        {
            Sound?.SetLength(End);
        }
        else if (Sound?.Seconds < End - LongestSoundLag)
        {
            Sound.SetLength(End - LongestSoundLag);
        }
    }

    /// <summary>Takes the newest picture that is due, dropping those before it; null when none is.</summary>
    public byte[]? TakePicture(double time)
    {
        byte[]? due = null;
        while (pictures.TryPeek(out var next) && next.Time <= time)
        {
            due = pictures.Dequeue().Jpeg;
            bytes -= due.Length;
        }

        return due;
    }
}

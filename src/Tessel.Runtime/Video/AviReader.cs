/*
 * Splits an AVI stream into pictures and runs of samples as the bytes arrive, without seeking.
 * OpenAsync checks the signature, takes the first picture stream and the first sound stream from
 * the "hdrl" list, and stops where the "movi" list begins. ReadAsync then returns the body of each
 * chunk whose id belongs to one of the two and drops the others. All reading goes through
 * ReadChunkHeaderAsync and ReadBodyAsync, which share one small buffer and one byte count, so one
 * call must finish before the next starts. The reader never disposes the stream; that is left to
 * the caller.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tessel.Runtime.Video;

/// <summary>
/// Reads an AVI file of Motion-JPEG pictures and PCM sound front to back, so that it can come from a network stream.
/// Damage is reported as <see cref="InvalidDataException"/>, a file that is cut short as an I/O error.
/// </summary>
public sealed class AviReader
{
    private const int MaxChunkSize = 16 * 1024 * 1024;
    private const int MaxPictureSide = 4096;

    // A writer that cannot seek back leaves this in place of a size.
    private const uint UnknownSize = uint.MaxValue;

    private readonly Stream stream;
    private readonly byte[] header = new byte[8];
    /// <summary>
    /// Bytes consumed since the reader was made. It is counted here because a network stream may
    /// not report its own position.
    /// </summary>
    private long position;
    /// <summary>
    /// Null while the size of the "movi" list is unknown. Comparisons with null are false, so
    /// ReadAsync then neither stops early nor reports a cut: the movie ends where the stream does.
    /// </summary>
    private long? packetsEnd;
    private MovieFormat? pictures;
    private PcmFormat? sound;
    private string? pictureChunkId;
    private string? soundChunkId;

    private AviReader(Stream stream) => this.stream = stream;

    /// <summary>
    /// The two streams can come in either order in the header, so the sound is merged in only here.
    /// ReadHeaderAsync returns only once pictures is set.
    /// </summary>
    public MovieFormat Format => pictures! with { Sound = sound };

    /// <summary>Reads the header, up to the first packet.</summary>
    public static async Task<AviReader> OpenAsync(Stream stream, CancellationToken cancel = default)
    {
        var reader = new AviReader(stream);
        await reader.ReadHeaderAsync(cancel);
        return reader;
    }

    /// <summary>Reads the next picture or run of samples; null after the last.</summary>
    public async Task<MoviePacket?> ReadAsync(CancellationToken cancel = default)
    {
        // The pattern does not match null, so the loop also ends when no further chunk header
        // comes.
        while (!(position >= packetsEnd) && await ReadChunkHeaderAsync(cancel) is var (id, size))
        {
            // Packets may be grouped in lists, which add nothing but their four-letter kind.
            var body = await ReadBodyAsync(id is "LIST" or "RIFF" ? 4 : size, cancel);
            if (id == pictureChunkId)
            {
                // A chunk of size 0 gives an empty array, not null, so it still counts as a
                // picture that repeats the one before.
                return new MoviePacket(body, null);
            }

            if (id == soundChunkId && sound is { } format)
            {
                return new MoviePacket(null, format.Decode(body));
            }
        }

        return position < packetsEnd ? throw new EndOfStreamException("The movie is cut short.") : null;
    }

    private async Task ReadHeaderAsync(CancellationToken cancel)
    {
        var isAvi = await ReadChunkHeaderAsync(cancel) is ("RIFF", _) && await ReadKindAsync(cancel) == "AVI ";
        Require(isAvi, "signature");
        while (await ReadChunkHeaderAsync(cancel) is var (id, size))
        {
            var kind = id == "LIST" ? await ReadKindAsync(cancel) : null;
            if (kind == "movi")
            {
                Require(pictures is not null, "picture stream");
                // The size counts from just after the chunk header, and the four bytes of the kind
                // are already consumed. With the header ending at 1008 and a size of 5000,
                // position is 1012 and the end is 1012 + 5000 - 4 = 6008.
                packetsEnd = size == UnknownSize ? null : position + size - 4;
                return;
            }

            // For a list smaller than 4 the unsigned subtraction wraps to a huge number, which the
            // limit in ReadBodyAsync refuses.
            var body = await ReadBodyAsync(kind is null ? size : size - 4, cancel);
            if (kind == "hdrl")
            {
                ReadStreams(body);
            }
        }

        throw new EndOfStreamException("The movie ends in its header.");
    }

    private void ReadStreams(ReadOnlySpan<byte> list)
    {
        var chunks = new Riff(list);
        var number = 0;
        while (chunks.MoveNext())
        {
            if (chunks.Id.SequenceEqual("LIST"u8) && chunks.Body.StartsWith("strl"u8))
            {
                // Streams that are not used are numbered too, because chunk ids carry the stream's
                // place in the header: sound in the second stream has the id "01wb".
                ReadStream(number++, chunks.Body[4..]);
            }
        }
    }

    private void ReadStream(int number, ReadOnlySpan<byte> list)
    {
        var chunks = new Riff(list);
        // The rate and its scale lie in bytes 20 to 27, hence the least length of 28.
        Require(chunks.MoveNext() && chunks.Id.SequenceEqual("strh"u8) && chunks.Body.Length >= 28, "stream header");
        var description = chunks.Body;
        Require(chunks.MoveNext() && chunks.Id.SequenceEqual("strf"u8), "stream format");
        var format = chunks.Body;

        if (description.StartsWith("vids"u8) && pictures is null)
        {
            Require(format.Length >= 20 && Ascii.EqualsIgnoreCase(format[16..20], "MJPG"u8), "picture codec");
            var width = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
            var height = BinaryPrimitives.ReadInt32LittleEndian(format[8..]);
            // A rate of 30000 over a scale of 1001 gives about 29.97. A scale of 0 gives infinity
            // or NaN, and both fail the range check below instead of throwing here.
            var rate = (double)BinaryPrimitives.ReadUInt32LittleEndian(description[24..])
                / BinaryPrimitives.ReadUInt32LittleEndian(description[20..]);
            // Negative heights are refused as well. At the limit, four bytes per pixel come to 64
            // MiB, which still fits an int.
            Require(width is > 0 and <= MaxPictureSide && height is > 0 and <= MaxPictureSide, "picture size");
            Require(rate is >= 1 and <= 240, "frame rate");
            pictures = new MovieFormat(width, height, rate, null);
            pictureChunkId = $"{number:D2}dc";
        }
        else if (description.StartsWith("auds"u8) && sound is null)
        {
            sound = PcmFormat.Read(format);
            Require(sound is not null, "sound format");
            soundChunkId = $"{number:D2}wb";
        }
    }

    private async Task<(string Id, uint Size)?> ReadChunkHeaderAsync(CancellationToken cancel)
    {
        var count = await stream.ReadAtLeastAsync(header, header.Length, throwOnEndOfStream: false, cancel);
        // Nothing at all means a clean end between chunks; one to seven bytes are a broken header.
        if (count == 0)
        {
            return null;
        }

        position += count;
        Require(count == header.Length, "chunk header");
        return (Encoding.Latin1.GetString(header, 0, 4), BinaryPrimitives.ReadUInt32LittleEndian(header.AsSpan(4)));
    }

    private async Task<string> ReadKindAsync(CancellationToken cancel) =>
        Encoding.Latin1.GetString(await ReadBodyAsync(4, cancel));

    private async Task<byte[]> ReadBodyAsync(uint size, CancellationToken cancel)
    {
        // Checked before the array is made, so a damaged size cannot cause a huge allocation.
        Require(size <= MaxChunkSize, "chunk size");
        var body = new byte[size];
        var padding = (int)(size % 2);
        await stream.ReadExactlyAsync(body, cancel);
        // Chunks are padded to an even length: a size of 7 takes 8 bytes. The spare byte can go
        // into the header buffer, whose contents have been decoded by now.
        await stream.ReadExactlyAsync(header.AsMemory(0, padding), cancel);
        position += size + padding;
        return body;
    }

    private static void Require(bool isValid, string what)
    {
        if (!isValid)
        {
            throw new InvalidDataException($"The movie has no usable {what}.");
        }
    }
}

/*
 * Builds the whole AVI in memory and returns its bytes. Everything in it is a chunk, nested
 * through callbacks: Chunk leaves room for a size, lets the body write itself, then goes back to
 * fill the size in, so the stream must be seekable. WritePackets also notes each packet in the
 * index list, which WriteIndex reads afterwards, so movi has to come before idx1.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Tessel.ContentBuilder.Movies;

/// <summary>Writes a movie as an indexed AVI file of JPEG pictures, each preceded by its share of the sound.</summary>
public sealed class AviWriter
{
    private const int HasIndex = 0x10;
    private const int IsInterleaved = 0x100;
    /// <summary>
    /// The same number as HasIndex but for another field: this one goes in each index entry, while
    /// HasIndex goes in the main header.
    /// </summary>
    private const int KeyFrame = 0x10;

    private readonly BinaryWriter writer = new(new MemoryStream());
    private readonly List<(string Id, int Offset, int Size)> index = [];

    private AviWriter()
    {
    }

    /// <summary>Stands for this code among the inputs of a cached step.</summary>
    public static string Stamp => CodeStamp.ThisFile();

    private int Position => (int)writer.BaseStream.Position;

    /// <summary>Makes the file. The sound is cut or padded to the length of the pictures.</summary>
    public static byte[] Write(int width, int height, int frameRate, IReadOnlyList<byte[]> jpegs, Pcm? sound = null)
    {
        var avi = new AviWriter();
        avi.List("RIFF", "AVI ", () =>
        {
            avi.List("LIST", "hdrl", () => avi.WriteHeader(width, height, frameRate, jpegs.Count, sound));
            avi.List("LIST", "movi", () => avi.WritePackets(frameRate, jpegs, sound));
            avi.Chunk("idx1", avi.WriteIndex);
        });
        return ((MemoryStream)avi.writer.BaseStream).ToArray();
    }

    private void WriteHeader(int width, int height, int frameRate, int frames, Pcm? sound)
    {
        var streams = sound is null ? 1 : 2;
        Chunk("avih", () =>
        {
            // Whole microseconds a picture, rounded down: 33333 at 30 pictures a second. The
            // stream header carries the exact rate.
            Integers(1_000_000 / frameRate, 0, 0, HasIndex | IsInterleaved, frames, 0, streams, 0);
            Integers(width, height, 0, 0, 0, 0);
        });
        // The pictures' header comes before the sound's, which makes them stream 0 and the sound
        // stream 1, as the packet ids 00dc and 01wb say.
        Stream("vids", "MJPG", frameRate, frames, 0, () =>
        {
            const int onePlaneOf24Bits = 1 | (24 << 16);
            Integers(40, width, height, onePlaneOf24Bits);
            Letters("MJPG");
            Integers(width * height * 3, 0, 0, 0, 0);
        });
        if (sound is not null)
        {
            var format = new PcmFormat(sound.SampleRate, sound.Channels);
            var length = SoundFramesBefore(frames, frameRate, sound);
            Stream("auds", "\0\0\0\0", sound.SampleRate, length, format.BytesPerFrame, () => format.Write(writer));
        }
    }

    private void Stream(string type, string codec, int rate, int length, int sampleSize, Action writeFormat) =>
        List("LIST", "strl", () =>
        {
            Chunk("strh", () =>
            {
                Letters(type + codec);
                Integers(0, 0, 0, 1, rate, 0, length, 0, -1, sampleSize, 0, 0);
            });
            Chunk("strf", writeFormat);
        });

    private void WritePackets(int frameRate, IReadOnlyList<byte[]> jpegs, Pcm? sound)
    {
        // Offsets in the index count from the letters movi, which have just been written, so the
        // first packet lies at 4.
        var origin = Position - 4;
        for (var frame = 0; frame < jpegs.Count; frame++)
        {
            if (sound is not null)
            {
                var start = SoundFramesBefore(frame, frameRate, sound) * sound.Channels;
                // A new array is all zeros, so whatever the sound is too short to fill stays
                // silent.
                var share = new short[SoundFramesBefore(frame + 1, frameRate, sound) * sound.Channels - start];
                var rest = sound.Samples.AsSpan(Math.Min(start, sound.Samples.Length));
                rest[..Math.Min(rest.Length, share.Length)].CopyTo(share);
                Packet("01wb", MemoryMarshal.AsBytes(share.AsSpan()).ToArray(), origin);
            }

            Packet("00dc", jpegs[frame], origin);
        }
    }

    /// <summary>
    /// Each share is the difference of two running totals, so rounding does not add up: at 44100 Hz
    /// and 24 pictures a second the shares go 1837, 1838, 1837. The long keeps the product from
    /// overflowing, which an int would do at that rate from picture 48696 on.
    /// </summary>
    private static int SoundFramesBefore(int frame, int frameRate, Pcm sound) =>
        (int)((long)frame * sound.SampleRate / frameRate);

    private void Packet(string id, byte[] body, int origin)
    {
        // Noted before Chunk writes anything, so that the offset points at the packet's id and not
        // at its body.
        index.Add((id, Position - origin, body.Length));
        Chunk(id, () => writer.Write(body));
    }

    private void WriteIndex()
    {
        foreach (var (id, offset, size) in index)
        {
            Letters(id);
            Integers(KeyFrame, offset, size);
        }
    }

    private void List(string id, string kind, Action writeChunks) =>
        Chunk(id, () =>
        {
            Letters(kind);
            writeChunks();
        });

    private void Chunk(string id, Action writeBody)
    {
        Letters(id);
        writer.Write(0);
        var start = Position;
        writeBody();
        var size = Position - start;
        writer.Seek(start - 4, SeekOrigin.Begin);
        writer.Write(size);
        writer.Seek(0, SeekOrigin.End);
        // Chunks must start at even offsets, so an odd body gets one zero byte, which its own size
        // leaves out but the enclosing chunk's size counts.
        writer.Write(new byte[size % 2]);
    }

    private void Letters(string letters) => writer.Write(Encoding.ASCII.GetBytes(letters));

    private void Integers(params ReadOnlySpan<int> values) => writer.Write(MemoryMarshal.AsBytes(values));
}

using OggVorbisEncoder;

namespace Tessel.ContentBuilder.Sound;

/// <summary>Compresses sound to an Ogg Vorbis file of exactly the same length.</summary>
public static class VorbisWriter
{
    private const float Quality = 0.5f;
    private const int BlockFrames = 1024;

    public static byte[] Write(Pcm pcm)
    {
        using var file = new MemoryStream();
        var format = VorbisInfo.InitVariableBitRate(pcm.Channels, pcm.SampleRate, Quality);
        var pages = new OggStream(serialNumber: 1);
        pages.PacketIn(HeaderPacketBuilder.BuildInfoPacket(format));
        pages.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        pages.PacketIn(HeaderPacketBuilder.BuildBooksPacket(format));
        WritePages(force: true);

        var encoder = ProcessingState.Create(format);

        // The encoder swallows half a long block at the start, so it is fed as much before the first real frame.
        var leadIn = format.CodecSetup.BlockSizes[1] / 2;
        float[][] channels = [.. Enumerable.Range(0, pcm.Channels).Select(channel => Channel(pcm, channel, leadIn))];
        for (var start = 0; start < channels[0].Length; start += BlockFrames)
        {
            encoder.WriteData(channels, Math.Min(BlockFrames, channels[0].Length - start), start);
            WritePackets();
        }

        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);
        return file.ToArray();

        void WritePackets()
        {
            while (!pages.Finished && encoder.PacketOut(out var packet))
            {
                pages.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (pages.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }

    /// <summary>
    /// One channel, led in by its own end so that the start of a loop is encoded as it will be heard.
    /// </summary>
    private static float[] Channel(Pcm pcm, int channel, int leadIn)
    {
        var frames = pcm.FrameCount;
        var samples = new float[leadIn + frames];
        for (var i = 0; i < samples.Length; i++)
        {
            var frame = i >= leadIn ? i - leadIn : Math.Max(0, frames - leadIn + i);
            samples[i] = pcm.Samples[frame * pcm.Channels + channel] / 32768f;
        }

        return samples;
    }
}

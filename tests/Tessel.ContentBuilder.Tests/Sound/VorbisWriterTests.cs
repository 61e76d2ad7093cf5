/*
 * Writes a rising tone as Vorbis, decodes it again and compares the two sample by sample, at two
 * sample rates.
 */
using Tessel.ContentBuilder.Sound;

namespace Tessel.ContentBuilder.Tests.Sound;

public sealed class VorbisWriterTests
{
    [Theory]
    [InlineData(22_050)]
    [InlineData(44_100)]
    public void ASoundComesBackInPlaceAndWhole(int sampleRate)
    {
        // The pitch rises throughout, so a result shifted in time would not match the original and
        // the average difference would exceed 400, a twentieth of the amplitude.
        short[] sweep = [.. Enumerable.Range(0, 8856).Select(i => (short)(8000 * Math.Sin(0.05 * i + 1e-5 * i * i)))];

        var decoded = Pcm.Decode(VorbisWriter.Write(new Pcm(sweep, sampleRate, 1)))!;

        Assert.Equal(sweep.Length, decoded.FrameCount);
        Assert.InRange(sweep.Zip(decoded.Samples, (written, read) => Math.Abs(written - read)).Average(), 0, 400);
    }
}

/*
 * Writes a small movie to memory and reads it back, to pin the order of packets: the sound for a
 * picture comes before that picture, and silence fills up sound that ends early.
 */
using Tessel.ContentBuilder.Movies;

namespace Tessel.ContentBuilder.Tests.Movies;

public sealed class AviWriterTests
{
    [Fact]
    public async Task TheReaderGetsEachPictureAfterItsShareOfThePaddedSound()
    {
        byte[][] pictures = [[1, 2, 3], [4, 5]];
        // At 10 pictures a second, each takes 100 frames of 2 channels, or 200 samples. The 300
        // given leave the second picture 100 short.
        var sound = new Pcm([.. Enumerable.Repeat((short)7, 300)], 1000, 2);

        var reader = await AviReader.OpenAsync(new MemoryStream(AviWriter.Write(64, 32, 10, pictures, sound)));

        Assert.Equal(new MovieFormat(64, 32, 10, new PcmFormat(1000, 2)), reader.Format);
        Assert.Equal(sound.Samples[..200], (await reader.ReadAsync())?.Samples);
        Assert.Equal(pictures[0], (await reader.ReadAsync())?.Picture);
        Assert.Equal(sound.Samples[200..].Concat(new short[100]), (await reader.ReadAsync())?.Samples);
        Assert.Equal(pictures[1], (await reader.ReadAsync())?.Picture);
        Assert.Null(await reader.ReadAsync());
    }
}

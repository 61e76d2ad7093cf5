/*
 * Decodes sample sound files whole and block by block, and checks the result against a computed
 * tone, against the other way of reading, or, for damaged files, against the file's size.
 */
using CsCheck;

namespace Tessel.Runtime.Tests.Audio;

public sealed class AudioClipTests
{
    [Theory]
    [InlineData("tone-u8.wav", 1)]
    [InlineData("tone-s24.wav", 2)]
    [InlineData("tone-f32.wav", 1)]
    [InlineData("tone.ogg", 2)]
    public void ReadsWhatOtherToolsWrite(string name, int channels)
    {
        var clip = AudioClip.Decode(MediaSamples.Read(name))!;

        Assert.Equal((8000, channels, 0.05f), (clip.SampleRate, clip.Channels, clip.Length));
        // Samples are interleaved, so the index divided by the channel count is the frame. A 400
        // Hz tone at 8000 frames a second repeats every 20 frames.
        Assert.All(clip.ReadSamples().Index().Skip(100).SkipLast(100), sample =>
            Assert.Equal(0.5 * Math.Sin(sample.Index / channels * Math.Tau * 400 / 8000), sample.Item, 0.05));
    }

    [Fact]
    public void ASoundReadBlockByBlockGivesTheFramesOfTheWholeInAnyOrder()
    {
        var file = MediaSamples.Read("tone.ogg");
        ISampleSource whole = VorbisFile.Read(file)!;
        var stream = new VorbisStream(file, VorbisFile.Inspect(file)!.Value, blockFrames: 64);

        // As it plays, over a loop's end and back, and at places sought out of order.
        long[] frames = [.. Enumerable.Range(0, 400), 399, 0, 399, 1, 250, 10, 300, 63, 64, 399, 0];
        Assert.Equal((400, 8000), (stream.FrameCount, stream.SampleRate));
        // With blocks of 64 frames, the pair 63 and 64 crosses a block's edge, and 399 to 0 jumps
        // back over several.
        Assert.All(frames, frame => Assert.Equal(whole.FrameAt(frame), stream.FrameAt(frame)));
    }

    [Theory]
    [InlineData("tone-s24.wav")]
    [InlineData("tone.ogg")]
    public void DamageGivesNoClipOrOneNoBiggerThanTheFile(string name)
    {
        var whole = MediaSamples.Read(name);

        Assert.All(Enumerable.Range(0, whole.Length), length => Assert.Null(AudioClip.Decode(whole[..length])));
        // Flipped bits may still decode, so only the size is bounded.
        MediaSamples.Damaged(whole).Sample(
            file => AudioClip.Decode(file) is not { } clip || clip.Pcm.Samples.Length <= file.Length, iter: 2000);
    }
}

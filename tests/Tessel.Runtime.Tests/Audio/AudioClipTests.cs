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
        Assert.All(clip.ReadSamples().Index().Skip(100).SkipLast(100), sample =>
            Assert.Equal(0.5 * Math.Sin(sample.Index / channels * Math.Tau * 400 / 8000), sample.Item, 0.05));
    }

    [Theory]
    [InlineData("tone-s24.wav")]
    [InlineData("tone.ogg")]
    public void DamageGivesNoClipOrOneNoBiggerThanTheFile(string name)
    {
        var whole = MediaSamples.Read(name);

        Assert.All(Enumerable.Range(0, whole.Length), length => Assert.Null(AudioClip.Decode(whole[..length])));
        MediaSamples.Damaged(whole).Sample(
            file => AudioClip.Decode(file) is not { } clip || clip.Pcm.Samples.Length <= file.Length, iter: 2000);
    }
}

/*
 * Builds the sound and voice bundles from the real sources, decodes them and measures the samples.
 * The decoded sounds are made once, on first use, and shared by all tests through a lazy table
 * keyed by bundle name. The tests compare that table with the identifiers in the game's code and
 * check loudness, clipping, the seam between end and start, and the length of music. Windows cuts
 * a sound into overlapping pieces, and Decibels turns a piece into a level.
 */
using System.Reflection;
using Tessel.Catalog;
using Tessel.Content;
using Tessel.ContentBuilder.Sound;

namespace Tessel.ContentBuilder.Tests.Sound;

/// <summary>Measures the sounds as the game gets them: through the recipes, the encoders and the decoders.</summary>
public sealed class SoundContentTests
{
    private static readonly Lazy<Dictionary<string, Pcm>> Sounds = new(() =>
    {
        var build = new ContentBuild(Repository.ContentFolder);
        new SoundRecipe().Describe(build);
        new VoiceRecipe().Describe(build);
        // The key is the bundle name without its extension, which is the form the game's path
        // providers return. Each bundle must hold exactly one entry whose name starts with
        // "clip.".
        return build.Bundles.AsParallel().ToDictionary(
            bundle => Path.ChangeExtension(bundle.Name, null),
            bundle => Pcm.Decode(bundle.Entries.Single(entry => entry.Key.StartsWith("clip.")).Value.Read())!);
    });

    [Fact]
    public void EverySoundThatCodeNamesExists()
    {
        string[] names =
        [
            .. Constants<uint>(typeof(SE_ID)).Concat(SE_ID.SESSION_SE_IDS)
                .Select(AudioSEProvider.CreateAssetBundlePath),
            .. Constants<uint>(typeof(JINGLE_ID)).Select(AudioJingleProvider.CreateAssetBundlePath),
            .. Constants<int>(typeof(BGM_ID)).Select(AudioBGMProvider.CreateAssetPath),
            .. GameCatalog.Default.Characters.Select(character => $"voice/vo_jp_g_{character.Id}_1_1"),
            .. GameCatalog.Default.Characters.Select(character => $"voice/{character.HomeVoice(0)}"),
        ];

        Assert.Empty(names.Except(Sounds.Value.Keys));
    }

    [Theory]
    [InlineData("bgm/", -21.5, -16)]
    [InlineData("jingle/", -18, -16)]
    [InlineData("se/", -28, -15)]
    [InlineData("voice/", -18, -16)]
    public void SoundsOfAKindAreEvenlyLoudAndNeitherClipNorClick(string kind, double quietest, double loudest) =>
        Assert.All(Sounds.Value.Where(sound => sound.Key.StartsWith(kind)).Select(sound => sound.Key), name =>
        {
            var pcm = Sounds.Value[name];
            // The level of a sound is that of its loudest tenth of a second, so a long fade or a
            // pause does not make it count as quiet.
            double[] levels = [.. Windows(pcm, 0.1).Select(Decibels)];
            Assert.InRange(levels.Max(), quietest, loudest);
            Assert.False(pcm.Samples.AsSpan().ContainsAnyExceptInRange<short>(-31_000, 31_000));

            // Whether it loops or falls silent, the step from its end to its start is like the steps around it.
            int[] seam = [.. Enumerable.Range(pcm.FrameCount - 32, 64).Select(LeftAt)];
            int[] steps = [.. seam.Zip(seam.Skip(1), (a, b) => Math.Abs(a - b))];
            // With a largest neighbouring step of 400, the seam may jump by up to 700.
            Assert.InRange(steps[31], 0, Math.Max(steps[..31].Max(), steps[32..].Max()) * 1.5 + 100);

            // The remainder is taken first and then multiplied by the channels. In a stereo sound
            // of 1000 frames, frame 1000 reads sample 0 and frame 999 reads sample 1998.
            int LeftAt(int frame) => pcm.Samples[frame % pcm.FrameCount * pcm.Channels];
        });

    [Fact]
    public void MusicLoopsOnTheBarAndNeverDropsOut()
    {
        var scores = new ContentBuild(Repository.ContentFolder)
            .Sources("sound/music").SelectMany(ScoreReader.Read);

        Assert.All(scores, score =>
        {
            var pcm = Sounds.Value[AudioBGMProvider.CreateAssetPath((int)score.Id)];
            // The length must match the score to the frame, or each round of the loop would drift
            // from the beat.
            Assert.Equal(Math.Round(score.Seconds * pcm.SampleRate), pcm.FrameCount);
            Assert.InRange(Decibels(pcm.Samples), -23.5, -21.5);
            // The quietest whole second sets the limit here, so a gap in the music fails even when
            // the average is right.
            Assert.InRange(Windows(pcm, 1).Min(Decibels), -32, 0);
        });
    }

    [Fact]
    public void NoTwoSoundsAreTheSame() =>
        Assert.Distinct(Sounds.Value.Values.Select(pcm => Blob.Hash(WavFile.Write(pcm))));

    /// <summary>
    /// Reads static fields, constants among them, and OfType drops those of another type, such as a
    /// list of identifiers.
    /// </summary>
    private static IEnumerable<T> Constants<T>(Type table) =>
        table.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();

    /// <summary>
    /// Neighbouring windows overlap by half. For 0.1 seconds of stereo at 44,100 Hz a window has
    /// 8820 samples and starts 4410 after the last, so 22,050 samples give 4 windows. A sound
    /// shorter than a window yields one window with all of it.
    /// </summary>
    private static IEnumerable<ArraySegment<short>> Windows(Pcm pcm, double seconds)
    {
        var size = Math.Min((int)(seconds * pcm.SampleRate) * pcm.Channels, pcm.Samples.Length);
        return Enumerable.Range(0, (pcm.Samples.Length - size) / (size / 2) + 1)
            .Select(index => new ArraySegment<short>(pcm.Samples, index * (size / 2), size));
    }

    /// <summary>
    /// The mean square relative to full scale, so 0 is the loudest possible and samples of a steady
    /// 16,384 give about -6. Silence gives negative infinity, which falls below any lower limit
    /// used here.
    /// </summary>
    private static double Decibels(ArraySegment<short> samples)
    {
        long energy = 0;
        foreach (var sample in samples.AsSpan())
        {
            // A square is at most 2 to the 30th and fits an int, while the sum needs the long.
            energy += sample * sample;
        }

        return 10 * Math.Log10(energy / (32768.0 * 32768 * samples.Count));
    }
}

/*
 * Measures the built video files against their scores, then the camera plan that SongStaging makes
 * from the same scores, and last the resampling of sound for the movies. The first two run once
 * for each song of the catalog. The video test reads files from the served content folder, so the
 * content must be built before it runs.
 */
using Tessel.Catalog;
using Tessel.Content;
using Tessel.ContentBuilder.Art;
using Tessel.ContentBuilder.Sound;

namespace Tessel.ContentBuilder.Tests.Movies;

/// <summary>Holds the built music videos, and the plan that they are shot by, against their songs.</summary>
public sealed class MusicVideoTests
{
    public static TheoryData<int> Songs => [.. GameCatalog.Default.Songs.Select(song => song.Id)];

    [Theory]
    [MemberData(nameof(Songs))]
    public async Task EachVideoShowsItsWholeSongAtFullSizeWithSoundAsLongAsItsPictures(int id)
    {
        var song = Song(id);
        var score = ScoreOf(song);
        // A song with sound only has one video, looked up with zeros for both members of the cast.
        int[][] casts = song.Video == SongVideo.SoundOnly ? [[0, 0]] : song.Casts;
        foreach (var cast in casts)
        {
            var path = ContentPack.VideoPath(song.FileOf(cast[0], cast[1]));
            await using var file = File.OpenRead(Path.Combine(ContentPack.ServedRoot(ContentPack.DefaultRoot), path));
            var reader = await AviReader.OpenAsync(file);
            var (pictures, samples) = (0, 0L);
            // Pictures and sound are tallied separately over the packets until the reader returns
            // null, so both lengths come from what the file really holds, not from its header.
            while (await reader.ReadAsync() is { } packet)
            {
                pictures += packet.Picture is null ? 0 : 1;
                samples += packet.Samples?.Length ?? 0;
            }

            var format = reader.Format;
            var seconds = pictures / format.FrameRate;
            Assert.True(format is { Width: >= 640, Height: >= 360, FrameRate: >= 15 }, $"{path}: {format}");
            Assert.Equal(16 / 9.0, (double)format.Width / format.Height, 0.01);
            // A video may outlast its score by up to 3 seconds but never cut it short. The floor
            // of 45 means that a score under 42 seconds cannot pass.
            Assert.InRange(seconds, Math.Max(45, score.Seconds), score.Seconds + 3);
            var sound = format.Sound!.Value;
            // Samples are interleaved, so they are divided by channels as well as rate. Sound and
            // pictures may differ by one picture's length at most.
            Assert.Equal(seconds, (double)samples / sound.Channels / sound.SampleRate, 1 / format.FrameRate);
        }
    }

    [Theory]
    [MemberData(nameof(Songs))]
    public void TheCameraCutsOnTheFirstBeatOfABarAndMoreOftenInAChorus(int id)
    {
        var song = Song(id);
        var score = ScoreOf(song);
        var isSolo = song.Video == SongVideo.SoundOnly;
        var cuts = new SongStaging(score, isSolo).Cuts;

        Assert.Contains(score.Parts, part => part.Name.StartsWith("verse", StringComparison.Ordinal));
        Assert.Contains(score.Parts, part => part.Name.StartsWith("chorus", StringComparison.Ordinal));
        Assert.Equal(0, cuts[0].Start);
        // The remainder is the cut's place within its bar, from 0 to 1. Rounding can put a cut on
        // the bar line at 0.9999999999 instead of 0, and the distance from 0.5 is about 0.5 for
        // both, while a cut in mid-bar gives 0.
        Assert.All(cuts, cut => Assert.InRange(Math.Abs(cut.Start / score.BarSeconds % 1 - 0.5), 0.5 - 1e-9, 0.5));
        Assert.All(cuts.Zip(cuts.Skip(1)), pair => Assert.NotEqual(pair.First.Shot, pair.Second.Shot));
        Shot[] shots = isSolo ? [Shot.Wide, Shot.Heart] : Enum.GetValues<Shot>();
        // Every shot allowed for the song must occur at least once, and no other.
        Assert.Equal(shots, cuts.Select(cut => cut.Shot).Distinct().Order());
        Assert.True(CutsASecond("chorus") > CutsASecond("verse"));

        // Pools all parts whose names start with the kind. A cut on the border of two parts counts
        // only for the one that starts there.
        double CutsASecond(string kind)
        {
            var parts = score.Parts.Where(part => part.Name.StartsWith(kind, StringComparison.Ordinal)).ToArray();
            var count = cuts.Count(cut => parts.Any(part => cut.Start >= part.Start && cut.Start < part.End));
            return count / parts.Sum(part => part.End - part.Start);
        }
    }

    [Fact]
    public void TheSoundAtTheMoviesRateKeepsItsTonesAndLosesWhatThatRateCannotCarry()
    {
        // Makes one second of a sine, the same in both channels because frame / 2 is a whole
        // division. The result drops 500 frames at each end, where the resampler lacks neighbours,
        // and keeps the first channel.
        double[] Resample(double frequency)
        {
            short[] samples = [.. Enumerable.Range(0, 2 * 44_100)
                .Select(frame => (short)(10_000 * Math.Sin(2 * Math.PI * frequency * (frame / 2) / 44_100)))];
            var resampled = Film.Resampled(new Pcm(samples, 44_100, 2), 32_000);
            Assert.Equal((32_000, 2, 2 * 32_000), (resampled.SampleRate, resampled.Channels, resampled.Samples.Length));
            return [.. resampled.Samples[1_000..^1_000].Where((_, index) => index % 2 == 0).Select(one => (double)one)];
        }

        var tone = Resample(1_000);
        // A sine of height 10,000 has an RMS of 10,000 / √2, about 7,071.
        Assert.InRange(Rms(tone), 6_920, 7_220);
        // The 31,000 frames kept last 0.96875 seconds, and 1,000 Hz changes sign 2,000 times a
        // second, which gives about 1,937 changes.
        Assert.InRange(tone.Zip(tone.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0), 1_930, 1_945);

        // Above half the new rate, a tone that was only thinned out would come back as a lower one.
        Assert.InRange(Rms(Resample(19_000)), 0, 300);

        static double Rms(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
    }

    private static SongEntry Song(int id) => GameCatalog.Default.Songs.Single(song => song.Id == id);

    /// <summary>
    /// Reads the score from the content sources, not from the built pack, and throws unless the
    /// source holds exactly one.
    /// </summary>
    private static Score ScoreOf(SongEntry song) =>
        ScoreReader.Read(new ContentBuild(Repository.ContentFolder).Source(song.Score)).Single();
}

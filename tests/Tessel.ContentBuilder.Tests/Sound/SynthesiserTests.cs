/*
 * Tests the path from a written score to notes and sound, and the babble that stands in for
 * speech. Read writes a score to a temporary file and parses it, after which a test looks at the
 * performed notes, the error or the rendered samples. PitchOf measures the frequency of rendered
 * sound by comparing it with delayed copies of itself.
 */
using Tessel.ContentBuilder.Sound;

namespace Tessel.ContentBuilder.Tests.Sound;

public sealed class SynthesiserTests : IDisposable
{
    /// <summary>
    /// The call creates the file at once, and Dispose deletes it after the test.
    /// </summary>
    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void StepsShareTheirBarAndFollowTheChords()
    {
        var score = Read("""
            piece 1 test
            tempo 120 in 4
            transpose 2
            section a
            chords: Am F/C
            flute: a4 - . c5+e5
            section b like a
            drop flute
            bass octave=2: 1 3 0 5
            form b a
            """);

        var notes = Performance.Of(score).Select(stroke => (stroke.Start, stroke.Note.Pitch, stroke.Note.Seconds));

        // At tempo 120 a bar of four beats lasts 2 seconds, and four steps share it at 0.5 each.
        // Section b comes first, without the flute: 1 and 3 of Am, then 0 for the C written under
        // F, then 5 of F, which is C as well. In section a the dash holds a4 for a second step and
        // the dot rests. The transposition adds 2, so a4 is 71 and not 69.
        Assert.Equal(
            [
                (0, 35, 0.5f), (0.5, 38, 0.5f), (1, 38, 0.5f), (1.5, 38, 0.5f),
                (2, 71, 1), (3.5, 74, 0.5f), (3.5, 78, 0.5f),
            ],
            notes);
    }

    /// <summary>
    /// Lines count from 1, with blank lines and remarks included. In the last row two bars meet
    /// three, which is blamed on the line where the piece starts.
    /// </summary>
    [Theory]
    [InlineData("flute: c5", 1, "starts with")]
    [InlineData("piece 1 a\n\nkazoo: c5", 3, "kazoo")]
    [InlineData("piece 1 a\nflute: c5 h5", 2, "h5")]
    [InlineData("piece 1 a\nchords: C | Xm", 2, "Xm")]
    [InlineData("piece 1 a\nbass: 1 5", 2, "chords")]
    [InlineData("piece 1 a\nflute: c5\nform intro", 3, "intro")]
    [InlineData("// two against three\npiece 1 a\nflute: c5 | c5\nbell: c5 | c5 | c5", 2, "evenly")]
    public void AMistakeNamesItsLine(string text, int line, string hint)
    {
        var mistake = Assert.Throws<ContentException>(() => Read(text));

        Assert.StartsWith($"{path}({line})", mistake.Diagnostic);
        Assert.Contains(hint, mistake.Message);
    }

    /// <summary>
    /// The a below middle c's octave neighbour a4 has 220 Hz, and the margin of 2 allows for a
    /// period measured in whole samples.
    /// </summary>
    [Fact]
    public void ANoteHasItsPitch() =>
        Assert.InRange(PitchOf(Soundtrack.Render(Read("piece 1 a\nsine: a3"), channels: 1), 0.5), 218, 222);

    [Theory]
    [InlineData(110)]
    [InlineData(340)]
    public void BabbleKeepsToTheSpeakersPitchAndRisesInAQuestion(int pitch)
    {
        var statement = Babble.Speak("なあー。", pitch);
        var question = Babble.Speak("なあー？", pitch);

        Assert.InRange(PitchOf(statement, 0.1), pitch * 0.8, pitch * 1.2);
        Assert.True(PitchOf(question, 0.8) > PitchOf(statement, 0.8) * 1.15);
    }

    /// <summary>
    /// Lines without anything to pronounce still need a sound, and a long line with markup has to
    /// stay within 3 seconds.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("……！？")]
    [InlineData("ーっ")]
    [InlineData("<color=#ff0060>星</color>を見よう。とてもとてもとても長い、長い、長い、長い、長い夜のあいだ、ずっと。")]
    public void AnyLineGivesAShortSound(string line) => Assert.InRange(Babble.Speak(line, 250).Seconds, 0.1, 3);

    /// <summary>The frequency at which the sound best repeats itself, at a share of its length.</summary>
    private static double PitchOf(Pcm pcm, double along)
    {
        var samples = pcm.Samples[(int)(pcm.Samples.Length * along)..];
        double[] misfits =
        [
            .. Enumerable.Range(0, pcm.SampleRate / 80)
                .Select(lag => Enumerable.Range(0, 400).Sum(i => Math.Pow(samples[i] - samples[i + lag], 2))),
        ];
        // Small delays fit well just because the wave has hardly moved, so they are skipped until
        // the misfit reaches the average. The first clear dip after that is one period, and taking
        // the first avoids multiples of it. At 44,100 Hz a period of 200 samples gives 220.5 Hz.
        var period = Enumerable.Range(0, misfits.Length - 1)
            .SkipWhile(lag => misfits[lag] < misfits.Average())
            .First(lag => misfits[lag] < misfits.Average() * 0.2 && misfits[lag] <= misfits[lag + 1]);
        return (double)pcm.SampleRate / period;
    }

    private Score Read(string text)
    {
        File.WriteAllText(path, text);
        return ScoreReader.Read(new SourceFile("test.score", path)).Single();
    }
}

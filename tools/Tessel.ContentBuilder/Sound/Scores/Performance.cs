/*
 * Of lays the sections of a score end to end, and Play turns each track of a section into strokes
 * timed from the section's start. Time maps a place in a bar to seconds and adds the swing.
 * Strokes come out track by track within a section, so they are not sorted by time.
 */
namespace Tessel.ContentBuilder.Sound;

/// <summary>Plays a score through: turns its sections, bars and steps into notes with a time and a strength.</summary>
internal static class Performance
{
    private const float OffBeatStrength = 0.85f;

    public static IEnumerable<Stroke> Of(Score score)
    {
        double start = 0;
        foreach (var section in score.Form)
        {
            foreach (var stroke in section.Tracks.SelectMany(track => Play(score, section, track)))
            {
                yield return stroke with { Start = stroke.Start + start };
            }

            // The next section starts after this one's full bars, whether or not a note sounds
            // until then.
            start += section.Bars * score.BarSeconds;
        }
    }

    private static IEnumerable<Stroke> Play(Score score, Section section, Track track)
    {
        // A track shorter than its section repeats. Ties are dropped, so the step before them
        // lasts until the next other step, even across a bar line; the added rest ends the last
        // note. In a 2-second bar without swing, a note, two ties and a note last 1.5 and 0.5
        // seconds.
        var steps = Enumerable.Range(0, section.Bars)
            .Select(bar => (Bar: bar, Steps: track.Bars[bar % track.Bars.Length]))
            .SelectMany(bar => bar.Steps.Select((step, i) => (Step: step, bar.Bar, At: (double)i / bar.Steps.Length)))
            .Where(placed => placed.Step is not Step.Tie)
            .Append((new Step.Rest(), section.Bars, 0))
            .ToList();
        foreach (var (now, next) in steps.Zip(steps.Skip(1)))
        {
            // Written tones and chords are transposed, but a drum keeps its own pitch.
            var pitches = now.Step switch
            {
                Step.Tones tones => [.. tones.Pitches.Select(pitch => pitch + score.Transpose)],
                Step.Hit when track.Instrument.DrumPitch is { } pitch => [pitch],
                Step.Hit => CurrentChord().Voicing(track.Octave),
                Step.Degree degree => [CurrentChord().Degree(degree.Number, track.Octave)],
                _ => [],
            };
            var start = Time(score, now.Bar, now.At);
            var seconds = (float)Math.Round(Time(score, next.Bar, next.At) - start, 3);
            var strength = Loudness.FromDecibels(track.Gain) * (now.Step is Step.Hit hit ? hit.Strength : 1)
                * (double.IsInteger(now.At * score.BeatsPerBar) ? 1 : OffBeatStrength);
            foreach (var pitch in pitches)
            {
                var note = new Note(track.Instrument, pitch, seconds, (now.Step as Step.Tones)?.Glide ?? 0);
                // Dividing by the root of the count keeps a chord about as loud as a single note:
                // three tones get 0.58 of the strength each.
                yield return new Stroke(note, start, strength / MathF.Sqrt(pitches.Length), track.Pan);
            }

            Chord CurrentChord() => section.ChordAt(now.Bar, now.At).Transposed(score.Transpose);
        }
    }

    /// <summary>
    /// The delay grows from nothing on the beat to the full swing at its middle and shrinks again.
    /// With a swing of 0.2, the beat shares 0.25, 0.5 and 0.75 move to 0.35, 0.7 and 0.85, so steps
    /// keep their order.
    /// </summary>
    private static double Time(Score score, int bar, double shareOfBar)
    {
        var beats = shareOfBar * score.BeatsPerBar;
        var delay = score.Swing * (1 - Math.Abs(beats % 1 * 2 - 1));
        return bar * score.BarSeconds + (beats + delay) * score.BeatSeconds;
    }

    internal readonly record struct Stroke(Note Note, double Start, float Strength, float Pan);
}

/*
 * Turns the lines of a score file into scores. Read starts a reader at each "piece" line and hands
 * the lines that follow to the latest one, whose ReadLine changes a setting, opens a section or
 * adds to the current one. Once all lines are read, Finish checks each piece as a whole. Order
 * counts within a piece: a section must exist before "like" or "form" names it, and chords must
 * precede the tracks that follow them. Helpers throw FormatException, to which Read adds the file
 * and line.
 */
using System.Globalization;

namespace Tessel.ContentBuilder.Sound;

/// <summary>Reads the pieces of a score file. A mistake stops the build with its line.</summary>
public sealed class ScoreReader
{
    private readonly Score score;
    private readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// The section that tracks and chords now go to. This first one has no name and is played only
    /// if the piece has neither named sections nor a "form" line.
    /// </summary>
    private Section section = new();
    /// <summary>
    /// Tells a "form" line without names, which leaves nothing to play and fails in Finish, from no
    /// such line at all.
    /// </summary>
    private bool hasForm;

    private ScoreReader(Score score) => this.score = score;

    public static IReadOnlyList<Score> Read(SourceFile source)
    {
        var pieces = new List<(ScoreReader Reader, int Line)>();
        // Declared outside the try block because the handler reports it.
        var lineNumber = 0;
        try
        {
            foreach (var line in source.ReadLines())
            {
                lineNumber++;
                var text = line.Split("//")[0].Trim();
                if (Words(text) is ["piece", var id, var name])
                {
                    var score = new Score((uint)Number(id, 0, 99_999), name, source, lineNumber);
                    pieces.Add((new ScoreReader(score), lineNumber));
                }
                else if (text.Length > 0)
                {
                    Require(pieces.Count > 0, "A file starts with \"piece ID NAME\".");
                    pieces[^1].Reader.ReadLine(text);
                }
            }

            // No line marks the end of a piece, so these checks wait for the end of the file.
            // Their mistakes are reported at the line where the piece starts.
            foreach (var (reader, line) in pieces)
            {
                lineNumber = line;
                reader.Finish();
            }
        }
        catch (FormatException mistake)
        {
            throw source.Error(lineNumber, mistake.Message);
        }

        return [.. pieces.Select(piece => piece.Reader.score)];
    }

    private void ReadLine(string text)
    {
        // Comments and blank lines are already gone, so editing them leaves this text unchanged.
        score.Text += text + "\n";
        // Exactly one colon makes a line of bars; any other line is tried as a setting.
        if (text.Split(':') is [var head, var bars])
        {
            ReadBars(Words(head), bars);
            return;
        }

        switch (Words(text))
        {
            case ["tempo", var perMinute, "in", var beats]:
                // The beats must be set first, as the next line uses them: "tempo 120 in 4" gives
                // 4 * 60 / 120 = 2 seconds a bar.
                score.BeatsPerBar = (int)Number(beats, 1, 12);
                score.BarSeconds = score.BeatsPerBar * 60 / Number(perMinute, 20, 400);
                break;
            case ["bar", var seconds]:
                // This changes the length alone and keeps the beats per bar; a later "tempo"
                // replaces both.
                score.BarSeconds = Number(seconds, 0.01, 30);
                break;
            case ["swing", var share]:
                score.Swing = Number(share, 0, 0.25);
                break;
            case ["transpose", var semitones]:
                score.Transpose = (int)Number(semitones, -24, 24);
                break;
            case ["room", var share]:
                score.Room = (float)Number(share, 0, 1);
                break;
            case ["level", var decibels]:
                score.Level = (float)Number(decibels, -12, 3);
                break;
            case ["loop"]:
                score.IsLoop = true;
                break;
            case ["lead", var instrument]:
                score.Lead = Instruments.Find(instrument);
                break;
            case ["section", var name]:
                Begin(name, new Section());
                break;
            case ["section", var name, "like", var model]:
                // The list of tracks is copied, so dropping or replacing one here leaves the model
                // as it was. The chords can be shared, because a line of chords replaces the whole
                // array.
                Begin(name, new Section { Chords = Find(model).Chords, Tracks = [.. Find(model).Tracks] });
                break;
            case ["drop", .. var names]:
                section.Tracks.RemoveAll(track => names.Select(Instruments.Find).Contains(track.Instrument));
                break;
            case ["form", .. var names]:
                // A section may be named repeatedly, and further "form" lines add to the end.
                score.Form.AddRange(names.Select(Find));
                hasForm = true;
                break;
            default:
                throw new FormatException($"\"{text}\" is neither a setting nor a track.");
        }
    }

    private void ReadBars(string[] head, string text)
    {
        // "F | G7 C" is two bars, the second with two chords. A "|" at either end makes an empty
        // bar, which is refused.
        string[][] bars = [.. text.Split('|').Select(Words)];
        Require(head.Length > 0 && bars.All(bar => bar.Length > 0), "A track needs an instrument and no empty bar.");
        if (head is ["chords"])
        {
            section.Chords = [.. bars.Select(bar => bar.Select(Chord.Parse).ToArray())];
            return;
        }

        Step[][] steps = [.. bars.Select(bar => bar.Select(Step.Parse).ToArray())];
        // Options apply from left to right, so the later of two equal ones wins.
        var track = head[1..].Aggregate(new Track(Instruments.Find(head[0]), steps, 0, 0, 4), WithOption);
        // Performance asks the current chord for degrees, and for hits on an instrument without a
        // drum pitch, so such tracks cannot do without chords.
        var followsChords = steps.SelectMany(bar => bar)
            .Any(step => step is Step.Degree || (step is Step.Hit && track.Instrument.DrumPitch is null));
        Require(!followsChords || section.Chords.Length > 0, "This track needs a line of chords before it.");
        // A second line for an instrument replaces its first, which lets a section made with
        // "like" vary a single track.
        section.Tracks.RemoveAll(other => other.Instrument == track.Instrument);
        section.Tracks.Add(track);
    }

    private static Track WithOption(Track track, string option) => option.Split('=') switch
    {
        ["gain", var decibels] => track with { Gain = (float)Number(decibels, -40, 12) },
        ["pan", var side] => track with { Pan = (float)Number(side, -1, 1) },
        ["octave", var octave] => track with { Octave = (int)Number(octave, 1, 7) },
        _ => throw new FormatException($"\"{option}\" is not an option of a track."),
    };

    private void Begin(string name, Section next)
    {
        next.Name = name;
        // Registering the name comes first, so a duplicate never becomes the current section.
        Require(sections.TryAdd(name, next), $"There is already a section \"{name}\".");
        section = next;
    }

    private Section Find(string name) =>
        sections.GetValueOrDefault(name) ?? throw new FormatException($"There is no section \"{name}\" before this.");

    private void Finish()
    {
        if (!hasForm)
        {
            // Without a "form" line, each named section is played once, or the unnamed one if
            // there are none.
            score.Form.AddRange(sections.Count > 0 ? sections.Values : [section]);
        }

        Require(score.Form.Any(played => played.Tracks.Count > 0), "The piece has no track.");
        Require(
            score.Lead is null || score.Form.Any(played => played.Tracks.Any(track => track.Instrument == score.Lead)),
            "No section has a track of the lead.");
        // Performance repeats short tracks, so the section must hold a whole number of repeats: in
        // 8 bars, a track of 2 or 4 fits and one of 3 does not. The divisor is never zero, as
        // splitting a line gives at least one bar.
        Require(
            score.Form.All(played => played.Tracks.All(track => played.Bars % track.Bars.Length == 0)),
            "A track's bars do not fill its section evenly.");
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Both limits are allowed values. NaN fails the comparisons and is refused like any number out
    /// of range.
    /// </summary>
    private static double Number(string word, double least, double most) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw new FormatException($"\"{word}\" is not a number from {least} to {most}.");

    private static void Require(bool holds, string message)
    {
        if (!holds)
        {
            throw new FormatException(message);
        }
    }
}

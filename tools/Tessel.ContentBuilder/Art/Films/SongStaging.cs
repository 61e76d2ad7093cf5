using Tessel.ContentBuilder.Sound;

namespace Tessel.ContentBuilder.Art;

/// <summary>What the camera of a music video shows.</summary>
public enum Shot
{
    /// <summary>The whole stage, over the heads of the audience.</summary>
    Wide,

    /// <summary>The two from the waist up.</summary>
    Both,

    /// <summary>Close on the heart, or on a singer alone.</summary>
    Heart,

    /// <summary>Close on the buddy.</summary>
    Buddy,
}

/// <summary>Who sings a part of a song.</summary>
[Flags]
public enum Voices
{
    None = 0,
    Heart = 1,
    Buddy = 2,
    Both = Heart | Buddy,
}

/// <summary>
/// The plan of a music video, read from its song's parts: a verse goes to one singer and a chorus to both, and the
/// camera cuts on the first beat of a bar, every second bar in a verse and every bar in a chorus.
/// </summary>
public sealed class SongStaging
{
    private readonly List<(ScorePart Part, Voices Voices)> parts = [];
    private readonly List<(double Start, Shot Shot)> cuts = [];

    public SongStaging(Score score, bool isSolo)
    {
        Score = score;
        var verses = 0;
        var choruses = 0;
        foreach (var part in score.Parts)
        {
            var kind = KindOf(part.Name);
            var voices = kind switch
            {
                PartKind.Verse => verses++ % 2 == 0 || isSolo ? Voices.Heart : Voices.Buddy,
                PartKind.Chorus => isSolo ? Voices.Heart : Voices.Both,
                PartKind.Hush => Voices.Heart,
                _ => Voices.None,
            };
            parts.Add((part, voices));
            Shot[] shots = kind switch
            {
                PartKind.Intro or PartKind.End when isSolo => [Shot.Wide],
                _ when isSolo => [Shot.Heart, Shot.Wide],
                PartKind.Intro => [Shot.Wide, Shot.Both],
                PartKind.Verse when voices == Voices.Heart => [Shot.Heart, Shot.Both, Shot.Heart, Shot.Wide],
                PartKind.Verse => [Shot.Buddy, Shot.Both, Shot.Buddy, Shot.Wide],
                PartKind.Chorus when choruses++ % 2 == 0 => [Shot.Wide, Shot.Heart, Shot.Buddy, Shot.Both],
                PartKind.Chorus => [Shot.Both, Shot.Buddy, Shot.Heart, Shot.Wide],
                PartKind.Hush => [Shot.Heart, Shot.Both],
                _ => [Shot.Wide],
            };
            var bars = kind == PartKind.Chorus ? 1 : 2;
            var index = 0;
            for (var start = part.Start; start < part.End - 1e-6; start += bars * score.BarSeconds)
            {
                var shot = shots[index++ % shots.Length];
                if (cuts.Count == 0 || cuts[^1].Shot != shot)
                {
                    cuts.Add((start, shot));
                }
            }
        }
    }

    private enum PartKind
    {
        Intro,
        Verse,
        Chorus,
        Hush,
        End,
    }

    public Score Score { get; }

    /// <summary>When each shot starts, in order; the first at 0.</summary>
    public IReadOnlyList<(double Start, Shot Shot)> Cuts => cuts;

    /// <summary>The shot at a time, and when it started and ends; the last shot runs on to the end.</summary>
    public (Shot Shot, double Start, double End) ShotAt(double time)
    {
        var index = Math.Max(0, cuts.FindLastIndex(cut => cut.Start <= time));
        var end = index + 1 < cuts.Count ? cuts[index + 1].Start : Score.Seconds;
        return (cuts[index].Shot, cuts[index].Start, Math.Max(end, cuts[index].Start + Score.BarSeconds));
    }

    /// <summary>The part at a time; the last part after the end.</summary>
    public ScorePart PartAt(double time) =>
        parts.FindLast(part => part.Part.Start <= time) is { Part.Name: not null } found ? found.Part : parts[0].Part;

    public Voices SingersAt(double time) => parts.FindLast(part => part.Part.Start <= time).Voices;

    public bool IsChorus(ScorePart part) => KindOf(part.Name) == PartKind.Chorus;

    /// <summary>How hard the singers dance, 0 to 1.</summary>
    public float EnergyAt(double time) => KindOf(PartAt(time).Name) switch
    {
        PartKind.Chorus => 1,
        PartKind.Verse => 0.75f,
        PartKind.Intro => 0.6f,
        PartKind.Hush => 0.45f,
        _ => 0.8f,
    };

    private static PartKind KindOf(string name) => name switch
    {
        "intro" => PartKind.Intro,
        "end" => PartKind.End,
        "hush" => PartKind.Hush,
        _ when name.StartsWith("chorus", StringComparison.Ordinal) => PartKind.Chorus,
        _ => PartKind.Verse,
    };
}

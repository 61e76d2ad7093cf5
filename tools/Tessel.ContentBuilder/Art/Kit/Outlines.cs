using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tessel.ContentBuilder.Art;

/// <summary>Makes the path data of shapes that would be tedious to write out by hand.</summary>
public static partial class Outlines
{
    /// <summary>The x of a figure's spine.</summary>
    public const float Axis = 300;

    private const int StepsPerCurve = 9;

    public static float[] Numbers(string text) =>
        [.. Number().Matches(text).Select(match => float.Parse(match.ValueSpan, CultureInfo.InvariantCulture))];

    public static Vector2[] Points(string text) =>
    [
        .. Numbers(text).Chunk(2).Select(pair =>
            pair.Length == 2 ? new Vector2(pair) : throw new FormatException("A point lacks its y.")),
    ];

    public static (Vector2 First, Vector2 Second) TwoPoints(string text) =>
        Points(text) is [var first, var second] ? (first, second) : throw new FormatException("Expected four numbers.");

    public static string Text(Vector2 point) => FormattableString.Invariant($"{point.X:0.#} {point.Y:0.#}");

    /// <summary>Closes the left half of a shape, given in M, L, Q and C commands, with its mirror image.</summary>
    public static string Symmetric(string half, float axis = Axis)
    {
        var commands = Command().Matches(half).Select(match => (Letter: match.Value[0], Points: Points(match.Value)))
            .ToArray();
        var path = new StringBuilder(half).Append('L').Append(Mirrored(commands[^1].Points[^1]));
        for (var i = commands.Length - 1; i > 0; i--)
        {
            var backwards = commands[i].Points.SkipLast(1).Reverse().Append(commands[i - 1].Points[^1]);
            path.Append(commands[i].Letter).AppendJoin(' ', backwards.Select(Mirrored));
        }

        return path.Append('Z').ToString();

        string Mirrored(Vector2 point) => Text(point with { X = 2 * axis - point.X });
    }

    /// <summary>A brush stroke along a chain of cubic curves, which swells to its width and then tapers.</summary>
    /// <param name="root">The width at the start, as a share of the full width.</param>
    /// <param name="tip">The same at the end.</param>
    /// <param name="from">Where the stroke's one edge lies across the width, from -1 to 1; the other lies at 1.</param>
    public static string Taper(Vector2[] spine, float width, float root, float tip, float from = -1)
    {
        if (spine.Length < 4 || spine.Length % 3 != 1)
        {
            throw new FormatException("A spine is a start point and three more points for each curve.");
        }

        const float Widest = 0.48f;
        var steps = spine.Length / 3 * StepsPerCurve;
        var one = new Vector2[steps + 1];
        var other = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            var away = t < Widest ? 1 - t / Widest : (t - Widest) / (1 - Widest);
            var half = width / 2 * float.Lerp(1, t < Widest ? root : tip, away * away);
            var along = Vector2.Normalize(At(spine, t + 0.01f) - At(spine, t - 0.01f));
            var across = new Vector2(-along.Y, along.X) * half;
            one[i] = At(spine, t) + across;
            other[steps - i] = At(spine, t) + across * from;
        }

        return $"M{Smooth(one)}L{Smooth(other)}Z";
    }

    private static Vector2 At(Vector2[] spine, float t)
    {
        var curves = spine.Length / 3;
        var curve = Math.Clamp((int)(t * curves), 0, curves - 1);
        var u = t * curves - curve;
        var v = 1 - u;
        var p = spine.AsSpan(curve * 3);
        return v * v * v * p[0] + 3 * v * v * u * p[1] + 3 * v * u * u * p[2] + u * u * u * p[3];
    }

    private static string Smooth(Vector2[] points)
    {
        var path = new StringBuilder(Text(points[0])).Append('Q');
        for (var i = 1; i < points.Length - 1; i++)
        {
            var end = i == points.Length - 2 ? points[^1] : (points[i] + points[i + 1]) / 2;
            path.Append(Text(points[i])).Append(' ').Append(Text(end)).Append(' ');
        }

        return path.ToString();
    }

    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Number();

    [GeneratedRegex("[MLQC][^MLQC]*")]
    private static partial Regex Command();
}

/*
 * Evaluates a curve as the sum of its control points weighted by Bernstein polynomials, the degree
 * being one less than the number of points. For even speed, Measure tabulates the length travelled
 * at 17 evenly spaced parameters, and EvaluateUniformSpeed looks up the wanted length in that
 * table.
 */
namespace Tessel.Framework;

/// <summary>A Bezier curve of any degree, which can also be travelled at an even speed.</summary>
public struct BezierCurve(Vector3[]? controlPoints) : ICurve
{
    private const int Chords = 16;

    public Vector3[]? controlPoints = controlPoints;

    /// <summary>
    /// Null or empty points give the zero vector.
    /// </summary>
    public static Vector3 BezierCurveFunction(Vector3[]? points, float t)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < points?.Length; i++)
        {
            sum += points[i] * Bernstein(points.Length - 1, i, t);
        }

        return sum;
    }

    public static float Bernstein(int n, int i, float t) => Binaminal(n, i) * MathF.Pow(t, i) * MathF.Pow(1 - t, n - i);

    public static float Binaminal(int n, int k) => Factorial(n) / (Factorial(k) * Factorial(n - k));

    /// <summary>
    /// A float stays finite up to 34!, which allows 35 control points.
    /// </summary>
    public static float Factorial(int n) => n <= 1 ? 1 : n * Factorial(n - 1);

    public readonly Vector3 Evaluate(float t) => BezierCurveFunction(controlPoints, t);

    /// <summary>The length, approximated by chords.</summary>
    public readonly float GetDistance() => Measure(stackalloc float[Chords + 1]);

    /// <summary>The point at a fraction of the length.</summary>
    public readonly Vector3 EvaluateUniformSpeed(float t)
    {
        Span<float> lengths = stackalloc float[Chords + 1];
        var wanted = Math.Clamp(t, 0, 1) * Measure(lengths);
        var k = 0;
        while (k < Chords - 1 && lengths[k + 1] < wanted)
        {
            k++;
        }

        // With lengths 10 and 12 around a wanted 11 and k = 4, the parameter is 4.5 / 16. A chord
        // of zero length, as when all points coincide, skips the division.
        var chord = lengths[k + 1] - lengths[k];
        return Evaluate((k + (chord > 0 ? (wanted - lengths[k]) / chord : 0)) / Chords);
    }

    /// <summary>
    /// Needs room for Chords + 1 values; they never decrease, which the search relies on.
    /// </summary>
    private readonly float Measure(Span<float> lengths)
    {
        var previous = Evaluate(0);
        lengths[0] = 0;
        for (var i = 1; i <= Chords; i++)
        {
            var point = Evaluate((float)i / Chords);
            lengths[i] = lengths[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }

        return lengths[Chords];
    }
}

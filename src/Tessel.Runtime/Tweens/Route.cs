/*
 * Turns progress from 0 to 1 into a point by the distance travelled. The constructor drops
 * repeated neighbours, samples each leg through AtSample and sums the straight steps between
 * samples into distances. At scales progress to a distance, finds it in that table and gives
 * AtSample the matching, usually fractional, sample number.
 */
namespace Tessel.Runtime.Tweens;

/// <summary>
/// A line through points, straight or Catmull-Rom, measured so that it can be travelled at an even pace.
/// </summary>
internal sealed class Route
{
    private const int SamplesPerLeg = 10;

    private readonly Vector3[] points;
    private readonly bool curved;
    private readonly float[] distances;

    public Route(Vector3[] waypoints, bool curved)
    {
        // Callers often name the start once more, which would put a loop into the curve.
        points = [.. waypoints.Where((point, i) => i == 0 || point != waypoints[i - 1])];
        this.curved = curved;
        distances = new float[(points.Length - 1) * SamplesPerLeg + 1];
        for (var i = 1; i < distances.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
        }
    }

    public Vector3 At(float progress)
    {
        if (progress <= 0 || progress >= 1 || distances[^1] <= 0)
        {
            return progress <= 0 ? points[0] : points[^1];
        }

        var distance = progress * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
        {
            return AtSample(found);
        }

        // The complement of a missed search is the first larger entry, so the distance lies
        // between that one and the one before, and is interpolated there.
        var before = ~found - 1;
        return AtSample(before + (distance - distances[before]) / (distances[before + 1] - distances[before]));
    }

    private Vector3 AtSample(float sample)
    {
        // The last sample belongs to the end of the last leg: with three points, sample 20 gives
        // leg 1 and t = 1, not a leg 2 that has no end.
        var leg = Math.Min((int)(sample / SamplesPerLeg), points.Length - 2);
        var t = sample / SamplesPerLeg - leg;
        var from = points[leg];
        var to = points[leg + 1];
        if (!curved)
        {
            return Vector3.Lerp(from, to, t);
        }

        // At either end of the route the missing neighbour is made by mirroring the leg's far
        // point.
        var before = leg > 0 ? points[leg - 1] : 2 * from - to;
        var after = leg + 2 < points.Length ? points[leg + 2] : 2 * to - from;
        var square = 2 * before - 5 * from + 4 * to - after;
        var cube = 3 * (from - to) + after - before;
        return from + 0.5f * t * (to - before + t * (square + t * cube));
    }
}

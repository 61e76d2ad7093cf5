namespace Tessel.Framework;

/// <summary>Measures any curve.</summary>
public static class CurveUtils
{
    /// <summary>
    /// The length of the line through samples a step apart. The last may lie past the end and lead back.
    /// </summary>
    public static float GetDistance(ICurve curve, float step)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(step);
        float distance = 0;
        var previous = curve.Evaluate(0);
        for (float t = 0; t < 1;)
        {
            t += step;
            var point = curve.Evaluate(t);
            distance += Vector3.Distance(previous, point);
            previous = point;
        }

        return distance + Vector3.Distance(previous, curve.Evaluate(1));
    }
}

/*
 * Computes eased values from a few shapes that rise from 0 at x = 0 to 1 at x = 1. Most public
 * methods turn the time into the fraction t / total and hand a shape to In, Out or InOut, which
 * play it forwards, mirrored, or as two halves, and scale it to the range from begin to end. The
 * linear one needs no shape, and the elastic ones build on Wave instead.
 */
namespace Toolkit;

/// <summary>
/// The standard easing equations: the value at time t of a change from begin to end. They do not clamp t. The elastic
/// ones take an amplitude a and a period p, where 0 chooses the usual one.
/// </summary>
public static partial class Utility
{
    /// <summary>
    /// With this value Back dips to about -0.1 near x = 0.42, so the motion passes its start or end
    /// by about a tenth of the change.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float EaseLinear(float t, float total, float begin, float end) =>
        begin + (end - begin) * (t / total);

    public static float EaseInSine(float t, float total, float begin, float end) =>
        In(Sine, t / total, begin, end);

    public static float EaseOutSine(float t, float total, float begin, float end) =>
        Out(Sine, t / total, begin, end);

    public static float EaseInOutSine(float t, float total, float begin, float end) =>
        InOut(Sine, t / total, begin, end);

    public static float EaseInQuad(float t, float total, float begin, float end) =>
        In(Quad, t / total, begin, end);

    public static float EaseOutQuad(float t, float total, float begin, float end) =>
        Out(Quad, t / total, begin, end);

    public static float EaseInOutQuad(float t, float total, float begin, float end) =>
        InOut(Quad, t / total, begin, end);

    public static float EaseInCubic(float t, float total, float begin, float end) =>
        In(Cubic, t / total, begin, end);

    public static float EaseOutCubic(float t, float total, float begin, float end) =>
        Out(Cubic, t / total, begin, end);

    public static float EaseInOutCubic(float t, float total, float begin, float end) =>
        InOut(Cubic, t / total, begin, end);

    public static float EaseInQuart(float t, float total, float begin, float end) =>
        In(Quart, t / total, begin, end);

    public static float EaseOutQuart(float t, float total, float begin, float end) =>
        Out(Quart, t / total, begin, end);

    public static float EaseInOutQuart(float t, float total, float begin, float end) =>
        InOut(Quart, t / total, begin, end);

    public static float EaseInQuint(float t, float total, float begin, float end) =>
        In(Quint, t / total, begin, end);

    public static float EaseOutQuint(float t, float total, float begin, float end) =>
        Out(Quint, t / total, begin, end);

    public static float EaseInOutQuint(float t, float total, float begin, float end) =>
        InOut(Quint, t / total, begin, end);

    public static float EaseInExpo(float t, float total, float begin, float end) =>
        In(Expo, t / total, begin, end);

    /// <summary>
    /// From total on, end itself is returned, so rounding in the sum cannot leave a small
    /// difference.
    /// </summary>
    public static float EaseOutExpo(float t, float total, float begin, float end) =>
        t >= total ? end : Out(Expo, t / total, begin, end);

    public static float EaseInOutExpo(float t, float total, float begin, float end) =>
        t >= total ? end : InOut(Expo, t / total, begin, end);

    public static float EaseInCirc(float t, float total, float begin, float end) =>
        In(Circ, t / total, begin, end);

    public static float EaseOutCirc(float t, float total, float begin, float end) =>
        Out(Circ, t / total, begin, end);

    public static float EaseInOutCirc(float t, float total, float begin, float end) =>
        InOut(Circ, t / total, begin, end);

    /// <summary>
    /// The wave has not quite died away at its faint end, where its factor is still 2 to the power
    /// -10, so both ends are returned exactly.
    /// </summary>
    public static float EaseInElastic(float t, float total, float begin, float end, float a = 0, float p = 0) =>
        t == 0 ? begin : t == total ? end : begin - Wave(t / total - 1, 10, total, end - begin, a, p, 0.3f);

    public static float EaseOutElastic(float t, float total, float begin, float end, float a = 0, float p = 0) =>
        t == 0 ? begin : t == total ? end : end + Wave(t / total, -10, total, end - begin, a, p, 0.3f);

    /// <summary>
    /// Each half covers half of the change. At the middle u is 0 and Wave gives minus the change,
    /// so both branches meet halfway between begin and end.
    /// </summary>
    public static float EaseInOutElastic(float t, float total, float begin, float end, float a = 0, float p = 0) =>
        t == 0 ? begin
        : t == total ? end
        : t < total / 2 ? begin - Wave(2 * t / total - 1, 10, total, end - begin, a, p, 0.45f) / 2
        : end + Wave(2 * t / total - 1, -10, total, end - begin, a, p, 0.45f) / 2;

    public static float EaseInBack(float t, float total, float begin, float end, float s = Overshoot) =>
        In(x => Back(x, s), t / total, begin, end);

    public static float EaseOutBack(float t, float total, float begin, float end, float s = Overshoot) =>
        Out(x => Back(x, s), t / total, begin, end);

    /// <summary>
    /// InOut halves the shape and its dip with it; the larger s deepens the dip to about -0.2, so
    /// about -0.1 remains.
    /// </summary>
    public static float EaseInOutBack(float t, float total, float begin, float end, float s = Overshoot) =>
        InOut(x => Back(x, s * 1.525f), t / total, begin, end);

    public static float EaseInBounce(float t, float total, float begin, float end) =>
        In(Bounce, t / total, begin, end);

    public static float EaseOutBounce(float t, float total, float begin, float end) =>
        Out(Bounce, t / total, begin, end);

    public static float EaseInOutBounce(float t, float total, float begin, float end) =>
        InOut(Bounce, t / total, begin, end);

    private static float In(Func<float, float> rise, float x, float begin, float end) =>
        begin + (end - begin) * rise(x);

    /// <summary>
    /// Plays the shape backwards and upside down, so a slow start becomes a slow finish: Quad at
    /// 0.25 gives 1 - 0.5625 = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> rise, float x, float begin, float end) =>
        begin + (end - begin) * (1 - rise(1 - x));

    /// <summary>
    /// Runs the shape at double speed and half height, then its mirror image: Quad gives 0.125 at
    /// 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Func<float, float> rise, float x, float begin, float end) =>
        begin + (end - begin) * (x < 0.5f ? rise(2 * x) / 2 : 1 - rise(2 - 2 * x) / 2);

    private static float Sine(float x) => 1 - MathF.Cos(x * MathF.PI / 2);

    private static float Quad(float x) => x * x;

    private static float Cubic(float x) => x * x * x;

    private static float Quart(float x) => x * x * x * x;

    private static float Quint(float x) => x * x * x * x * x;

    /// <summary>
    /// The power alone would give about 0.001 at x = 0, so the start is set to 0.
    /// </summary>
    private static float Expo(float x) => x <= 0 ? 0 : MathF.Pow(2, 10 * (x - 1));

    /// <summary>
    /// Needs x from -1 to 1; beyond that the root is NaN.
    /// </summary>
    private static float Circ(float x) => 1 - MathF.Sqrt(1 - x * x);

    private static float Back(float x, float s) => x * x * ((s + 1) * x - s);

    /// <summary>
    /// EasingCurves.Bounce is shaped for the end of a motion, so it is mirrored into a rise here,
    /// and Out mirrors it back.
    /// </summary>
    private static float Bounce(float x) => 1 - EasingCurves.Bounce(1 - x);

    /// <summary>
    /// A sine wave whose height changes by 2 to the power growth * u. The phase makes it equal
    /// minus the change at u = 0, which is what joins the elastic curves to begin or end there.
    /// </summary>
    private static float Wave(float u, float growth, float total, float change, float a, float p, float usualPeriod)
    {
        var period = p == 0 ? usualPeriod * total : p;
        // An amplitude below the change would put the arcsine out of its domain, so the change
        // itself is used with a quarter period as phase. The test for 0 also covers a change of 0,
        // where the division would be 0 / 0.
        var isTooSmall = a == 0 || a < Math.Abs(change);
        var phase = isTooSmall ? period / 4 : period / MathF.Tau * MathF.Asin(change / a);
        return (isTooSmall ? change : a) * MathF.Pow(2, growth * u) * MathF.Sin(
            (u * total - phase) * MathF.Tau / period);
    }
}

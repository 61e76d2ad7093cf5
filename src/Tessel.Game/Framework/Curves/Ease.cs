/*
 * Picks an easing equation by its type and evaluates it at a time held within the duration. An
 * instance only stores the four settings and passes them to the static Eval, which can also be
 * used alone. No elapsed time is kept, so the caller supplies it and may ask for times in any
 * order. The total has to be above zero, because the equations in Utility divide by it.
 */
namespace Toolkit;

/// <summary>An eased change from one value to another over a duration, evaluated at any time.</summary>
public sealed class Ease(EaseType type, float total, float begin, float end)
{
    /// <summary>
    /// The settings can be changed at any time, and the next Eval uses the new values.
    /// </summary>
    public EaseType type = type;
    public float total = total;
    public float begin = begin;
    public float end = end;

    public static float Eval(EaseType type, float t, float total, float begin, float end)
    {
        // The equations do not limit t themselves, and some leave their range outside 0 to total.
        // A time of 3 in a total of 2 counts as 2. Zero is applied last, so a negative total gives
        // 0, where Math.Clamp would throw.
        t = Math.Max(Math.Min(t, total), 0);
        // The elastic and back equations run with their default amplitude, period and overshoot
        // here, and their results can pass begin or end on the way. A type without a case gives 0,
        // not begin.
        return type switch
        {
            EaseType.Linear => Utility.EaseLinear(t, total, begin, end),
            EaseType.InSine => Utility.EaseInSine(t, total, begin, end),
            EaseType.OutSine => Utility.EaseOutSine(t, total, begin, end),
            EaseType.InOutSine => Utility.EaseInOutSine(t, total, begin, end),
            EaseType.InQuad => Utility.EaseInQuad(t, total, begin, end),
            EaseType.OutQuad => Utility.EaseOutQuad(t, total, begin, end),
            EaseType.InOutQuad => Utility.EaseInOutQuad(t, total, begin, end),
            EaseType.InCubic => Utility.EaseInCubic(t, total, begin, end),
            EaseType.OutCubic => Utility.EaseOutCubic(t, total, begin, end),
            EaseType.InOutCubic => Utility.EaseInOutCubic(t, total, begin, end),
            EaseType.InQuart => Utility.EaseInQuart(t, total, begin, end),
            EaseType.OutQuart => Utility.EaseOutQuart(t, total, begin, end),
            EaseType.InOutQuart => Utility.EaseInOutQuart(t, total, begin, end),
            EaseType.InQuint => Utility.EaseInQuint(t, total, begin, end),
            EaseType.OutQuint => Utility.EaseOutQuint(t, total, begin, end),
            EaseType.InOutQuint => Utility.EaseInOutQuint(t, total, begin, end),
            EaseType.InExpo => Utility.EaseInExpo(t, total, begin, end),
            EaseType.OutExpo => Utility.EaseOutExpo(t, total, begin, end),
            EaseType.InOutExpo => Utility.EaseInOutExpo(t, total, begin, end),
            EaseType.InCirc => Utility.EaseInCirc(t, total, begin, end),
            EaseType.OutCirc => Utility.EaseOutCirc(t, total, begin, end),
            EaseType.InOutCirc => Utility.EaseInOutCirc(t, total, begin, end),
            EaseType.InElastic => Utility.EaseInElastic(t, total, begin, end),
            EaseType.OutElastic => Utility.EaseOutElastic(t, total, begin, end),
            EaseType.InOutElastic => Utility.EaseInOutElastic(t, total, begin, end),
            EaseType.InBack => Utility.EaseInBack(t, total, begin, end),
            EaseType.OutBack => Utility.EaseOutBack(t, total, begin, end),
            EaseType.InOutBack => Utility.EaseInOutBack(t, total, begin, end),
            EaseType.InBounce => Utility.EaseInBounce(t, total, begin, end),
            EaseType.OutBounce => Utility.EaseOutBounce(t, total, begin, end),
            EaseType.InOutBounce => Utility.EaseInOutBounce(t, total, begin, end),
            _ => 0,
        };
    }

    public float Eval(float t) => Eval(type, t, total, begin, end);
}

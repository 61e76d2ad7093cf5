namespace Tessel.Runtime.Tweens;

/// <summary>The curves behind <see cref="Easing"/>. Each runs from 0 to 1, and some overshoot on the way.</summary>
public static class EasingCurves
{
    private const float Overshoot = 1.70158f;

    // Odd, so that a flash comes to rest on its end value.
    private const int FlashPasses = 5;

    /// <summary>The eased progress at <paramref name="t"/>, which is clamped to 0..1.</summary>
    public static float At(this Easing easing, float t)
    {
        if (t <= 0 || t >= 1)
        {
            return t <= 0 ? 0 : 1;
        }

        return easing switch
        {
            Easing.Linear => t,
            >= Easing.InSine and <= Easing.InOutBounce => Standard(easing, t),
            Easing.Flash => Flash(Easing.Linear, t),
            Easing.InFlash => Flash(Easing.InQuad, t),
            Easing.OutFlash => Flash(Easing.OutQuad, t),
            Easing.InOutFlash => Flash(Easing.InOutQuad, t),
            _ => Standard(Easing.OutQuad, t),
        };
    }

    // The enumeration lists each family as in, out, in-out; the last two are mirrorings of the first.
    private static float Standard(Easing easing, float t)
    {
        var form = (easing - Easing.InSine) % 3;
        var family = easing - form;
        return form switch
        {
            0 => Rise(family, t, 1),
            1 => 1 - Rise(family, 1 - t, 1),
            _ => t < 0.5f ? Rise(family, 2 * t, 1.525f) / 2 : 1 - Rise(family, 2 - 2 * t, 1.525f) / 2,
        };
    }

    private static float Rise(Easing family, float t, float swing) => family switch
    {
        Easing.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Easing.InQuad => t * t,
        Easing.InCubic => t * t * t,
        Easing.InQuart => t * t * t * t,
        Easing.InQuint => t * t * t * t * t,
        Easing.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Easing.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Easing.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / (0.3f * swing)),
        Easing.InBack => t * t * ((Overshoot * swing + 1) * t - Overshoot * swing),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A ball that drops from 0 to 1 and bounces three times. The time is not clamped.</summary>
    public static float Bounce(float t)
    {
        var (apex, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromApex = t * 2.75f - apex;
        return fromApex * fromApex + height;
    }

    private static float Flash(Easing eachPass, float t)
    {
        var passes = t * FlashPasses;
        var within = passes % 1;
        return eachPass.At((int)passes % 2 == 0 ? within : 1 - within);
    }
}

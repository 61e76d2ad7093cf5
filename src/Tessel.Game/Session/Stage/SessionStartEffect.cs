namespace Tessel.SessionPlay;

/// <summary>
/// The burst of stars that opens a battle: an animator on the stage's "StartEffect" plays it each time that object is
/// switched on. Each star hangs from a point of its own which the clip grows and lifts, so that the star keeps the
/// size its flat gave it.
/// </summary>
public static class SessionStartEffect
{
    public const string Clip = "session_start_effect";

    public const int Stars = 10;

    /// <summary>How long a star rises; it then shrinks away in <see cref="FadeSeconds"/>.</summary>
    public const float RiseSeconds = 1.2f;

    public const float FadeSeconds = 0.3f;

    /// <summary>Where the i-th star's point stands before the burst.</summary>
    public static Vector3 PlaceOf(int i) => new(-0.5f + (i * 0.11f), -0.02f + (i * 37 % 5 * 0.04f), -0.35f);

    public static MotionController Controller() => MotionController.Of("StartEffect", Burst());

    private static MotionClip Burst()
    {
        var clip = MotionClip.Once(Clip, RiseSeconds + FadeSeconds);
        for (var i = 0; i < Stars; i++)
        {
            var (path, delay, place) = ($"Burst{i}", i * 0.04f, PlaceOf(i));
            var rise = 0.1f + (i % 3 * 0.05f);
            clip = clip
                .Scale(path, (0, 0, Easing.Linear), (delay, 0, Easing.Linear), (delay + 0.3f, 1, Easing.OutBack),
                    (RiseSeconds, 1, Easing.Linear), (RiseSeconds + FadeSeconds, 0, Easing.Linear))
                .Move(path, (0, place, Easing.Linear), (RiseSeconds, place + new Vector3(0, rise, 0), Easing.OutCubic));
        }

        return clip;
    }
}

namespace Tessel.Runtime.Animation;

/// <summary>A stretch of a timeline's track, whose weight may fade in and out at its ends.</summary>
public abstract class TimelineClip
{
    [Authored] public float Start;
    [Authored] public float Duration = 1;
    [Authored] public float FadeIn;
    [Authored] public float FadeOut;

    /// <summary>Makes the clip's state for one playing of the timeline, which the track's mixer is handed.</summary>
    public abstract object CreateBehaviour();

    internal float WeightAt(float time)
    {
        var since = time - Start;
        var left = Duration - since;
        if (since < 0 || left <= 0)
        {
            return 0;
        }

        return Math.Min(since < FadeIn ? since / FadeIn : 1, left < FadeOut ? left / FadeOut : 1);
    }
}

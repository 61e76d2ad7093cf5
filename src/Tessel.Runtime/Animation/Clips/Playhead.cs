namespace Tessel.Runtime.Animation;

/// <summary>One run through one clip: its time, which goes on past the end, and the calls made on the way.</summary>
internal sealed class Playhead(MotionClip? clip, float normalizedTime, float blendSeconds)
{
    // Frame times do not add up exactly: thirty steps of 1/30 s must reach the end of a clip of one second.
    private const double Tolerance = 1e-5;

    private double seconds = (double)normalizedTime * LengthOf(clip);
    private double calledUpTo = (double)normalizedTime * LengthOf(clip) - Tolerance;
    private float age;

    public MotionClip? Clip => clip;

    public float Length { get; } = LengthOf(clip);

    public float NormalizedTime => (float)(seconds / Length);

    public bool IsBlending => age < blendSeconds;

    /// <summary>Set when something else has taken over, which stops the calls that are still due.</summary>
    public bool IsAbandoned { get; set; }

    /// <summary>
    /// Whether the last advance got to a normalised time; in a loop, one up to 1 comes round every pass.
    /// </summary>
    public bool HasReached(float mark, float advance)
    {
        var now = (seconds + Tolerance) / Length - mark;
        var recurs = clip is { Loops: true } && mark <= 1;
        return now >= 0 && (!recurs || Math.Floor(now) > Math.Floor(now - advance / Length));
    }

    public void Advance(float step, Puppet puppet)
    {
        seconds += step;

        // A model that stands still shows the pose that was asked for, not one half-way there.
        age = step == 0 ? blendSeconds : age + Math.Abs(step);
        var nearestEnd = Math.Round(seconds / Length) * Length;
        if (Math.Abs(seconds - nearestEnd) < Tolerance)
        {
            seconds = nearestEnd;
        }

        Pose(puppet);
        if (step > 0)
        {
            MakeCalls(puppet.Root);
        }
    }

    public void Pose(Puppet puppet)
    {
        var within = clip is { Loops: true } ? seconds - Math.Floor(seconds / Length) * Length : seconds;
        puppet.Pose((float)(within + Tolerance), IsBlending ? Easing.InOutSine.At(age / blendSeconds) : 1);
    }

    // An empty state still needs a length for its normalised time to advance by.
    private static float LengthOf(MotionClip? clip) => clip is { Length: > 0.001f } ? clip.Length : 0.001f;

    private void MakeCalls(Node node)
    {
        var from = calledUpTo;
        var to = calledUpTo = seconds + Tolerance;
        if (clip is null || clip.Calls.Count == 0)
        {
            return;
        }

        var last = clip.Loops ? (long)(to / Length) : 0;
        for (var pass = clip.Loops ? Math.Max(0, (long)(from / Length)) : 0; pass <= last; pass++)
        {
            for (var i = 0; i < clip.Calls.Count && !IsAbandoned && node.IsAlive(); i++)
            {
                var due = pass * (double)Length + clip.Calls[i].Time;
                if (due > from && due <= to)
                {
                    clip.Calls[i].Deliver(node);
                }
            }
        }
    }
}

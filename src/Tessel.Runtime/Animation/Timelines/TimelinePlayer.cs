/*
 * Steps a set of tracks through shared time, turning clip weights into mixer calls. Play builds
 * the rows, Step feeds them once a frame, and Stop or a rewind drops them; Time keeps its last
 * value after that.
 */
namespace Tessel.Runtime.Animation;

/// <summary>Plays tracks of weighted clips side by side, until the last clip has ended.</summary>
public sealed class TimelinePlayer : MotionPlayer
{
    [Authored] private TimelineTrack[] tracks = [];

    private Row[]? rows;

    public TimelineTrack[] Tracks
    {
        get => tracks;
        set => tracks = value;
    }

    public float Time { get; private set; }

    public bool IsPlaying => rows is not null;

    /// <summary>Starts from the beginning, with fresh mixers and behaviours.</summary>
    public void Play()
    {
        Time = 0;
        rows = [.. tracks.Select(track =>
            new Row(track, track.CreateTrackMixer(), [.. track.Clips.Select(clip => (clip.CreateBehaviour(), 0f))]))];
    }

    public void Stop() => rows = null;

    private protected override void Step(float seconds)
    {
        if (rows is not { } playing)
        {
            return;
        }

        var hasMore = false;
        // Weights use the time before this step, so the first frame shows time 0. A lone
        // one-second clip stepped by 0.5 is processed at 0, 0.5 and 1, the last with weight 0.
        var now = Time;
        Time += seconds;
        foreach ((var track, var mixer, (object, float Weight)[] inputs) in playing)
        {
            for (var i = 0; i < inputs.Length; i++)
            {
                inputs[i].Weight = track.Clips[i].WeightAt(now);
                hasMore |= now < track.Clips[i].Start + track.Clips[i].Duration;
            }

            mixer.ProcessFrame(inputs, track.Binding);
        }

        // A mixer may call Play or Stop during the loop; comparing the rows keeps a fresh start
        // from being stopped here.
        if (!hasMore && rows == playing)
        {
            Stop();
        }
    }

    private protected override void Rewind() => Stop();

    private sealed record Row(TimelineTrack Track, ITrackMixer Mixer, (object Behaviour, float Weight)[] Inputs);
}

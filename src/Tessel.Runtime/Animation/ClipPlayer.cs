namespace Tessel.Runtime.Animation;

/// <summary>Plays one of its clips at a time, without states or transitions. The first is its default.</summary>
public sealed class ClipPlayer : MotionPlayer
{
    [Authored] private MotionClip[] clips = [];
    [Authored] private bool playsAutomatically = true;

    private Playhead? playhead;
    private Puppet? puppet;
    private bool isNew;
    private bool mayStartItself = true;

    public MotionClip[] Clips
    {
        get => clips;
        set => clips = value;
    }

    /// <summary>Whether the default clip starts in the first frame after each activation.</summary>
    public bool PlaysAutomatically
    {
        get => playsAutomatically;
        set => playsAutomatically = value;
    }

    public bool IsPlaying => playhead is not null || (mayStartItself && playsAutomatically && clips.Length > 0);

    /// <summary>
    /// Starts the named clip, or the default one, from its beginning; false if there is no such clip.
    /// </summary>
    public bool Play(string? name = null)
    {
        if (Array.Find(clips, candidate => name is null || candidate.Name == name) is not { } clip)
        {
            return false;
        }

        Stop();
        playhead = new Playhead(clip, 0, 0);
        isNew = true;
        return true;
    }

    /// <summary>Stops and leaves the pose.</summary>
    public void Stop()
    {
        playhead?.IsAbandoned = true;
        playhead = null;
        mayStartItself = false;
    }

    private protected override void Step(float seconds)
    {
        if (mayStartItself && playsAutomatically)
        {
            Play();
        }

        mayStartItself = false;
        if (playhead is not { } current)
        {
            return;
        }

        puppet ??= new Puppet(Node);
        if (isNew)
        {
            isNew = false;
            puppet.Take(current.Clip, restoreRest: false);
        }

        current.Advance(seconds, puppet);
        if (current == playhead && current is { Clip.Loops: false, NormalizedTime: >= 1 })
        {
            playhead = null;
        }
    }

    private protected override void Rewind()
    {
        Stop();
        mayStartItself = true;
    }
}

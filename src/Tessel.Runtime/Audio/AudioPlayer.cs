namespace Tessel.Runtime.Audio;

/// <summary>Plays one clip at a time, flat in stereo and in real time. Disabling it stops the sound.</summary>
public sealed class AudioPlayer : Component
{
    private Playback? playback;

    /// <summary>What the next <see cref="Play()"/> plays.</summary>
    [Authored] public AudioClip? Clip { get; set; }

    [Authored] public bool PlayWhenEnabled { get; set; }

    [Authored]
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            playback?.Volume = field;
        }
    } = 1;

    [Authored]
    public bool Loop
    {
        get;
        set
        {
            field = value;
            if (playback is { IsOver: false })
            {
                playback.Loop = value;
            }
        }
    }

    /// <summary>Its place in the gain tree; without one it plays at its own volume.</summary>
    public AudioBus? Bus
    {
        get;
        set
        {
            field = value;
            playback?.Bus = value;
        }
    }

    /// <summary>True from the call that starts it until it ends, is stopped or is paused.</summary>
    public bool IsPlaying => playback is { IsOver: false, IsPaused: false };

    /// <summary>The position in the sound, in seconds; 0 when none is under way.</summary>
    public double Time
    {
        get => playback is { IsOver: false } ? playback.Seconds : 0;
        set
        {
            if (playback is { IsOver: false })
            {
                playback.Seconds = value;
            }
        }
    }

    /// <summary>Plays the clip from its start.</summary>
    public void Play() => Play(Clip.IfAlive()?.Source(), Loop);

    public void Pause() => playback?.IsPaused = true;

    public void Resume() => playback?.IsPaused = false;

    public void Stop()
    {
        playback?.Stop();
        playback = null;
    }

    internal void Play(ISampleSource? source, bool loop)
    {
        Stop();
        if (source is not null && IsActiveAndEnabled)
        {
            playback = AudioEngine.Start(new Playback(source) { Volume = Volume, Bus = Bus, Loop = loop });
        }
    }

    protected internal override void OnEnabled()
    {
        if (PlayWhenEnabled)
        {
            Play();
        }
    }

    protected internal override void OnDisabled() => Stop();
}

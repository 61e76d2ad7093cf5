namespace Tessel.Content;

/// <summary>
/// A sound under way, on a pooled player. It goes back to the pool by itself when it ends, so whoever keeps it must let
/// go in <see cref="onReturned"/>.
/// </summary>
public sealed class AudioObject
{
    private AudioObject(AudioPlayer source) => audioSource = source;

    public AudioControlGroup? ownerGroup { get; set; }

    /// <summary>Null while the object is free.</summary>
    public AudioData? audioData { get; set; }

    public bool IsStopped { get; set; }

    public bool IsFading { get; set; }

    public Action<AudioObject>? onReturned { get; set; }

    public float volume { get; set; } = 1;

    /// <summary>What was asked for; sounds always play at their own pitch.</summary>
    public float pitch { get; set; } = 1;

    public bool loop { get; set; }

    public bool isPause { get; set; }

    public AudioPlayer audioSource { get; }

    /// <summary>In seconds.</summary>
    public float Length => audioData?.clip?.Length ?? 0;

    public static AudioObject Create(AudioPlayer audioSource)
    {
        audioSource.Enabled = false;
        audioSource.PlayWhenEnabled = false;
        return new AudioObject(audioSource);
    }

    public void Init()
    {
        (audioData, onReturned) = (null, null);
        (loop, isPause, IsStopped) = (false, false, false);
        (volume, pitch) = (1, 1);
        audioSource.Enabled = false;
        (audioSource.Bus, audioSource.Clip, audioSource.Loop, audioSource.Volume) = (null, null, false, 1);
    }

    public void Play(AudioBus? mixerGroup)
    {
        audioSource.Enabled = true;
        (audioSource.Bus, audioSource.Clip, audioSource.Loop) = (mixerGroup, audioData?.clip, loop);
        SetVolume(volume);
        audioSource.Play();
        (isPause, IsStopped) = (false, false);
    }

    public void Pause()
    {
        isPause = true;
        audioSource.Pause();
    }

    /// <param name="forceTime">Where to go on from, in seconds; negative for where it was paused.</param>
    public void UnPause(float forceTime = -1)
    {
        isPause = false;
        if (forceTime >= 0)
        {
            audioSource.Time = forceTime;
        }

        audioSource.Resume();
    }

    public void Stop()
    {
        (isPause, IsStopped) = (false, true);
        audioSource.Stop();
    }

    /// <summary>Lets a looping sound end at its clip's end.</summary>
    public void StopLoop() => audioSource.Loop = false;

    public bool CheckPlaying() => isPause || IsFading || audioSource.IsPlaying;

    public void FadeOut(float fadeDuration)
    {
        // A second fade would outlast the first, and go on to silence the next sound that gets this object.
        if (audioData is not null && !IsFading)
        {
            SoundManager.I.IfAlive()?.StartRoutine(FadeRoutine(fadeDuration));
        }
    }

    public void Returned() => onReturned?.Invoke(this);

    private IEnumerator FadeRoutine(float fadeDuration)
    {
        IsFading = true;
        var start = volume;
        float elapsed = 0;
        while (elapsed < fadeDuration)
        {
            elapsed += Clock.DeltaTime;
            SetVolume(Math.Max(0, start * (1 - elapsed / fadeDuration)));
            yield return null;
        }

        SetVolume(0);
        Stop();
        IsFading = false;
    }

    private void SetVolume(float value)
    {
        volume = value;
        audioSource.Volume = value * (audioData?.volumeScale ?? 1);
    }
}

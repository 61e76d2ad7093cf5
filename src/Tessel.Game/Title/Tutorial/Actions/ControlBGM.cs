namespace Tessel.Tutorial;

/// <summary>Changes the music or its volume, either now or for the next start of the out-game scene.</summary>
public sealed class ControlBGM : NodeAction
{
    /// <summary>-1 leaves it alone.</summary>
    [Authored] public float volume = -1;

    /// <summary>-1 is silence; 0 leaves the music alone.</summary>
    [Authored] public int id = AudioBGMProvider.InvalidBgmId;

    /// <summary>Whether leaving the node undoes the change.</summary>
    [Authored] public bool isReset;
    [Authored] public bool isImmediately;

    private float? backupVolume;
    private int? backupId;

    private static AudioBGMProvider Music => SoundManager.I.BGM;

    public override void OnEnter()
    {
        if (volume > -1)
        {
            (backupVolume, Music.Volume) = (Music.Volume, volume);
        }

        if (id is <= 0 and not AudioBGMProvider.InvalidBgmId)
        {
            return;
        }

        backupId = Music.CurrentId;
        if (isImmediately)
        {
            Play(id, stopSeconds: 0);
        }
        else
        {
            Manager.OutGameBgmId = id;
        }
    }

    public override void OnExit()
    {
        if (isReset && backupVolume is { } before)
        {
            Music.Volume = before;
        }

        if (isReset && backupId is { } played)
        {
            Play(played, stopSeconds: AudioBGMProvider.DefaultFadeTime);
        }
    }

    private static void Play(int musicId, float stopSeconds)
    {
        if (musicId > 0)
        {
            Music.PlayOnLoad(musicId);
        }
        else
        {
            Music.Stop(stopSeconds);
        }
    }
}

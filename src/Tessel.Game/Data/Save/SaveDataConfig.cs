/*
 * Holds the options as public fields that are stored together under the Config key. Switches are
 * ints, and the Is properties read them by comparing with the constants. The switch setters and
 * SetUserTalkSpeed save by themselves. The volume setters instead change the field and pass the
 * value to the SoundManager, and SaveSoundSetting stores volumes and mute states afterwards.
 */
namespace Tessel.Data;

/// <summary>The player's options. Volumes and mute states are stored only by the next save.</summary>
public sealed class SaveDataConfig : SaveDataBase
{
    public const int defaultTalkSpeed = 2;
    /// <summary>
    /// Any state other than 1 counts as not muted, so the initial 0 of both mute fields means that
    /// sound is on.
    /// </summary>
    public const int audioMute = 1;
    public const float volumeMax = 1;
    /// <summary>
    /// Here 1 is off and 0 is on, the reverse of the switches below. The numbers themselves are
    /// stored, so swapping them would flip the choices players have made.
    /// </summary>
    public const int powerSavingOFF = 1;
    public const int powerSavingON = 0;
    public const int continueStoryOFF = 0;
    public const int continueStoryON = 1;
    public const int norificationOff = 0;
    public const int norificationOn = 1;
    public const int videoCacheOff = 0;
    public const int videoCacheOn = 1;

    /// <summary>
    /// The initial values of these fields are what a player without stored options gets, since
    /// SaveData.GetData then returns a new object.
    /// </summary>
    public TalkSpeed TalkSpeed = (TalkSpeed)defaultTalkSpeed;
    public int SEMuteState;
    public int BGMMuteState;
    public float SEVolume = volumeMax;
    public float BGMVolume = volumeMax;
    public float VoiceVolume = volumeMax;
    public int PowerSavingState = powerSavingOFF;
    public int ContinueStoryState = continueStoryON;
    public int NotificationLPState = norificationOn;
    public int NotificationBPState = norificationOn;
    public int NotificationNoctaDiaryState = norificationOn;
    public int VideoCacheConfig = videoCacheOff;

    public override SaveData.Key key => SaveData.Key.Config;

    public bool IsSEMute => SEMuteState == audioMute;

    public bool IsBGMMute => BGMMuteState == audioMute;

    public bool IsPowerSaving => PowerSavingState == powerSavingON;

    public bool IsContinueStory => ContinueStoryState == continueStoryON;

    /// <summary>
    /// Streaming is the absence of the video cache, so it is what a new player starts with.
    /// </summary>
    public bool IsVideoStreaming => VideoCacheConfig == videoCacheOff;

    public void SetUserTalkSpeed(TalkSpeed talkSpeed)
    {
        // The speed works through GetUserTalkSpeedRate: a wait of 2 seconds becomes 5 at SLOW, 1.5
        // at QUICK and 0 at SKIP.
        TalkSpeed = talkSpeed;
        Save();
    }

    public TalkSpeed GetUserTalkSpeed() => TalkSpeed;

    /// <summary>The factor of a story's waiting times.</summary>
    public float GetUserTalkSpeedRate() => TalkSpeed switch
    {
        TalkSpeed.SLOW => 2.5f,
        TalkSpeed.QUICK => 0.75f,
        TalkSpeed.SKIP => 0,
        _ => 1,
    };

    public bool IsUserTalkSkip() => TalkSpeed == TalkSpeed.SKIP;

    /// <summary>
    /// Changes the option only; unlike the volume setters, the mute setters do not touch the
    /// SoundManager.
    /// </summary>
    public void SetSEMuteState(int state) => SEMuteState = state;

    public void SetBGMMuteState(int state) => BGMMuteState = state;

    /// <summary>
    /// Full volume for the three named kinds, and 0 for any other value, as in GetSoundValue.
    /// </summary>
    public float GetSoundDefaultValue(SoundType type) =>
        type is SoundType.VOICE or SoundType.BGM or SoundType.SE ? volumeMax : 0;

    public float GetSoundValue(SoundType type) => type switch
    {
        SoundType.VOICE => VoiceVolume,
        SoundType.BGM => BGMVolume,
        SoundType.SE => SEVolume,
        _ => 0,
    };

    public void SetSoundValue(SoundType type, float volume)
    {
        // A value outside the three kinds is ignored.
        switch (type)
        {
            case SoundType.VOICE:
                SetVoiceVolume(volume);
                break;
            case SoundType.BGM:
                SetBGMVolume(volume);
                break;
            case SoundType.SE:
                SetSEVolume(volume);
                break;
        }
    }

    public void SetBGMVolume(float volume)
    {
        BGMVolume = volume;
        // Without a SoundManager the option still changes, and only the playing side is skipped.
        SoundManager.I?.BGM.Volume = volume;
    }

    public void SetSEVolume(float volume)
    {
        SEVolume = volume;
        SoundManager.I?.SE.SetVolume(volume);
    }

    public void SetVoiceVolume(float volume)
    {
        VoiceVolume = volume;
        SoundManager.I?.Voice.SetVolume(volume);
    }

    /// <summary>
    /// Writes the whole set of options, so a volume that moves in many steps needs just one write
    /// at the end.
    /// </summary>
    public void SaveSoundSetting() => Save();

    /// <summary>
    /// The switch setters from here on go through SaveIfChanged, so setting the state that is
    /// already held writes nothing.
    /// </summary>
    public void SetPowerSavingOff() => SaveIfChanged(ref PowerSavingState, powerSavingOFF);

    public void SetPowerSavingOn() => SaveIfChanged(ref PowerSavingState, powerSavingON);

    public void SetContinueStoryOff() => SaveIfChanged(ref ContinueStoryState, continueStoryOFF);

    public void SetContinueStoryOn() => SaveIfChanged(ref ContinueStoryState, continueStoryON);

    public void SetVideoCacheOff() => SaveIfChanged(ref VideoCacheConfig, videoCacheOff);

    public void SetVideoCacheOn() => SaveIfChanged(ref VideoCacheConfig, videoCacheOn);

    public void SetNotificationLPOff() => SaveIfChanged(ref NotificationLPState, norificationOff);

    public void SetNotificationLPOn() => SaveIfChanged(ref NotificationLPState, norificationOn);

    public void SetNotificationBPOff() => SaveIfChanged(ref NotificationBPState, norificationOff);

    public void SetNotificationBPOn() => SaveIfChanged(ref NotificationBPState, norificationOn);

    public void SetNotificationNoctaDiaryOff() => SaveIfChanged(ref NotificationNoctaDiaryState, norificationOff);

    public void SetNotificationNoctaDiaryOn() => SaveIfChanged(ref NotificationNoctaDiaryState, norificationOn);
}

namespace Tessel.Content;

/// <summary>A sound effect, voice or jingle, with the limits on how often it may play.</summary>
public sealed class AudioData : Asset
{
    /// <summary>Sounds of one id share their limits, and stop and pause together. All voices have id 0.</summary>
    [Authored] public uint id;
    [Authored] public uint priority;

    /// <summary>The least time between two starts, in seconds.</summary>
    [Authored] public float intervalLimit;
    [Authored] public float volumeScale = 1;

    /// <summary>The most that play at once; it holds only with <see cref="CullingTypes.REJECT"/>.</summary>
    [Authored] public int limitNum;
    [Authored] public CullingTypes cullingType;
    [Authored] public AudioClip? clip;
    [Authored] public bool jingle;
    [Authored] public string audioName = "";
    [Authored] public bool isStorySE;

    public enum CullingTypes
    {
        NONE,
        REJECT,
        OVERWRITE,
        PRIORITY,
        TYPE_MAX,
    }

    public void Unload()
    {
        clip?.DestroyNow();
        DestroyNow();
    }
}

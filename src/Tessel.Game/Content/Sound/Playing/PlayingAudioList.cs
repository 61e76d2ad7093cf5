namespace Tessel.Content;

/// <summary>The sounds of one id in one group, under the limits of the first that was requested.</summary>
public sealed class PlayingAudioList(AudioData data)
{
    public const uint HIGHEST_PRIORITY = 255;
    public const uint LOWEST_PRIORITY = 0;
    public const float DEFAULT_INTERVAL_TIME = 0.002f;

    private const int AUDIO_OBJECTS_CAPACISTY = 100;

    private readonly float intervalTime = data.intervalLimit;
    private readonly int limitNum = data.limitNum;
    private readonly AudioData.CullingTypes cullingType = data.cullingType;
    private readonly List<AudioObject> audioObjects = new(AUDIO_OBJECTS_CAPACISTY);

    /// <summary>Accepted requests that are not back in the pool, whether or not they sound.</summary>
    private int playingCount;
    private float timeAtPlay;

    public uint priority { get; } = data.priority;

    public bool CanPlay() =>
        playingCount == 0
        || (Clock.Time - timeAtPlay >= intervalTime
            && (cullingType != AudioData.CullingTypes.REJECT || playingCount < limitNum));

    public void CountRequest()
    {
        playingCount++;
        timeAtPlay = Clock.Time;
    }

    public void AddPlayingAudio(AudioObject obj) => audioObjects.Add(obj);

    /// <summary>Forgets an object that has gone back to the pool.</summary>
    public void Remove(AudioObject obj)
    {
        audioObjects.Remove(obj);
        playingCount--;
    }

    public void Stop()
    {
        audioObjects.ForEach(obj => obj.Stop());
        audioObjects.Clear();
    }

    public void PauseAll(bool isPause) => audioObjects.ForEach(isPause ? obj => obj.Pause() : obj => obj.UnPause());

    public bool IsAnyPlaying() => audioObjects.Exists(obj => obj.CheckPlaying());
}

namespace Tessel.Content;

/// <summary>Decides which requests may play, starts a frame's requests together, and tracks them by id.</summary>
public sealed class AudioControlGroup
{
    private const int MAX_REQUEST_NUM = 30;

    private readonly Dictionary<uint, PlayingAudioList> playingAudioObjects = [];
    private readonly Queue<AudioObject> requestQueue = new(MAX_REQUEST_NUM);
    private readonly AudioBus? mixer;
    private int playingAudioNum;

    private AudioControlGroup(AudioBus? mixer) => this.mixer = mixer;

    public AudioData.CullingTypes CullingType { get; set; }

    /// <summary>The most sounds at once; it holds only with <see cref="AudioData.CullingTypes.REJECT"/>.</summary>
    public int PlayingLimitNum { get; set; }

    public static AudioControlGroup Create(AudioData.CullingTypes type, int limitNum, AudioBus? mixerGroup) =>
        new(mixerGroup) { CullingType = type, PlayingLimitNum = limitNum };

    /// <summary>
    /// Queues a sound for the next <see cref="Update"/>; null when a limit or an empty pool refuses it.
    /// </summary>
    public AudioObject? Play(AudioData data, float volume, float pitch, bool loop)
    {
        if (CullingType == AudioData.CullingTypes.REJECT && playingAudioNum >= PlayingLimitNum)
        {
            return null;
        }

        if (!playingAudioObjects.TryGetValue(data.id, out var list))
        {
            playingAudioObjects[data.id] = list = new PlayingAudioList(data);
        }

        if (!list.CanPlay() || AudioObjectPool.Borrow() is not { } obj)
        {
            return null;
        }

        (obj.audioData, obj.volume, obj.pitch, obj.loop, obj.ownerGroup) = (data, volume, pitch, loop, this);

        // Somebody may have stopped or paused it through a reference that outlived its last sound.
        (obj.IsStopped, obj.isPause) = (false, false);
        requestQueue.Enqueue(obj);
        list.CountRequest();
        playingAudioNum++;
        return obj;
    }

    public void Update()
    {
        while (requestQueue.TryDequeue(out var obj))
        {
            if (!obj.IsStopped)
            {
                obj.Play(mixer);
            }

            ListOf(obj).AddPlayingAudio(obj);
        }
    }

    public void NotifyReturned(AudioObject obj)
    {
        RuntimeLog.Guard(obj, static returned => returned.Returned());
        ListOf(obj).Remove(obj);
        playingAudioNum--;
    }

    public void Stop(uint id) => playingAudioObjects.GetValueOrDefault(id)?.Stop();

    public void StopAll()
    {
        foreach (var list in playingAudioObjects.Values)
        {
            list.Stop();
        }
    }

    public void PauseAll(bool isPause, uint id) => playingAudioObjects.GetValueOrDefault(id)?.PauseAll(isPause);

    public bool IsPlaying(uint id) => playingAudioObjects.GetValueOrDefault(id)?.IsAnyPlaying() ?? false;

    private PlayingAudioList ListOf(AudioObject obj) => playingAudioObjects[obj.audioData!.id];
}

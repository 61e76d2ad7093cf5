namespace Tessel.Content;

/// <summary>
/// Turns a sound's id into a playing sound: loads its bundle on demand and keeps what has been played.
/// </summary>
public abstract class AudioProviderBase<T>
{

    protected AudioMixerControl m_MixerControl;
    protected AudioControlGroup m_ControlGroup;

    private readonly Dictionary<string, AudioData> m_Cached = new(10);
    private IAudioLoader m_Loader;

    public float Volume { get; private set; }

    public virtual void Initialize(AudioMixerControl mixerControl)
    {
        m_MixerControl = mixerControl;
        Volume = 1;
        m_Loader = CreateLoader();
    }

    public virtual void SetVolume(float volume)
    {
        Volume = volume;
        if (GetMixerVolumeKey() is { Length: > 0 } key)
        {
            m_MixerControl.ApplyVolume(key, volume);
        }
    }

    /// <summary>Plays a sound that is loaded; null when it is not, or when its limits refuse it.</summary>
    public virtual AudioObject? Play(T id, float volume = 1, bool loop = false) =>
        GetDataFromCache(id) is { } data ? m_ControlGroup.Play(data, volume, 1, loop) : null;

    /// <summary>Plays a sound, at once if it is loaded and otherwise when it is.</summary>
    /// <param name="onStartPlay">Gets null when the sound's limits refuse it.</param>
    public virtual void PlayOnLoad(
        T id,
        float volume = 1,
        bool loop = false,
        bool isIgnoreError = true,
        Action<bool>? onLoaded = null,
        Action<AudioObject?>? onStartPlay = null)
    {
        Load(id, PlayIfLoaded, isIgnoreError);

        void PlayIfLoaded(bool isLoaded)
        {
            onLoaded?.Invoke(isLoaded);
            if (isLoaded)
            {
                var playing = Play(id, volume, loop);
                onStartPlay?.Invoke(playing);
            }
        }
    }

    public void Load(T id, Action<bool>? onFinished = null, bool isIgnoreError = false) =>
        LoadFromPath(GetDownloadPath(id), onFinished, isIgnoreError);

    public void LoadFromPath(string path, Action<bool>? onFinished = null, bool isIgnoreError = false) =>
        LoadImpl(path, onFinished, isPreload: false, isIgnoreError);

    /// <summary>Has a sound's bundle downloaded, without keeping the sound in memory.</summary>
    public void Preload(T id, Action<bool>? onFinished = null, bool isIgnoreError = false) =>
        PreloadFromPath(GetDownloadPath(id), onFinished, isIgnoreError);

    public void PreloadFromPath(string path, Action<bool>? onFinished = null, bool isIgnoreError = false) =>
        LoadImpl(path, onFinished, isPreload: true, isIgnoreError);

    public void Preload(T[]? ids, Action<float>? onProgress, Action<bool>? onFinished, bool isIgnoreError = false) =>
        PreloadFromPath(ids?.Select(GetDownloadPath).ToArray(), onProgress, onFinished, isIgnoreError);

    /// <param name="onFinished">Called once, when all have ended: with true only if none has failed.</param>
    public void PreloadFromPath(
        string[]? paths, Action<float>? onProgress, Action<bool>? onFinished, bool isIgnoreError = false)
    {
        if (paths is null or [])
        {
            onFinished?.Invoke(true);
            return;
        }

        var left = paths.Length;
        var allLoaded = true;
        foreach (var (index, path) in paths.Index())
        {
            PreloadFromPath(path, isLoaded => Count(index, isLoaded), isIgnoreError);
        }

        void Count(int index, bool isLoaded)
        {
            allLoaded &= isLoaded;
            onProgress?.Invoke(paths.Length == 1 ? 1 : (float)index / (paths.Length - 1));
            if (--left == 0)
            {
                onFinished?.Invoke(allLoaded);
            }
        }
    }

    public void LoadFromResources(T id)
    {
        if (!IsCached(id)
            && CreateResourcesPath(id) is { Length: > 0 } path
            && Resources.Load<AudioData>(path) is { } data)
        {
            m_Cached[path] = data;
        }
    }

    public void Unload(T id) => UnloadFromPath(GetDownloadPath(id));

    public void UnloadFromPath(string path)
    {
        CancelLoadFromPath(path);
        if (m_Cached.Remove(path, out var data))
        {
            data.Unload();
        }
    }

    public virtual void UnloadAll() => m_Cached.Keys.ToList().ForEach(UnloadFromPath);

    public void CancelLoad(T id) => CancelLoadFromPath(GetDownloadPath(id));

    public void CancelLoadFromPath(string path)
    {
        if (m_Loader.IsLoading(path))
        {
            m_Loader.Cancel(path);
        }
    }

    public bool IsCached(T id) => IsCachedPath(GetDownloadPath(id));

    public bool IsCachedPath(string path) => GetDataFromCachePath(path) is not null;

    public AudioData? GetDataFromCache(T id) => GetDataFromCachePath(GetDownloadPath(id));

    public AudioData? GetDataFromCachePath(string path) => m_Cached.GetValueOrDefault(path).IfAlive();

    public void Stop() => m_ControlGroup.StopAll();

    /// <summary>Whether a sound of id 0, which is any voice, is playing, paused or fading.</summary>
    public bool IsPlaying() => m_ControlGroup.IsPlaying(0);

    public void Update()
    {
        m_ControlGroup.Update();
        OnUpdate();
    }

    protected static AudioControlGroup CreateUnlimitedGroup(AudioBus? mixerGroup) =>
        AudioControlGroup.Create(AudioData.CullingTypes.NONE, int.MaxValue, mixerGroup);

    protected virtual string GetMixerVolumeKey() => "";

    protected virtual IAudioLoader CreateLoader() => new AudioBundleLoader();

    protected virtual string GetDownloadPath(T id) => "";

    protected virtual void OnUpdate()
    {
    }

    protected virtual string CreateResourcesPath(T id) => "";

    private void LoadImpl(string path, Action<bool>? onFinished, bool isPreload, bool isIgnoreError)
    {
        if (path.Length == 0 || IsCachedPath(path))
        {
            onFinished?.Invoke(path.Length > 0);
            return;
        }

        m_Loader.Load(path, OnLoaded, OnError);

        void OnLoaded(AudioData data)
        {
            if (!isPreload && !IsCachedPath(path))
            {
                m_Cached[path] = data;
            }

            onFinished?.Invoke(true);
        }

        void OnError(Exception error)
        {
            if (isIgnoreError)
            {
                onFinished?.Invoke(false);
            }
            else
            {
                Ask(OnAnswer);
            }
        }

        void OnAnswer(Dialog.Result answer)
        {
            if (answer == Dialog.Result.Yes)
            {
                LoadFromPath(path, onFinished);
            }
            else
            {
                onFinished?.Invoke(false);
            }
        }
    }

    /// <summary>
    /// Asks once for all the sounds that fail together. A second question would replace the first, whose sounds would
    /// then never be told their end, so they share the one that is open and its answer.
    /// </summary>
    private static void Ask(Dialog.OnClose onAnswer)
    {
        var waiting = RetryQuestion.Waiting;
        if (waiting.Count > 0 && UIManager.I.IsOpenCustomDialog())
        {
            waiting.Add(onAnswer);
            return;
        }

        waiting.Clear();
        waiting.Add(onAnswer);
        UIManager.I.OpenDialog(Dialog.Type.YESNO, RetryQuestion.Text, answer =>
        {
            Dialog.OnClose[] answered = [.. waiting];
            waiting.Clear();
            Array.ForEach(answered, each => each(answer));
        });
    }
}

/// <summary>The one question about failed sounds, shared by every provider, and the sounds that wait for it.</summary>
file static class RetryQuestion
{
    public const string Text = "エラーが発生しました。リトライしますか？";

    public static readonly List<Dialog.OnClose> Waiting = [];
}

/*
 * Downloads the whole episode through Prepare, then keeps a moving window of bundles in one
 * dictionary, keyed by asset path. Initialize must come first, because Setup and the frame check
 * both read the executer. PreloadWindow releases what has fallen behind, loads what is new and
 * suppresses taps until that has ended; OnAfterFrame starts it again as the script moves on.
 * LoadFromCache serves from the same dictionary and adds a locked entry for a path that the window
 * did not foresee.
 */
namespace Story;

/// <summary>Downloads an episode's pictures and sounds beforehand, and keeps those of the next lines loaded.</summary>
public sealed partial class StoryResourceController : Component
{
    /// <summary>How many talk lines ahead the loaded window reaches.</summary>
    public const int PreloadTapCount = 10;

    private readonly Dictionary<string, Holder> m_CacheDictionary = [];
    private CommandExecuter m_Executer;
    private StoryDataHolder m_DataHolder;
    /// <summary>
    /// Index for which the window was last built. It is -1 until the first window, which keeps
    /// OnAfterFrame idle during the downloads.
    /// </summary>
    private int m_LastCommandIndex;
    private bool m_IsPreloading;

    internal IEnumerable<string> CachedPaths => m_CacheDictionary.Keys;

    public void Initialize(CommandExecuter executer, StoryDataHolder dataHolder) =>
        (m_Executer, m_DataHolder, m_LastCommandIndex) = (executer, dataHolder, -1);

    /// <summary>Always succeeds: the episode plays without whatever could not be loaded.</summary>
    public void Setup(Action<bool> onComplete, Action<float>? onProgress) =>
        StartRoutine(Prepare(onComplete, onProgress));

    /// <summary>Hands over null for a sound, for an empty path, and for a picture that cannot be loaded.</summary>
    public void LoadFromCache<T>(string path, Holder.Type type, Action<T?> onComplete)
        where T : Entity => StartRoutine(Fetch(path, type, onComplete));

    public void UnloadAll()
    {
        foreach (var cached in m_CacheDictionary.Values)
        {
            cached.Unload();
        }

        m_CacheDictionary.Clear();
    }

    protected override void OnAfterFrame()
    {
        // Commands whose IsEnableGoNextCmd is true are passed over without a reload. If the index
        // goes from 5 to 8 and only command 8 returns false, one window is built, at 8.
        var hasMoved = m_LastCommandIndex >= 0 && m_Executer.CurrentIndex != m_LastCommandIndex;
        if (hasMoved && !m_IsPreloading && !m_Executer.IsEnd && !m_Executer.CurrentCommand.IsEnableGoNextCmd())
        {
            StartRoutine(PreloadWindow());
        }
    }

    protected override void OnDestroyed() => UnloadAll();

    /// <summary>
    /// Total grows as each callback is made, before its download can end, and the loop starts only
    /// after every request is out. A failed download counts as finished too, so it cannot hold up
    /// the episode.
    /// </summary>
    private IEnumerator Prepare(Action<bool> onComplete, Action<float>? onProgress)
    {
        var (total, finished) = (0, 0);
        if (SoundManager.I.IfAlive() is { } sound)
        {
            m_Executer.GetAllBGMIdList().ForEach(id => sound.BGM.Prelaod(id, isCache: false, Counted()));
            m_Executer.GetAllSEIdList().ForEach(path => sound.SE.PreloadFromPath(path, Counted(), true));
            m_Executer.GetAllVoiceAssetPathList().ForEach(name => sound.Voice.Preload(name, Counted(), true));
        }

        m_Executer.GetAllAssetPathList().ForEach(path => Download(path, Counted()));
        while (finished < total)
        {
            // With 2 of 8 finished this reports 0.25. The value 1 is not reported, as the loop
            // ends first, and with nothing to download the division is never reached.
            onProgress?.Invoke((float)finished / total);
            yield return null;
        }

        yield return PreloadWindow();
        onComplete(true);

        Action<bool> Counted()
        {
            total++;
            return _ => finished++;
        }

        static void Download(string path, Action<bool> onEnded) => AssetBundleLoader.I.Load(
            path,
            bundle =>
            {
                // Only the download is wanted here, so the bundle is let go at once; the window
                // loads it again when its line comes near.
                bundle.Release();
                onEnded(true);
            },
            _ => onEnded(false));
    }

    private IEnumerator PreloadWindow()
    {
        // Taken before the wait, so a move made while loading still differs from it and brings on
        // another window afterwards.
        m_LastCommandIndex = m_Executer.CurrentIndex;
        var window = Window(m_LastCommandIndex);
        ReleaseAllBut(window);

        // TryAdd is false for a path already cached or listed twice in the window, so each path is
        // loaded by one holder.
        var loading = window.FindAll(wanted => m_CacheDictionary.TryAdd(wanted.assetPath, wanted));
        loading.ForEach(wanted => wanted.Load(null));
        SetPreloading(true);
        while (!loading.TrueForAll(wanted => wanted.IsLoaded))
        {
            yield return null;
        }

        SetPreloading(false);
    }

    private void SetPreloading(bool isPreloading) => m_Executer.ChangeSuppressTap(m_IsPreloading = isPreloading);

    /// <summary>
    /// Voices and music are named by other keys in the script, so they are turned into bundle paths
    /// first. The music holder also keeps its id, which IsInUse needs.
    /// </summary>
    private List<Holder> Window(int index) =>
    [
        .. m_Executer.GetAssetPathFromTapCount(index, PreloadTapCount)
            .Select(path => new Holder(Holder.Type.Asset, path)),
        .. m_Executer.GetSEIdListFromTapCont(index, PreloadTapCount)
            .Select(path => new Holder(Holder.Type.SE, path)),
        .. m_Executer.GetVoiceAssetPathListFromTapCont(index, PreloadTapCount)
            .Select(name => new Holder(Holder.Type.Voice, AudioVoiceProvider.CreateAssetBundlePath(name))),
        .. m_Executer.GetBGMIdListFromTapCont(index, PreloadTapCount)
            .Select(id => new Holder(Holder.Type.BGM, AudioBGMProvider.CreateAssetPath(id), id)),
    ];

    private void ReleaseAllBut(List<Holder> window)
    {
        foreach (var (path, cached) in m_CacheDictionary)
        {
            // The window's holders are newly made, so a match depends on Holder's equality, not on
            // the cached object itself.
            if (window.Contains(cached))
            {
                // A picture fetched on demand stays locked until a window covers it. From then on
                // it is released like the others, once it is outside the window and not in use.
                cached.isLocked = false;
            }
            else if (!cached.isLocked && !IsInUse(cached))
            {
                cached.Unload();
                m_CacheDictionary.Remove(path);
            }
        }
    }

    /// <summary>
    /// Without a living sound manager the comparison with true yields false, so music then counts
    /// as not playing.
    /// </summary>
    private bool IsInUse(Holder cached) =>
        m_DataHolder.m_UsedImage.IsUsed(cached.assetPath) || m_DataHolder.IsPlayingSE(cached.assetPath)
        || (cached.type == Holder.Type.BGM && SoundManager.I.IfAlive()?.BGM.IsPlayingId(cached.bgmId) == true);

    private IEnumerator Fetch<T>(string path, Holder.Type type, Action<T?> onComplete)
        where T : Entity
    {
        if (!m_CacheDictionary.TryGetValue(path, out var cached) && path != "")
        {
            // Stored before it has loaded, so a second request for the same path waits for this
            // holder and starts no load of its own.
            cached = m_CacheDictionary[path] = new Holder(type, path) { isLocked = true };
            cached.Load(null);
        }

        while (cached is { IsLoaded: false })
        {
            yield return null;
        }

        // Waiting here, and not in the bundle's callback, lets the delivery end with the scene.
        var asset = new Operation<T>();
        if (cached?.holder is { } bundle)
        {
            var name = AssetBundleLoader.PathToAssetName(path);
            bundle.LoadAssetAsync(name, typeof(T), found => asset.Complete(found as T));
            yield return asset;
        }

        onComplete(asset.Value);
    }
}

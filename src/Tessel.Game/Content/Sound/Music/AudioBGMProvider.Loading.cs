/*
 * Fetches pieces of music from their bundles and keeps those that the caller wants cached. Load
 * does the work for both forms of Prelaod and for PlayOnLoad. A cached entry owns its bundle's
 * holder until Unload gives it back; otherwise the holder is released as soon as the piece has
 * been read.
 */
namespace Tessel.Content;

partial class AudioBGMProvider
{
    public const string AssetPathFormat = "bgm/{0:D5}";

    private readonly Dictionary<string, Cache> m_Cache = [];
    private IRequestContext? m_LoadContext;

    /// <summary>
    /// Pads the id to five digits: 2 becomes "bgm/00002".
    /// </summary>
    public static string CreateAssetPath(int id) => string.Format(AssetPathFormat, id);

    public void Prelaod(int id, bool isCache, Action<bool>? onComplete)
    {
        if (id < 0)
        {
            onComplete?.Invoke(false);
        }
        else
        {
            Prelaod(CreateAssetPath(id), isCache, onComplete);
        }
    }

    /// <summary>
    /// Success means that the load ended without an error; the piece itself is not looked at.
    /// </summary>
    public void Prelaod(string path, bool isCache, Action<bool>? onComplete) =>
        Load(path, isCache, _ => onComplete?.Invoke(true), _ => onComplete?.Invoke(false));

    /// <param name="onLoaded">Gets null when the bundle holds no music.</param>
    public void Load(string path, bool isCache, Action<BGMData?>? onLoaded, Action<Exception>? onError = null)
    {
        if (m_Cache.TryGetValue(path, out var cached))
        {
            // A cached piece is handed over before Load returns, so callers must be ready for the
            // callback at once.
            onLoaded?.Invoke(cached.bgmData);
        }
        else if (AssetBundleLoader.I.IfAlive() is { } loader)
        {
            m_LoadContext = loader.Load(path, OnBundle, OnError);
        }
        else
        {
            onError?.Invoke(new InvalidOperationException("There is no bundle loader."));
        }

        void OnError(Exception error)
        {
            AudioBundleLoader.ReportIfUnlisted(path);
            onError?.Invoke(error.GetBaseException());
        }

        void OnBundle(AssetBundleLoaderBase.Holder holder)
        {
            m_LoadContext = null;
            holder.LoadAssetAsync(AssetBundleLoader.PathToAssetName(path), typeof(BGMData), asset =>
            {
                var data = asset as BGMData;
                // TryAdd fails if another load of the same path finished first; the earlier entry
                // then keeps its holder and this one is released.
                if (!isCache || !m_Cache.TryAdd(path, new Cache(holder, data)))
                {
                    // The piece outlives its bundle, which need not wait for the garbage collector.
                    holder.Release();
                }

                onLoaded?.Invoke(data);
            });
        }
    }

    public void Unload(int id) => Unload(CreateAssetPath(id));

    public void Unload(string path)
    {
        // Pieces loaded without caching are not found here and stay untouched.
        if (m_Cache.Remove(path, out var cached))
        {
            cached.bgmData?.Unload();
            cached.holder.Release();
        }
    }

    public void UnloadAll()
    {
        m_LoadContext?.Cancel();
        m_LoadContext = null;
        // Works on a copy of the keys, since Unload removes entries.
        m_Cache.Keys.ToList().ForEach(Unload);
    }

    private sealed record Cache(AssetBundleLoaderBase.Holder holder, BGMData? bgmData);
}

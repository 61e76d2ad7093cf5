/*
 * Holds one entry of joined callbacks for each path under way, so a request for a path that is
 * already loading only adds its callbacks there. Finish and Fail take the entry out before they
 * call back, so a callback may ask for the same path again and starts a new load. An answer that
 * finds no entry, as after Cancel, reaches nobody.
 */
namespace Tessel.Content;

/// <summary>Loads sounds at low priority, with one bundle load for all who ask for the same sound.</summary>
public class AudioBundleLoader : IAudioLoader
{
    private readonly Dictionary<string, LoadContext> m_LoadingContexts = [];

    public virtual void Load(string path, Action<AudioData> onLoaded, Action<Exception> onError)
    {
        if (m_LoadingContexts.TryGetValue(path, out var running))
        {
            m_LoadingContexts[path] = new LoadContext(running.onLoaded + onLoaded, running.onError + onError);
        }
        else if (AssetBundleLoader.I.IfAlive() is { } loader)
        {
            // The entry must be in place before the load starts, or an answer given at once would
            // find nobody to call.
            m_LoadingContexts[path] = new LoadContext(onLoaded, onError);
            loader.Load<AudioData>(
                path, data => Finish(path, data), error => Fail(path, error), AssetBundleLoaderBase.PRIORITY.LOW);
        }
        else
        {
            onError(new InvalidOperationException("There is no bundle loader."));
        }
    }

    public virtual void Cancel(string path) => m_LoadingContexts.Remove(path);

    public virtual bool IsLoading(string path) => m_LoadingContexts.ContainsKey(path);

    /// <summary>A sound that fails to load is only silence, which would hide a wrong id.</summary>
    internal static void ReportIfUnlisted(string path)
    {
        // A null loader or manifest leaves the question open and reports nothing; only a manifest
        // that lacks the name does.
        var listed = AssetBundleLoader.I.IfAlive()?.GetManifest()?.GetAllAssetBundles();
        if (listed?.Contains(path + AssetBundleLoader.ASSETBUNDLE_EXT) == false)
        {
            RuntimeLog.Missing("sound", path);
        }
    }

    private void Finish(string path, AudioData? data)
    {
        if (data is null)
        {
            Fail(path, new InvalidDataException($"{path} holds no sound."));
        }
        else if (m_LoadingContexts.Remove(path, out var context))
        {
            context.onLoaded(data);
        }
    }

    private void Fail(string path, Exception error)
    {
        ReportIfUnlisted(path);
        if (m_LoadingContexts.Remove(path, out var context))
        {
            context.onError(error);
        }
    }

    private readonly record struct LoadContext(Action<AudioData> onLoaded, Action<Exception> onError);
}

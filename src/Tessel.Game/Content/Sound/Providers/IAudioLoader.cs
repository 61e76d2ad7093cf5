namespace Tessel.Content;

/// <summary>Fetches sounds by the name of their bundle.</summary>
public interface IAudioLoader
{
    void Load(string path, Action<AudioData> onLoaded, Action<Exception> onError);

    /// <summary>Drops the callbacks of a load; the load itself runs on.</summary>
    void Cancel(string path);

    bool IsLoading(string path);
}

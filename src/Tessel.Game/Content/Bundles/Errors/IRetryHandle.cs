namespace Vantor;

/// <summary>Told of the failed requests that may be tried again; answers through the handle.</summary>
public delegate void OnNotifyRetryableError(IRetryHandle handle, IReadOnlyList<AssetBundleLoaderException> exceptions);

/// <summary>Answers a notification, once.</summary>
public interface IRetryHandle
{
    void Retry();

    /// <summary>Gives the requests up; their callers hear nothing.</summary>
    void Cancel();
}

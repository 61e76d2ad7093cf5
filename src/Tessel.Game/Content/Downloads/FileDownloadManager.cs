using Vantor.FileDownload;
using Vantor.Logging;

namespace Vantor;

/// <summary>
/// Downloads files into the versioned cache: a few at a time, the most urgent first, and each file once however many
/// callers ask for it.
/// </summary>
public partial class FileDownloadManager : Singleton<FileDownloadManager>
{
    public static readonly LogContext Log = LibraryLogs.Context.CreateContext("filedownload", LogForwardMode.Mixed);

    private readonly SortedSet<DownloadRequestInfo> requestQueue = new(new DownloadRequestInfoPriorityComparer());
    private readonly Dictionary<string, DownloadRequestInfo> scheduledToDownload = new(512);
    private int currentSubPriority;
    private DownloadRequestInfo?[] currentDownloads = [];

    public enum PRIORITY
    {
        HIGH = 0,
        NORMAL = 1,
        LOW = 2,
    }

    /// <summary>Judges the server's certificate in place of the usual check.</summary>
    public ICertificateVerifyer? CertificateHandler { get; set; }

    public IDownloadRequestContext Request<T>(
        string requestUrl,
        string relativeFilePath,
        string version,
        Action<string>? onSuccess,
        Action<FileDownloaderException>? onError,
        int priority = (int)PRIORITY.NORMAL,
        bool ignoreCacheCheck = false)
        where T : DownloadMethod, new() =>
        Request<T>(requestUrl, relativeFilePath, version, onSuccess, onError, null, priority, ignoreCacheCheck);

    /// <summary>A cached file, and a name that leads out of the cache, are answered before this returns.</summary>
    /// <param name="onSuccess">Gets the full path of the stored file.</param>
    public IDownloadRequestContext Request<T>(
        string requestUrl,
        string relativeFilePath,
        string version,
        Action<string>? onSuccess,
        Action<FileDownloaderException>? onError,
        Action<float>? onProgress,
        int priority = (int)PRIORITY.NORMAL,
        bool ignoreCacheCheck = false)
        where T : DownloadMethod, new()
    {
        if (!ignoreCacheCheck && CheckCacheFileVersion(relativeFilePath, version))
        {
            onSuccess?.Invoke(GetFullFilePathWithVersion(relativeFilePath, version));
            return DownloadRequestContext.EmptyContext;
        }

        var context = new DownloadRequestContext(onSuccess, onError, onProgress);
        if (scheduledToDownload.TryGetValue(relativeFilePath, out var scheduled))
        {
            TryReplacePriority(relativeFilePath, priority);
            scheduled.Join(context);
            return context;
        }

        var request = new DownloadRequestInfo();
        request.Init(new T(), context);
        request.SetRequestFileInfo(requestUrl, relativeFilePath, version);
        request.SetPriority(priority, GenerateSubPriority());
        try
        {
            GetFullFilePath(relativeFilePath);
            request.GetCreateFilePath();
        }
        catch (InvalidCachePathException error)
        {
            request.Failed(error);
            request.TriggerError();
            return context;
        }

        requestQueue.Add(request);
        scheduledToDownload.Add(relativeFilePath, request);
        return context;
    }

    /// <summary>Makes a request that is still waiting more urgent; it keeps its arrival number.</summary>
    public void TryReplacePriority(string relativeFilePath, int priority)
    {
        if (scheduledToDownload.TryGetValue(relativeFilePath, out var request)
            && priority < request.Priority
            && requestQueue.Remove(request))
        {
            request.SetPriority(priority, request.SubPriority);
            requestQueue.Add(request);
        }
    }

    public void Abort(string startsWithKey)
    {
        DownloadRequestInfo[] aborted =
        [
            .. requestQueue.Concat(currentDownloads.OfType<DownloadRequestInfo>())
                .Where(request => request.RelativeFilePath.StartsWith(startsWithKey, StringComparison.Ordinal)),
        ];

        // All are taken out before any caller hears, so that a request made from a callback starts afresh.
        foreach (var request in aborted)
        {
            request.Abort();
            requestQueue.Remove(request);
            scheduledToDownload.Remove(request.RelativeFilePath);
            if (Array.IndexOf(currentDownloads, request) is >= 0 and var slot)
            {
                currentDownloads[slot] = null;
            }
        }

        var error = new AbortRequestException();
        foreach (var request in aborted)
        {
            request.Failed(error);
            request.TriggerError();
        }
    }

    public void AbortAll(bool onDestroy = false) => Abort("");

    public int GenerateSubPriority() => currentSubPriority++;

    protected override void Init()
    {
        InitRequestInfo();
        InitCacheDirectory();
    }

    protected virtual int GetMaxConcurrencyDownloadNum() => 5;

    protected override void OnAfterFrame()
    {
        StepRunningDownloads();
        StartWaitingDownloads();
    }

    protected override void OnDestroyed()
    {
        AbortAll(onDestroy: true);
        base.OnDestroyed();
    }

    private void InitRequestInfo() => currentDownloads = new DownloadRequestInfo?[GetMaxConcurrencyDownloadNum()];

    private void StepRunningDownloads()
    {
        for (var slot = 0; slot < currentDownloads.Length; slot++)
        {
            // A progress callback may abort the very request that is being stepped.
            if (currentDownloads[slot] is not { } request || !request.Update() || currentDownloads[slot] != request)
            {
                continue;
            }

            currentDownloads[slot] = null;
            scheduledToDownload.Remove(request.RelativeFilePath);
            if (request.hasError)
            {
                request.TriggerError();
            }
            else
            {
                request.TriggerSuccess();
            }
        }
    }

    private void StartWaitingDownloads()
    {
        for (var slot = 0; slot < currentDownloads.Length; slot++)
        {
            while (currentDownloads[slot] is null && requestQueue.Min is { } request)
            {
                requestQueue.Remove(request);
                if (!request.hasError)
                {
                    currentDownloads[slot] = request;
                    request.Start();
                }
            }
        }
    }
}

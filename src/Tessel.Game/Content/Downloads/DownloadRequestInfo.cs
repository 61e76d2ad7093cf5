namespace Vantor.FileDownload;

/// <summary>One file that is waiting or being downloaded, with the callers who wait for it.</summary>
public sealed class DownloadRequestInfo
{
    private DownloadMethod method;
    private IEnumerator? downloading;
    private DownloadRequestContext? contexts;
    private DownloadRequestContext? lastContext;
    private FileDownloaderException? error;

    public string RequestUrl { get; private set; }

    public string RelativeFilePath { get; private set; }

    public string Version { get; private set; }

    public string requestUrl => RequestUrl;

    public string relativeFilePath => RelativeFilePath;

    public string version => Version;

    public int Priority { get; private set; }

    /// <summary>The arrival number.</summary>
    public int SubPriority { get; private set; }

    public bool hasError => error is not null;

    public bool IsNotStartedLoading() => downloading is null;

    internal void Init(DownloadMethod downloadMethod, DownloadRequestContext context)
    {
        method = downloadMethod;
        method.info = this;
        contexts = lastContext = context;
    }

    internal void SetRequestFileInfo(string url, string path, string fileVersion) =>
        (RequestUrl, RelativeFilePath, Version) = (url, path, fileVersion);

    internal void SetPriority(int priority, int subPriority) => (Priority, SubPriority) = (priority, subPriority);

    internal string GetCreateFilePath() => method.GetCreateFilePath();

    internal void Join(DownloadRequestContext context)
    {
        lastContext!.Next = context;
        lastContext = context;
    }

    internal void Start()
    {
        downloading = method;
        downloading.MoveNext();
    }

    /// <summary>Takes one step; true when the download has ended.</summary>
    internal bool Update()
    {
        var goesOn = downloading!.MoveNext();
        NotifyProgress(method.GetProgress());
        return !goesOn;
    }

    internal void NotifyProgress(float progress)
    {
        for (var context = contexts; context is not null; context = context.Next)
        {
            context.NotifyProgress(progress);
        }
    }

    internal void Abort() => method.Abort();

    internal void Failed(FileDownloaderException exception)
    {
        exception.SetRequestInfo(this);
        error = exception;
    }

    internal void TriggerError() => Deliver(context => context.Error(error!));

    internal void TriggerSuccess() => Deliver(context => context.Success(GetCreateFilePath()));

    private void Deliver(Action<DownloadRequestContext> outcome)
    {
        for (var context = contexts; context is not null; context = context.Next)
        {
            outcome(context);
        }

        contexts = lastContext = null;
    }
}

/// <summary>The most urgent request first; within a priority, the earliest.</summary>
public sealed class DownloadRequestInfoPriorityComparer : IComparer<DownloadRequestInfo>
{
    public int Compare(DownloadRequestInfo? x, DownloadRequestInfo? y) =>
        (x!.Priority, x.SubPriority).CompareTo((y!.Priority, y.SubPriority));
}

using Vantor.Logging;

namespace Vantor.FileDownload;

/// <summary>
/// The routine behind one download: it begins a try, watches its deadline and tries again after a passing failure.
/// </summary>
public abstract class DownloadMethod : IEnumerator
{
    protected static readonly LogContext Log = FileDownloadManager.Log;

    // Kept from the start, because a preparation on a pool thread may outlive the singleton.
    private readonly FileDownloadManager manager = FileDownloadManager.I;
    private Step step = Step.Initialize;
    private IEnumerator? innerProc;
    private bool aborted;
    private float timeOutAt;
    private int retryNum;
    private bool retry;

    private enum Step
    {
        Initialize = 0,
        Processing = 1,
        Finished = 2,
    }

    public DownloadRequestInfo info { get; internal set; }

    public object? Current => innerProc?.Current;

    protected FileDownloadManager Manager => manager;

    public bool MoveNext()
    {
        lock (info)
        {
            return step switch
            {
                Step.Initialize => !aborted && BeginTry(),
                Step.Processing => ContinueTry(),
                _ => false,
            };
        }
    }

    public void Reset()
    {
    }

    /// <summary>The full path of the finished file.</summary>
    public abstract string GetCreateFilePath();

    public virtual float GetProgress() => 0;

    public void Abort()
    {
        lock (info)
        {
            aborted = true;
            EndTry();
        }
    }

    protected abstract void Start();

    protected abstract IEnumerator Downloading();

    /// <summary>Frees what a try holds, however it ended.</summary>
    protected abstract void Finish();

    protected virtual int GetMaxRetryNum() => 5;

    protected virtual float GetTimeoutTime() => 30;

    protected virtual bool IsRetryable() => retryNum < GetMaxRetryNum();

    protected virtual float GetTimeOutAt() => Clock.RealTime + GetTimeoutTime();

    protected bool CheckTimeOut() => Clock.RealTime > timeOutAt;

    /// <summary>Reports that the current try has failed. May be called from any thread.</summary>
    protected void Failed(FileDownloaderException exception)
    {
        lock (info)
        {
            if (exception.IsRetryable && IsRetryable())
            {
                EndTry();
                step = Step.Initialize;
                retry = true;
                retryNum++;
            }
            else
            {
                Abort();
                info.Failed(exception);
            }
        }
    }

    protected bool TryDeleteCacheFile(string relativeFilePath) =>
        Attempt(() => manager.DeleteCacheFile(relativeFilePath), cause => new DeleteFileException(cause));

    protected bool TryCreateDirectoryIfNeeded(string relativeFilePath) => Attempt(
        () => Directory.CreateDirectory(Path.GetDirectoryName(manager.GetFullFilePath(relativeFilePath))!),
        cause => new CreateDirectoryException(cause));

    /// <summary>Runs a step and reports what it throws as a failure of the try.</summary>
    protected bool Attempt(Action action, Func<Exception, FileDownloaderException> describe)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception cause)
        {
            Failed(describe(cause));
            return false;
        }
    }

    private bool BeginTry()
    {
        timeOutAt = GetTimeOutAt();
        innerProc = Downloading();
        retry = false;
        step = Step.Processing;
        Start();
        return true;
    }

    private bool ContinueTry()
    {
        if (!aborted && innerProc!.MoveNext())
        {
            return true;
        }

        if (retry)
        {
            retry = false;
            return true;
        }

        EndTry();
        return false;
    }

    private void EndTry()
    {
        if (step == Step.Processing)
        {
            innerProc = null;
            step = Step.Finished;
            Finish();
        }
    }
}

using Vantor.FileDownload;

namespace Vantor.AssetBundlesEx;

/// <summary>The state of a pre-download, in the figures that a progress bar shows.</summary>
public sealed class PreDownloadContext(int[] sizes) : IRequestContext
{
    private const float Arrived = 2;

    private readonly float[] m_Progresses = new float[sizes.Length];
    private readonly IDownloadRequestContext?[] m_Requests = new IDownloadRequestContext?[sizes.Length];
    private long m_CurrentSize;
    private int m_CurrentCount;
    private bool m_IsDirty;

    public long TotalSize { get; } = sizes.Sum(size => (long)size);

    public int TotalCount => sizes.Length;

    public long CurrentSize => Counts().Size;

    public int CurrentCount => Counts().Count;

    /// <summary>The first error.</summary>
    public FileDownloaderException? Exception { get; private set; }

    public bool IsCanceled { get; private set; }

    public bool IsCompleted => IsCanceled || Exception is not null || CurrentCount == TotalCount;

    public void Request(int index, IDownloadRequestContext request) => m_Requests[index] = request;

    public void Complete(int index)
    {
        m_Progresses[index] = Arrived;
        m_IsDirty = true;
    }

    public void Progress(int index, float progress)
    {
        if (m_Progresses[index] < 1)
        {
            m_Progresses[index] = progress;
            m_IsDirty = true;
        }
    }

    public void Error(FileDownloaderException ex) => Exception ??= ex;

    public void Cancel(bool force = false)
    {
        IsCanceled = true;
        Array.ForEach(m_Requests, request => request?.Cancel(force));
    }

    public override string ToString() => $"Size = {CurrentSize}/{TotalSize}, Count = {CurrentCount}/{TotalCount}";

    private (long Size, int Count) Counts()
    {
        if (m_IsDirty)
        {
            m_IsDirty = false;
            m_CurrentSize =
                m_Progresses.Zip(sizes, (progress, size) => (long)(int)(Math.Min(progress, 1) * size)).Sum();
            m_CurrentCount = m_Progresses.Count(progress => progress >= 1);
        }

        return (m_CurrentSize, m_CurrentCount);
    }
}

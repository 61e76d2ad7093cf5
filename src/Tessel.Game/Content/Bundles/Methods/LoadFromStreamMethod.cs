namespace Vantor.AssetBundles;

/// <summary>Loads the bundle from a stream that a subclass opens, for instance to decrypt the cached file.</summary>
public abstract class LoadFromStreamMethod : DownloadAndLoadRequestBase
{
    private Stream? m_Stream;

    public override IDisposable? GetDisposable() => m_Stream;

    protected abstract Stream CreateStream();

    protected override Operation<AssetArchive>? CreateLoadRequest(uint crc)
    {
        m_Stream = CreateStream();
        return AssetArchive.OpenAsync(m_Stream, crc);
    }
}

namespace Vantor.FileDownload;

/// <summary>A download of a web image, which is tried only twice.</summary>
public class ImageFileDownload : WebRequestCacheFileDownload
{
    protected override int GetMaxRetryNum() => 1;
}

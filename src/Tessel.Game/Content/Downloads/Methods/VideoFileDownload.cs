namespace Vantor.FileDownload;

/// <summary>A download that keeps the file's extension last, as players expect, and may take long.</summary>
public class VideoFileDownload : WebRequestCacheFileDownload
{
    /// <exception cref="InvalidCachePathException">The path does not lie below the cache root.</exception>
    public static string GetFullFilePathWithVersion(string relativeFilePath, string version) =>
        FileDownloadManager.I.GetFullFilePath(WithVersion(relativeFilePath, version));

    public override string GetCreateFilePath() =>
        Manager.GetFullFilePath(WithVersion(info.RelativeFilePath, info.Version));

    protected override int GetMaxRetryNum() => 1;

    protected override float GetTimeoutTime() => 90;

    private static string WithVersion(string path, string version) =>
        $"{Path.ChangeExtension(path, null)}-{version}{Path.GetExtension(path)}";
}

namespace Vantor.FileDownload;

/// <summary>Starts and ends the web requests of downloads.</summary>
public static class WebRequestHelper
{
    /// <summary>Sends the address as it stands, neither normalised nor escaped.</summary>
    public static HttpDownload SendRequest(string url, string cachePath) =>
        SendRequest(HttpDownload.Verbatim(url), cachePath);

    public static HttpDownload SendRequest(Uri uri, string cachePath)
    {
        RuntimeLog.Info("Load Request : " + uri.AbsolutePath);
        return HttpDownload.ToFile(HttpClients.For(FileDownloadManager.I?.CertificateHandler), uri, cachePath);
    }

    public static void Abort(HttpDownload webRequest) => webRequest.Dispose();
}

using Vantor.FileDownload;

namespace Vantor;

// The ways in which loading a bundle can fail.

public sealed class AbortLoadingException(string name) : AssetBundleLoaderException(name, ErrorMessage)
{
    public const string ErrorMessage = "avort loading request.";

    public override int ErrorCode => ERROR_CODE_ABORT;

    public override int ErrorLevel => ERROR_LEVEL_IGNORABLE;
}

public sealed class AssetBundleDownloadException(string name, FileDownloaderException cause)
    : AssetBundleLoaderException(name, cause.Message, cause)
{
    public FileDownloaderException DownloadException { get; } = cause;

    public override bool IsRetryable => DownloadException.IsRetryable;

    public override int ErrorCode => ERROR_CODE_DOWNLOAD;

    public override int SubErrorCode => DownloadException.ErrorCode * 10000 + DownloadException.SubErrorCode;

    public override int ErrorLevel => DownloadException.ErrorLevel;
}

public class LoadAssetBundleException(string name, string message, Exception? cause = null)
    : AssetBundleLoaderException(name, message, cause)
{
    public const int SUB_ERROR_CODE_NO_MANIFEST = 11;
    public const int SUB_ERROR_CODE_LOAD_FLOM_FILE_ASYNC = 21;

    public override int ErrorCode => ERROR_CODE_LOAD;
}

public sealed class NoManifestException(string name) : LoadAssetBundleException(name, ErrorMessage)
{
    public const string ErrorMessage = "no manifest.";

    public override int SubErrorCode => SUB_ERROR_CODE_NO_MANIFEST;
}

public sealed class FaildLoadFromFileException(string name)
    : LoadAssetBundleException(name, string.Format(ErrorMessageFormat, name))
{
    public const string ErrorMessageFormat = "The asynchronous load of the cached file failed. AssetBundleName - {0}";

    public override int SubErrorCode => SUB_ERROR_CODE_LOAD_FLOM_FILE_ASYNC;

    public override int ErrorLevel => ERROR_LEVEL_FATAL;
}

public class AssetBundleLoaderIOException(string name, string message, Exception? cause = null)
    : AssetBundleLoaderException(name, message, cause)
{
    public const int SUB_ERROR_CODE_DELETE_FILE = 11;

    public override int ErrorCode => ERROR_CODE_IO;

    public override int ErrorLevel => ERROR_LEVEL_FATAL;
}

public sealed class DeleteFileException(string name, Exception cause)
    : AssetBundleLoaderIOException(name, cause.Message, cause)
{
    public override int SubErrorCode => SUB_ERROR_CODE_DELETE_FILE;
}

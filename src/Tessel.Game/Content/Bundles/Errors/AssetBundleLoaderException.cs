namespace Vantor;

/// <summary>Why a bundle could not be loaded, how grave that is and whether another try may help.</summary>
public class AssetBundleLoaderException(string name, string message, Exception? innerException = null)
    : Exception(message, innerException)
{
    public const int ERROR_LEVEL_IGNORABLE = -1;
    public const int ERROR_LEVEL_LOW = 0;
    public const int ERROR_LEVEL_NORMAL = 1;
    public const int ERROR_LEVEL_HIGH = 5;
    public const int ERROR_LEVEL_FATAL = 10;

    public const int ERROR_CODE_UNKNOWN = 0;
    public const int ERROR_CODE_ABORT = 1;
    public const int ERROR_CODE_DOWNLOAD = 2;
    public const int ERROR_CODE_LOAD = 3;
    public const int ERROR_CODE_IO = 4;

    public string AssetBundleName => name;

    public virtual bool IsRetryable => false;

    public virtual int ErrorCode => ERROR_CODE_UNKNOWN;

    public virtual int SubErrorCode => 0;

    public virtual int ErrorLevel => ERROR_LEVEL_HIGH;

    public int type => ErrorCode;

    public string message => Message;
}

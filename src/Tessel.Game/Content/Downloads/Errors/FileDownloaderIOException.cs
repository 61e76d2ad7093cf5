namespace Vantor.FileDownload;

/// <summary>The cache could not be written. The sub-code tells which step failed.</summary>
public class FileDownloaderIOException(string message, Exception? cause = null)
    : FileDownloaderException(message, cause)
{
    public const int SUB_ERROR_CODE_DELETE_FILE = 11;
    public const int SUB_ERROR_CODE_DELETE_DIRECTORY = 12;
    public const int SUB_ERROR_CODE_CREATE_FILE = 21;
    public const int SUB_ERROR_CODE_CREATE_DIRECTORY = 22;
    public const int SUB_ERROR_CODE_MOVE = 31;

    public override int ErrorCode => ERROR_CODE_IO;

    public override int ErrorLevel => ERROR_LEVEL_FATAL;
}

public sealed class DeleteFileException(Exception cause) : FileDownloaderIOException(cause.Message, cause)
{
    public override int SubErrorCode => SUB_ERROR_CODE_DELETE_FILE;
}

public sealed class DeleteDirectoryException(Exception cause) : FileDownloaderIOException(cause.Message, cause)
{
    public override int SubErrorCode => SUB_ERROR_CODE_DELETE_DIRECTORY;
}

public sealed class CreateFileException(Exception cause) : FileDownloaderIOException(cause.Message, cause)
{
    public override int SubErrorCode => SUB_ERROR_CODE_CREATE_FILE;
}

public sealed class CreateDirectoryException(Exception cause) : FileDownloaderIOException(cause.Message, cause)
{
    public override int SubErrorCode => SUB_ERROR_CODE_CREATE_DIRECTORY;
}

public sealed class MoveFileException(Exception cause) : FileDownloaderIOException(cause.Message, cause)
{
    public override int SubErrorCode => SUB_ERROR_CODE_MOVE;
}

/// <summary>A name or a version that would lead out of the cache.</summary>
public sealed class InvalidCachePathException(string path)
    : FileDownloaderIOException($"\"{path}\" does not lie in the download cache.");

namespace Tessel.Net;

/// <summary>The server's kinds of error, each of which gets its own reaction from the network manager.</summary>
public enum ErrorType
{
    Default = 0,
    Notification = 1,
    BackToTitle = 2,
    Retryable = 3,
    TransferErrorCode = 4,
    OutdatedAsset = 5,
    OutdatedVersion = 1000,
}

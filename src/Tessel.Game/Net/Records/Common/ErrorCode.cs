namespace Tessel.Net;

/// <summary>The sub-codes of a server error.</summary>
public enum ErrorCode
{
    OutOfTerm = 1,
    InvalidCode = 2,
}

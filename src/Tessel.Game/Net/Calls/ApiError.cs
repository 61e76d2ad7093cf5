namespace Vantor.Net;

/// <summary>The body of a failed call.</summary>
public sealed class ApiError
{
    /// <summary>The text for the player.</summary>
    public string Message = "";

    /// <summary>A sub-code that some callers test.</summary>
    public int Code;

    /// <summary>Selects the client's reaction: a value of <see cref="ErrorType"/>.</summary>
    public int Type;

    public string? File;
    public int Line;
    public string? Trace;
}

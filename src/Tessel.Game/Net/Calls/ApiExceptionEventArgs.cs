/*
 * Turns a decoding exception into an ApiError, so that handlers of ApiErrorEventArgs can report
 * it, retry or cancel as with other failures. Code and Type stay 0.
 */
namespace Vantor.Net;

/// <summary>A call whose answer could not be decoded.</summary>
public sealed class ApiExceptionEventArgs(ApiResponse response, Exception exception, Action? retry, Action? cancel)
    : ApiErrorEventArgs(response, Describe(exception), retry, cancel)
{
    public Exception Exception { get; } = exception;

    private static ApiError Describe(Exception exception) => new()
    {
        Message = $"{exception.GetType().Name}: {exception.Message}\nSource: {exception.Source}",
        Trace = exception.StackTrace,
    };
}

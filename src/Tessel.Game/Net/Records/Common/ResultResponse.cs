namespace Tessel.Net;

/// <summary>The outcome of an operation, with the text to show for it.</summary>
public sealed class ResultResponse
{
    public int Code;
    public string Message;
}

namespace Vantor.Net;

/// <summary>What an event of a call passes to the call's own callback and then to the global handlers.</summary>
public class ApiEventArgs : EventArgs
{
    public bool ExecuteGlobal { get; private set; } = true;

    public virtual void ResetFlags() => ExecuteGlobal = true;

    /// <summary>Keeps this one event from the global handlers.</summary>
    public void PreventGlobal() => ExecuteGlobal = false;
}

public sealed class ApiRequestEventArgs(ApiRequest request) : ApiEventArgs
{
    public ApiRequest Request { get; } = request;
}

public class ApiResponseEventArgs(ApiResponse response) : ApiEventArgs
{
    public ApiResponse Response { get; } = response;
}

namespace Tessel.Server;

/// <summary>
/// Marks a static method <c>TResponse Name(Call call, TRequest request)</c> as the handler of the endpoint that takes
/// that request. Method, path and the need for a token come from the endpoint's own declaration.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class HandlerAttribute : Attribute
{
    /// <summary>Also answers without a token, for what the client asks before anyone has registered.</summary>
    public bool AllowsGuests { get; init; }
}

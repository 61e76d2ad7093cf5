namespace Tessel.Server;

/// <summary>The server cannot start. The message is one line that tells the user what to do.</summary>
public sealed class ServerStartException(string message, Exception cause) : Exception(message, cause);

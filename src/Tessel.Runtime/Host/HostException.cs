namespace Tessel.Runtime;

/// <summary>
/// The program cannot run on this machine as it is. The message is one line that tells the user what to do.
/// </summary>
public sealed class HostException(string message, Exception? cause = null) : Exception(message, cause);

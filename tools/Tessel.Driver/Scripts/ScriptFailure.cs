namespace Tessel.Driver;

/// <summary>What a script or a showcase expected did not happen.</summary>
public sealed class ScriptFailure(string message) : Exception(message);

namespace Tessel.Net;

/// <summary>A placeholder of the server's vocabulary for sessions opened with a key.</summary>
public sealed class KeySession;

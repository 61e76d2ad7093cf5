namespace Tessel.DevDebug;

/// <summary>The root of the developer's aids. The game as it ships never creates it.</summary>
public sealed class DevDebugManager : Singleton<DevDebugManager>;

namespace Tessel.DevDebug;

/// <summary>The root of the developer's aids. The game as it ships never creates it.</summary>
public sealed class DevDebugManager : Singleton<DevDebugManager>;

/// <summary>Marks a node whose fields a development build shows.</summary>
public sealed class DebugComponentFieldViewer : Component;

/// <summary>Marks a node over which a development build draws guide lines.</summary>
public sealed class GuideLineDrawer : Component;

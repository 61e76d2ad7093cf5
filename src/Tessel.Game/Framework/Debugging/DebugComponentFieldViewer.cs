namespace Tessel.DevDebug;

/// <summary>Marks a node whose fields a development build shows.</summary>
public sealed class DebugComponentFieldViewer : Component;

namespace Tessel.DevDebug;

/// <summary>Marks a node over which a development build draws guide lines.</summary>
public sealed class GuideLineDrawer : Component;

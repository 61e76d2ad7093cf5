namespace Tessel.Runtime.UI;

/// <summary>Shows, and lets the pointer hit, its node's descendants only inside its upright rectangle.</summary>
public sealed class RectMask : CanvasPart;

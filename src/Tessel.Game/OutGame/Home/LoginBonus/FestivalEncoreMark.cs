namespace Tessel.OutGame;

/// <summary>
/// Rides on the festival's encore panel, which only newer apps can show; older ones are given the festival's own.
/// </summary>
[ResourceVersion("2.0.0", "panel_festival")]
public sealed class FestivalEncoreMark : Component;

namespace Tessel.Runtime.UI;

/// <summary>
/// Marks a cover that stands only while the screen cannot take taps yet, such as an input blocker, a fade or the dim
/// of a dialog that closes, rather than one that stays, such as the dim beside a dialog that is open. A tap let go on
/// it that nothing takes shows a mark where it came, so that the player sees the tap was felt and not taken.
/// </summary>
public sealed class WaitCover : Component
{
}

namespace Tessel.OutGame;

/// <summary>The bits of the filter by kind.</summary>
[Flags]
public enum PresentFilterCategory
{
    Gold = 1,
    Card = 2,
    Gem = 4,
    ExpPoint = 8,
    GachaCoin = 16,
    UseItem = 32,
    Other = 64,
    MAX = 127,
}

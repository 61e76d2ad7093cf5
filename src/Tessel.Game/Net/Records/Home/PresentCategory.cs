namespace Tessel.Net;

/// <summary>The filters of the present box.</summary>
public enum PresentCategory
{
    Gold = 1,
    Card = 2,
    Gem = 3,
    ExpPoint = 4,
    GachaPoint = 5,
    GachaTicket = 6,
    Item = 7,
    Other = 8,
}

namespace Tessel.Net;

/// <summary>The kinds of <see cref="LimitedItem"/>.</summary>
public enum LimitedItemType
{
    GachaTicket = 1,
}

namespace Tessel.Net;

/// <summary>The gacha points that an action granted, and the tickets that they made.</summary>
public sealed class GachaPointGrantInfo
{
    public CommonItem[] Items;
    public UserLimitedItem[]? UserLimitedItems;
    public int BeforePoint;
    public int AfterPoint;

    public int GetActiveCount() => UserLimitedItems?.Count(item => item.Status == LimitedItemStatus.Initial) ?? 0;
}

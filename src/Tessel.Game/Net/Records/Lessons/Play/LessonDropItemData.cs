namespace Tessel.Net;

/// <summary>What one card dropped in a turn.</summary>
public sealed class LessonDropItemData
{
    public int UserCardNo;
    public CommonItem[] Items;
}

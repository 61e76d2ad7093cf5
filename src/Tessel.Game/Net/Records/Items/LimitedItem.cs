namespace Tessel.Net;

/// <summary>The master record of an item that expires, such as a gacha ticket.</summary>
public sealed class LimitedItem : IServerData<int>
{
    public int Id;
    public LimitedItemType Type;
    public string Name;
    public string Description;
    public string AssetName;
    public int MaxAmount;
    public DateTime? StartAt;
    public DateTime? EndAt;

    public int GetKey() => Id;

    public bool IsValid(DateTime time) => !(EndAt <= time || StartAt > time);
}

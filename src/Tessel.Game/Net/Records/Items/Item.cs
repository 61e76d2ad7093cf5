namespace Tessel.Net;

/// <summary>The master record of an item.</summary>
public sealed class Item : IServerData<int>
{
    public int Id;
    public ItemType Type;
    public int Rarity;
    public string Name;
    public string Description;

    /// <summary>The most that may be held.</summary>
    public int Capacity;

    public ValueType ValueType;

    /// <summary>The size of the effect, such as the stamina restored.</summary>
    public int Value;

    public int SubValue;
    public int OrderNo;
    public DateTime? StartAt;
    public DateTime? EndAt;
    public int AssetId;

    /// <summary>Present when the use of a boost item is limited.</summary>
    public int? LimitCount;

    public ActionButton? ActionButton;

    /// <summary>Hides the item from the inventory while none is held.</summary>
    public bool? Unvisible;

    public int GetKey() => Id;

    public bool IsValid(DateTime time) => !(EndAt <= time || StartAt > time);
}

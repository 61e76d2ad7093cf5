namespace Tessel.Net;

/// <summary>A scripted chat between characters. Its key is its display order, not its id.</summary>
public sealed class LongTalk : IServerData<int>
{
    public int Id;
    public int[] CharaIds;
    public string Name;
    public string CombiName;
    public OpenConditionData? OpenCondition;
    public ReadStatus Status;

    /// <summary>The script file.</summary>
    public string AssetName;

    public int OrderNo;

    public int GetKey() => OrderNo;
}

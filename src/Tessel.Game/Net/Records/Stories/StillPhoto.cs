namespace Tessel.Net;

/// <summary>An illustration from a story.</summary>
public sealed class StillPhoto : IServerData<int>
{
    public int Id;
    public string Name;
    public string AssetName;
    public ReadStatus Status;

    public int GetKey() => Id;
}

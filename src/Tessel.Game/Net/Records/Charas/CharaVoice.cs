namespace Tessel.Net;

/// <summary>An entry of a character's voice list.</summary>
public sealed class CharaVoice : IServerData<int>
{
    public int Id;
    public int CharaId;
    public string Name;
    public string AssetName;
    public ReadStatus Status;
    public OpenConditionData? OpenCondition;

    public int GetKey() => Id;
}

namespace Tessel.Net;

/// <summary>The music video of a song, in one or more casts.</summary>
public sealed class MusicVideo : IServerData<int>
{
    public int MusicId;
    public ReadStatus Status;
    public MusicVideoAttribute DefaultAttribute;
    public MusicVideoAttribute[] Attributes;
    public OpenConditionData? OpenCondition;

    /// <summary>Other casts can be chosen.</summary>
    public bool HasVariation;

    public string ButtonAsset;

    /// <summary>0 and 1 are ordinary videos; 2 is watched with tickets.</summary>
    public int MusicType;

    /// <summary>The tickets that one viewing costs.</summary>
    public int CostAmount;

    /// <summary>The song's jacket, or the placeholder while the video is locked.</summary>
    public string MusicAssetPath => ResourcePath.GetMusicImagePath(Status == ReadStatus.Lock ? 0 : MusicId);

    public int GetKey() => MusicId;
}

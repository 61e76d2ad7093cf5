/*
 * Posts a character id and the level to give it to a debug route as an authorized call; the reply
 * may carry changed user and master data.
 */
namespace Tessel.Net;

/// <summary>Sets a character's level.</summary>
public sealed class DebugCharaChangeLevelApi : Api<DebugCharaChangeLevelRequest, DebugCharaChangeLevelResponse>
{
    public DebugCharaChangeLevelApi()
        : base(HttpMethod.Post, "/debug-api/chara/change-level")
    {
        Authorize = true;
    }
}

public sealed class DebugCharaChangeLevelRequest
{
    public int CharaId;
    public int Level;
}

public sealed class DebugCharaChangeLevelResponse
{
    public UserDataSet? Data;
    public MasterDataSet? Master;
}

/*
 * Posts a character id and an experience amount to a debug route as an authorized call, and types
 * the reply as optional user and master data sets.
 */
namespace Tessel.Net;

/// <summary>Gives a character experience.</summary>
public sealed class DebugCharaAddExpApi : Api<DebugCharaAddExpRequest, DebugCharaAddExpResponse>
{
    public DebugCharaAddExpApi()
        : base(HttpMethod.Post, "/debug-api/chara/add-exp")
    {
        Authorize = true;
    }
}

public sealed class DebugCharaAddExpRequest
{
    public int CharaId;
    public int Exp;
}

public sealed class DebugCharaAddExpResponse
{
    public UserDataSet? Data;
    public MasterDataSet? Master;
}

/*
 * Posts one CharaId; the response has no field of its own for the character, only an optional
 * MasterDataSet that delivers it.
 */
namespace Tessel.Net;

/// <summary>Fetches a character's <see cref="RoomChara"/>.</summary>
public sealed class RoomCharaTopApi : Api<RoomCharaTopRequest, RoomCharaTopResponse>
{
    public RoomCharaTopApi()
        : base(HttpMethod.Post, "/api/room/chara-top")
    {
        Authorize = true;
    }
}

public sealed class RoomCharaTopRequest
{
    public int CharaId;
}

public sealed class RoomCharaTopResponse
{
    public MasterDataSet? Master;
}

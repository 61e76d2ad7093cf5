/*
 * Defines an authorised GET with no parameters, whose response wraps the whole album as one array
 * of CardAlbum entries.
 */
namespace Tessel.Net;

/// <summary>Lists the album of cards.</summary>
public sealed class CardAlbumListApi : Api<CardAlbumListRequest, CardAlbumListResponse>
{
    public CardAlbumListApi()
        : base(HttpMethod.Get, "/api/card-album/list")
    {
        Authorize = true;
    }
}

public sealed class CardAlbumListRequest;

public sealed class CardAlbumListResponse
{
    public CardAlbum[] CardAlbums;
}

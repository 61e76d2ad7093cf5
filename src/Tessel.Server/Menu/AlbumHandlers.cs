/*
 * Serves two album lists. The stills come from StillAlbum alone and are the same for each player,
 * while the card list hands the calling player to RoomBook.Album along with each card.
 */
namespace Tessel.Server;

/// <summary>The album of story illustrations, and the cards that the player has owned.</summary>
internal static class AlbumHandlers
{
    /// <summary>
    /// Each photo is sent as read, since no state of the player is consulted here.
    /// </summary>
    [Handler]
    private static StoryStillTopResponse StillTop(Call call, StoryStillTopRequest request) => new()
    {
        Master = new()
        {
            StillPhotos =
            [
                .. StillAlbum.Groups.Select(group => new StillPhotoGroup
                {
                    Id = group.Id,
                    Name = group.Name,
                    Photos =
                    [
                        .. group.Stills.Select(still => new StillPhoto
                        {
                            Id = still.Id,
                            Name = still.Name,
                            AssetName = StillAlbum.AssetName(still),
                            Status = ReadStatus.Read,
                        }),
                    ],
                }),
            ],
        },
    };

    /// <summary>
    /// Goes over the whole catalog rather than the player's own cards, so each catalog card gets an
    /// entry.
    /// </summary>
    [Handler]
    private static CardAlbumListResponse CardAlbums(Call call, CardAlbumListRequest request) => new()
    {
        CardAlbums =
        [
            .. GameCatalog.Default.Cards.Select(card => RoomBook.Album(call.Player, card)),
        ],
    };
}

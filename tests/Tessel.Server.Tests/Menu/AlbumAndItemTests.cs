/*
 * Checks that the album and item replies for the veteran hold enough variety to cover the
 * different states a screen can show.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Menu;

public sealed class AlbumAndItemTests : ServerTest
{
    [Fact]
    public async Task TheAlbumHasPagesOfIllustrationsAndTheCardsWithTheirPicturesOwnedOrNot()
    {
        await LogVeteranIn();
        var groups = (await Call(new StoryStillTopApi())).Master!.StillPhotos!;
        Assert.True(groups.Length >= 2);
        Assert.All(groups, group => Assert.NotEmpty(group.Photos!));
        Assert.All(groups.SelectMany(group => group.Photos!), photo => Assert.False(string.IsNullOrEmpty(photo.AssetName)));

        var albums = (await Call(new CardAlbumListApi())).CardAlbums;
        Assert.Contains(albums, album => album.HasFlag);
        // Cards with and without the awakened picture must both occur, so a flag set on all of
        // them or on none would fail.
        Assert.Contains(albums, album => album.CheckBit(CardAlbumImageTypes.Awaken));
        Assert.Contains(albums, album => !album.CheckBit(CardAlbumImageTypes.Awaken));
        Assert.Equal(albums.Length, albums.Select(album => album.Id).Distinct().Count());
    }

    [Fact]
    public async Task TheItemsHaveEveryKindAndOneHidesAndOneRunsOut()
    {
        await LogVeteranIn();
        var items = (await Call(new ItemTopApi())).Items;
        // Every ItemType above 0 needs at least one item, so a new member of the enum fails here
        // until the veteran's reply has an item of that type.
        Assert.Equal(
            Enum.GetValues<ItemType>().Where(type => type > 0).Order(),
            items.Select(item => item.Type).Distinct().Order());
        // Exactly one item may be hidden, and exactly one may have an end.
        Assert.Single(items, item => item.Unvisible == true);
        Assert.Single(items, item => item.EndAt is not null);
        Assert.Contains(items, item => item.ActionButton is { Action.Length: > 0 });
        Assert.Contains(items, item => item.ActionButton is null);
    }
}

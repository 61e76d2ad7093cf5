/*
 * Checks the music videos of the live top page and the viewing of one. A viewing starts with
 * MusicVideoStartApi, which may take a ticket and returns a token, and ends when MusicVideoEndApi
 * hands that token back. The cases cover repeated starts, a restart in between, refused casts and
 * free tracks, and the last one compares the offered versions and sizes with the content pack on
 * disk.
 */
using Tessel.Content;
using Tessel.Net;

namespace Tessel.Server.Tests.Live;

public sealed class MusicVideoTests : ServerTest
{
    private const int TicketId = 15;

    [Fact]
    public async Task TheListHasEveryKindOfVideoAndAnnouncesAnOpenedSongOnce()
    {
        await LogVeteranIn();
        var top = await Call(new LiveTopApi());
        var videos = top.Master!.MusicVideos!.ToDictionary(video => video.MusicId);

        Assert.Equal([0, 1, 2, 0], videos.Values.Select(video => video.MusicType));
        Assert.Equal(ReadStatus.Lock, videos[4].Status);
        Assert.NotNull(videos[4].OpenCondition);
        Assert.Equal("music_chara_003", videos[3].ButtonAsset);
        Assert.All(top.Master.Musics!, music => Assert.NotEmpty(music.Name));
        // Reading the page uses up the announcement, so the second call answers 0.
        Assert.Equal(2, top.NewOpenMusicId);
        Assert.Equal(0, (await Call(new LiveTopApi())).NewOpenMusicId);
    }

    [Fact]
    public async Task AViewingTakesItsTicketsOnceAndItsTokenIsTakenBackAfterARestart()
    {
        await LogVeteranIn();
        var before = await Tickets();
        var start = new MusicVideoStartApi { Param = { Id = 1, CharaIds = [1, 2] } };
        var first = await Call(start, key: "start-1");
        // The same key marks this as a repeat of the first start, which is why it gets the same
        // token and not a new viewing.
        var again = await Call(start, key: "start-1");

        Assert.Equal(first.Token, again.Token);
        Assert.Equal(before - 1, first.Data!.UserItems!.Single(item => item.ItemId == TicketId).Amount);

        // The token was given out before the restart, so the server has to know it from what it
        // stored.
        Restart();
        await LogVeteranIn();
        var end = new MusicVideoEndApi { Param = { Id = 1, CharaIds = [1, 2], Token = first.Token } };
        await Call(end);
        Assert.Equal(ReadStatus.Read, (await Call(new LiveTopApi())).Master!.MusicVideos![0].Status);
        // The viewing ended with the first call, so its token is spent.
        await Refused(new MusicVideoEndApi { Param = { Id = 1, CharaIds = [1, 2], Token = first.Token } });
    }

    /// <summary>
    /// In turn: a cast with a character that song 1 lacks, no cast at all, a cast that song 3 does
    /// not take, and song 4, which is still locked.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 3 })]
    [InlineData(1, new int[0])]
    [InlineData(3, new[] { 3, 1 })]
    [InlineData(4, new[] { 7, 8 })]
    public async Task AStartOfACastThatTheSongLacksOrOfAShutSongIsRefusedAndCostsNothing(int song, int[] cast)
    {
        await LogVeteranIn();
        var before = await Tickets();
        await Refused(new MusicVideoStartApi { Param = { Id = song, CharaIds = cast } });
        Assert.Equal(before, await Tickets());
    }

    [Fact]
    public async Task ATrackIsHeardWithoutACastAndForFree()
    {
        await LogVeteranIn();
        var before = await Tickets();
        // Song 3 is only heard, so it needs no cast, and the ticket count in the reply equals the
        // one before.
        var start = await Call(new MusicVideoStartApi { Param = { Id = 3, CharaIds = null! } });
        Assert.Equal(before, start.Data!.UserItems!.Single(item => item.ItemId == TicketId).Amount);
        await Call(new MusicVideoEndApi { Param = { Id = 3, Token = start.Token } });
    }

    // A video made anew must not be played again from a player's cache, nor its download be told smaller than it is.
    [Fact]
    public async Task EachVideoIsOfferedAtTheVersionOfItsBuiltFileAndItsSongAtItsLargestDownload()
    {
        await LogVeteranIn();
        var master = (await Call(new LiveTopApi())).Master!;
        var pack = ContentPack.Read(ContentPack.DefaultRoot);
        foreach (var video in master.MusicVideos!)
        {
            string[] paths = [.. video.Attributes!.Select(cast => ContentPack.VideoPath(cast.AssetName))];
            Assert.Equal(paths.Select(path => pack.FileVersions[path]), video.Attributes!.Select(cast => cast.Version));
            // A song has one size but a file for each cast, so the largest file decides what it
            // must state.
            var largest = paths.Max(path =>
                new FileInfo(Path.Combine(ContentPack.ServedRoot(ContentPack.DefaultRoot), path)).Length);
            var megabytes = master.Musics!.Single(music => music.Id == video.MusicId).Size;
            // The size is in whole megabytes rounded up: for 12,300,000 bytes 13 passes, 12 would
            // understate the download and 14 lies more than a megabyte above it.
            Assert.InRange(megabytes * 1e6, largest, largest + 1e6);
        }
    }

    /// <summary>
    /// This calls the live top page, which also uses up the announcement of a newly opened song, so
    /// a case about that must not count tickets first.
    /// </summary>
    private async Task<int> Tickets() =>
        (await Call(new LiveTopApi())).Data!.UserItems!.Single(item => item.ItemId == TicketId).Amount;
}

/*
 * Answers the Live tab's opening request in one pass, gathering lessons, sessions, events and
 * songs from their books for the call and adding the player's wallet and the day's bonuses.
 */
namespace Tessel.Server;

/// <summary>The Live tab's top: what can be played there, and the running bonuses.</summary>
internal static class LiveHandlers
{
    /// <summary>
    /// More than a read: SongBook.Announce stores the song it returns in AnnouncedSongs, so two
    /// songs opened together are reported one by one over two requests.
    /// </summary>
    [Handler]
    private static LiveTopResponse Top(Call call, LiveTopRequest request) => new()
    {
        Master = new MasterDataSet
        {
            LessonGroups = LessonBook.Of(call),
            Sessions = SessionOffers.Of(call),
            Events = LiveEventBook.Of(call),
            Musics = [.. SongBook.Songs.Select(song => SongBook.ToMusic(call, song))],
            MusicVideos = [.. SongBook.Songs.Select(song => SongBook.ToVideo(call, song))],
        },
        SessionBoostRatioList = SessionOffers.BoostRatios,
        Data = call.Player.ToWallet(call.Now),
        PairBonus = LiveBonuses.PairOf(call),
        LiveCampaign = LiveBonuses.CampaignOf(call),
        OpenDiary = true,
        OpenDiaryCourse = true,
        NewOpenMusicId = SongBook.Announce(call.Player),
    };
}

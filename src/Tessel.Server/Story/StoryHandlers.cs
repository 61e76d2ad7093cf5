namespace Tessel.Server;

/// <summary>Lists the main story, starts its episodes and rewards a first read.</summary>
internal static class StoryHandlers
{
    private const int FirstReadGold = 25;
    private const int FirstReadCoins = 500;

    [Handler]
    private static StoryMainTopResponse MainTop(Call call, StoryMainTopRequest request) =>
        new() { Master = MainStory.ToMaster(call), Badge = new(), Dialog = new() };

    [Handler]
    private static StoryStartResponse Start(Call call, StoryStartRequest request)
    {
        call.Player.StartedEpisode = Readable(call.Player, request.Type, request.Id).Id;
        return new();
    }

    /// <summary>A skipped episode counts as read too.</summary>
    [Handler]
    private static StoryEndResponse End(Call call, StoryEndRequest request)
    {
        var player = call.Player;
        var episode = Readable(player, request.Type, request.Id);
        Refusal.Unless(player.StartedEpisode == episode.Id);

        var unreadBefore = MainStory.UnreadCount(player);
        var isFirstRead = player.ReadEpisodes.Add(episode.Id);
        player.StartedEpisode = 0;
        if (request.MvBrowsed && episode.Movie != "")
        {
            player.WatchedEpisodes.Add(episode.Id);
        }

        call.ClearClientCache();
        return new()
        {
            Dialog = new() { Dialogs = isFirstRead ? [Reward(player)] : [] },
            Data = player.ToWallet(call.Now),
            Master = MainStory.ToMaster(call),
            Badge = new() { MainStoryCount = MainStory.UnreadCount(player) - unreadBefore },
        };
    }

    private static EpisodeEntry Readable(Player player, StoryType type, int id)
    {
        var episode = MainStory.Episodes.FirstOrDefault(each => type == StoryType.Main && each.Id == id);
        Refusal.Unless(episode is not null);
        Refusal.Unless(MainStory.StatusOf(player, episode) != EpisodeStatus.Locking, "このストーリーはまだ開放されていません。");
        return episode;
    }

    private static DialogData Reward(Player player)
    {
        player.FreeGold += FirstReadGold;
        player.Coin += FirstReadCoins;
        return new DialogData
        {
            Type = DialogType.ItemGet,
            Title = "初回読了報酬",
            Items =
            [
                new() { Type = CommonItemType.Gold, Name = TextTemp.CommonGoldName, Amount = FirstReadGold },
                new() { Type = CommonItemType.Coin, Name = "コイン", Amount = FirstReadCoins },
            ],
        };
    }
}

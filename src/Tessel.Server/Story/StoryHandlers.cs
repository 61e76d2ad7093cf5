/*
 * Answers the client's story requests: the top handlers return story lists, the opening handlers
 * trade a key for a locked episode, and Start and End bracket a reading. Progress is kept on the
 * player, in OpenedEpisodes, StartedEpisode, ReadEpisodes and WatchedEpisodes. End accepts only
 * the episode that Start recorded, so the two calls must come in that order and name the same one.
 * Opening and reading run their checks through Refusal before they change the player, and take the
 * StoryBook counts beforehand to work out the badges of the answer.
 */
namespace Tessel.Server;

/// <summary>Lists the stories of every kind, opens locked episodes for a key, plays them and rewards a first read.</summary>
internal static class StoryHandlers
{
    private const int FirstReadGold = 25;
    private const int FirstReadCoins = 500;

    [Handler]
    private static StoryMainTopResponse MainTop(Call call, StoryMainTopRequest request)
    {
        // Zero or less means there is no chapter to announce. With chapter 3 and an unfinished
        // tutorial, the dialog list stays empty while UpdateChapterId is 3 and IsEffectChapter is
        // true.
        var chapter = MainStory.Announce(call.Player);
        return new()
        {
            Master = MainStory.ToMaster(call),
            Badge = new(),
            // While the tutorial guides the player, the opening is shown by its effect alone.
            Dialog = new()
            {
                Dialogs = chapter > 0 && call.Player.IsTutorialComplete
                    ? [MainStory.OpenedDialog(chapter)]
                    : [],
            },
            UpdateChapterId = chapter,
            IsEffectChapter = chapter > 0,
        };
    }

    [Handler]
    private static StoryCharaTopResponse CharaTop(Call call, StoryCharaTopRequest request) =>
        new() { Master = new() { CharaStories = SideStories.Of(call, EpisodeKind.Character) } };

    [Handler]
    private static StoryCardTopResponse CardTop(Call call, StoryCardTopRequest request) =>
        new() { Master = new() { CardStories = SideStories.Of(call, EpisodeKind.Card) } };

    [Handler]
    private static StoryLessonTopResponse LessonTop(Call call, StoryLessonTopRequest request) =>
        new() { Master = new() { LessonStories = SideStories.Of(call, EpisodeKind.Lesson) } };

    [Handler]
    private static StoryEventTopResponse EventTop(Call call, StoryEventTopRequest request) =>
        new() { Master = new() { EventStories = [.. EventStories.ToRecords(call)] } };

    [Handler]
    private static StorySpecialTopResponse SpecialTop(Call call, StorySpecialTopRequest request) =>
        new() { Master = new() { SpecialStories = SideStories.Specials(call) } };

    [Handler]
    private static StoryOpenEventStoryResponse OpenEventStory(Call call, StoryOpenEventStoryRequest request)
    {
        // Taken before the opening, because the badge is worked out from these counts and the
        // player's state afterwards.
        var before = StoryBook.Counts(call.Player);

        // What the opening changes, the client sets on the episode it holds, with the keys and badges of the answer.
        OpenForKey(call.Player, StoryType.Event, request.Id);
        return new()
        {
            Dialog = new(),
            Data = call.Player.ToWallet(call.Now),
            Badge = StoryBook.Counts(call.Player, before),
        };
    }

    [Handler]
    private static StoryOpenLessonStoryResponse OpenLessonStory(Call call, StoryOpenLessonStoryRequest request)
    {
        var before = StoryBook.Counts(call.Player);
        OpenForKey(call.Player, StoryType.Lesson, request.Id);
        // The list is built after OpenForKey, so it already reflects the opened episode.
        return new()
        {
            Master = new() { LessonStories = SideStories.Of(call, EpisodeKind.Lesson) },
            Dialog = new(),
            Data = call.Player.ToWallet(call.Now),
            Badge = StoryBook.Counts(call.Player, before),
        };
    }

    [Handler]
    private static StoryStartResponse Start(Call call, StoryStartRequest request)
    {
        // Readable refuses an unknown or locked episode before the assignment, so a refused start
        // keeps the earlier one. A second start replaces the first.
        call.Player.StartedEpisode = Readable(call.Player, request.Type, request.Id).Id;
        return new();
    }

    /// <summary>A skipped episode counts as read too.</summary>
    [Handler]
    private static StoryEndResponse End(Call call, StoryEndRequest request)
    {
        var player = call.Player;
        var episode = Readable(player, request.Type, request.Id);
        // StartedEpisode goes back to 0 below, so each reading needs a start of its own.
        Refusal.Unless(player.StartedEpisode == episode.Id);

        var before = StoryBook.Counts(player);
        // Add answers true only if the id was not there yet: a second reading ends normally but
        // brings no reward.
        var isFirstRead = player.ReadEpisodes.Add(episode.Id);
        player.StartedEpisode = 0;
        if (request.MvBrowsed && episode.Movie != "")
        {
            player.WatchedEpisodes.Add(episode.Id);
        }

        call.ClearClientCache();
        // Initialisers run from top to bottom: Reward pays the player while Dialog is built, so
        // the wallet in Data is read after the payment. With Data first, the client would get the
        // balance from before it.
        return new()
        {
            Dialog = new() { Dialogs = isFirstRead ? [Reward(player)] : [] },
            Data = player.ToWallet(call.Now),
            Master = MasterOf(call, episode.Kind),
            Badge = StoryBook.Counts(player, before),
        };
    }

    /// <summary>The stories of a kind, so that the list that the episode was played from shows it read.</summary>
    private static MasterDataSet MasterOf(Call call, EpisodeKind kind) => kind switch
    {
        EpisodeKind.Character => new() { CharaStories = SideStories.Of(call, kind) },
        EpisodeKind.Card => new() { CardStories = SideStories.Of(call, kind) },
        EpisodeKind.Lesson => new() { LessonStories = SideStories.Of(call, kind) },
        EpisodeKind.Event => new() { EventStories = [.. EventStories.ToRecords(call)] },
        EpisodeKind.Special => new() { SpecialStories = SideStories.Specials(call) },
        _ => MainStory.ToMaster(call),
    };

    /// <summary>
    /// KeyOf gives the id of the key that fits the episode's lock, and zero or less when no key
    /// does. Spend comes before the episode is added and refuses when the player holds no such key,
    /// so an unpaid episode stays closed. A player with 2 keys is left with 1.
    /// </summary>
    private static void OpenForKey(Player player, StoryType type, int id)
    {
        var episode = StoryBook.Find(type, id);
        Refusal.Unless(episode is not null);
        var key = StoryBook.KeyOf(StoryBook.LockOf(player, episode));
        Refusal.Unless(key > 0, "このストーリーは鍵では開放できません。");
        StoryKeys.Spend(player, key);
        player.OpenedEpisodes.Add(episode.Id);
    }

    /// <summary>
    /// Start and End both go through here, so the episode must be unlocked at both moments. Any
    /// status but Locking passes.
    /// </summary>
    private static EpisodeEntry Readable(Player player, StoryType type, int id)
    {
        var episode = StoryBook.Find(type, id);
        Refusal.Unless(episode is not null);
        Refusal.Unless(StoryBook.StatusOf(player, episode) != EpisodeStatus.Locking, "このストーリーはまだ開放されていません。");
        return episode;
    }

    /// <summary>
    /// Pays each time it is called; only the isFirstRead check in End limits it to once per
    /// episode. Payment and dialog use the same constants, so the amounts shown are the amounts
    /// added.
    /// </summary>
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

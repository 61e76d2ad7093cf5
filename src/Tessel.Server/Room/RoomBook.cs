/*
 * Builds the room records of characters for one player, from the catalog, the talks and the
 * player's own progress. MasterOf answers with whole rooms through ToRecord, and Badges counts
 * what is open and unread. Both rest on StatusOf, which asks LockOf first and then looks into the
 * sets of read talks. Pair talks are read once from the assembly's resources and shared between
 * players, so a player's status is written into new records and not into the shared ones.
 */
using System.Reflection;
using System.Text.Json;

namespace Tessel.Server;

/// <summary>
/// What each character's room holds for one player: the talks with them, their voices, their cards and the rewards
/// of knowing them better.
/// </summary>
internal static class RoomBook
{
    /// <summary>The characters who are not yet to be met in full, by id; all others are open.</summary>
    private static readonly Dictionary<int, OpenStatus> Statuses = new()
    {
        [18] = OpenStatus.Invisible,
        [19] = OpenStatus.Lock,
    };

    /// <summary>The levels that reward, with what they open.</summary>
    private static readonly (int Level, CharaLevelRewardType Type, string Name)[] Rewards =
    [
        (2, CharaLevelRewardType.Voice, "ボイス「ホーム3」"),
        (4, CharaLevelRewardType.Talk, "おしゃべり"),
        (6, CharaLevelRewardType.Story, "キャラストーリー 第2話"),
        (8, CharaLevelRewardType.Voice, "ボイス「ホーム4」"),
        (10, CharaLevelRewardType.Talk, "ミニ劇場"),
    ];

    /// <summary>The level from which the last home line can be heard in the voice list.</summary>
    private const int LastVoiceLevel = 8;

    /// <summary>
    /// Read on first use and then kept. Lazy also keeps an exception thrown by the reading, so one
    /// malformed talk makes every later use of Pairs fail until the process restarts.
    /// </summary>
    private static readonly Lazy<LessonTalk[]> PairTalks = new(ReadPairTalks);

    public static IReadOnlyList<LessonTalk> Pairs => PairTalks.Value;

    public static IReadOnlyList<LongTalkEntry> Longs => LongTalkEntry.All;

    /// <summary>
    /// A character without an entry in Statuses is Open, so only exceptions need listing there.
    /// </summary>
    public static OpenStatus StatusOf(int charaId) => Statuses.GetValueOrDefault(charaId, OpenStatus.Open);

    /// <summary>
    /// No entry in CharaExp counts as 0 experience, which is level 1. Level 8 begins at 40 * 8 * 7
    /// / 2 = 1120.
    /// </summary>
    public static int LevelOf(Player player, int charaId) =>
        LevelCurve.Chara.Gauge(player.CharaExp.GetValueOrDefault(charaId)).Level;

    /// <summary>
    /// The lock is tested before the read mark, so a talk that was read but whose condition is not
    /// met still shows as locked.
    /// </summary>
    public static ReadStatus StatusOf(Player player, LessonTalk talk) =>
        LockOf(player, talk.Id, talk.OpenCondition, player.OpenedTalks, talk.CharaIds) is not null ? ReadStatus.Lock
        : player.ReadTalks.Contains(talk.Id) ? ReadStatus.Read
        : ReadStatus.Unread;

    /// <summary>
    /// Long talks have their own sets, since their ids may equal those of pair talks. Talk 5 asks
    /// for level 12: speakers at 12, 15 and 11 leave it locked, because the lowest counts, unless
    /// its id is in OpenedLongTalks. Talk 3 has a key condition, which no level meets, so only that
    /// set opens it.
    /// </summary>
    public static ReadStatus StatusOf(Player player, LongTalkEntry talk) =>
        LockOf(player, talk.Id, talk.Condition, player.OpenedLongTalks, talk.CharaIds) is not null ? ReadStatus.Lock
        : player.ReadLongTalks.Contains(talk.Id) ? ReadStatus.Read
        : ReadStatus.Unread;

    /// <summary>A level condition is met by the lowest level among the talk's speakers.</summary>
    public static OpenConditionData? LockOf(
        Player player, int id, OpenConditionData? condition, HashSet<int> opened, params int[] speakers) =>
        condition is null || opened.Contains(id) ? null
        : condition.Type == OpenConditionType.CharaLevel
            && speakers.Length > 0 && speakers.Min(speaker => LevelOf(player, speaker)) >= condition.Goal ? null
        : condition;

    /// <summary>
    /// Builds the whole room. Only the last home line is ever locked in Voices: of four lines, the
    /// fourth is locked at level 7 and open at level 8, while HomeVoices lists them all without a
    /// lock. Voice ids are the character's id times 100 plus the line's place, so the third line of
    /// character 5 is 503, and more than 100 lines would run into the next character's ids.
    /// </summary>
    public static RoomChara ToRecord(Call call, CharacterEntry character)
    {
        var player = call.Player;
        var id = character.Id;
        // Taken once, so that rewards and voices are judged by the same level. At level 6 the
        // rewards of levels 2, 4 and 6 are Read, and those of 8 and 10 are locked.
        var level = LevelOf(player, id);
        return new RoomChara
        {
            Id = id,
            HomeVoices = [.. character.HomeLines.Select((line, index) => new VoiceData
            {
                Scene = VoiceScene.Home,
                CharaId = id,
                CardId = character.DefaultCardId,
                Serif = line,
                AssetName = character.HomeVoice(index),
            })],
            CharaLevelRewards = [.. Rewards.Select(reward => new CharaLevelReward
            {
                Level = reward.Level,
                Type = reward.Type,
                Name = reward.Name,
                Status = level >= reward.Level ? ReadStatus.Read : ReadStatus.Lock,
                OpenCondition = level >= reward.Level ? null : LevelCondition(reward.Level),
            })],
            Voices = [.. character.HomeLines.Select((line, index) => new CharaVoice
            {
                Id = id * 100 + index + 1,
                CharaId = id,
                Name = $"ホーム{index + 1}　{line.Split('\n')[0]}",
                AssetName = character.HomeVoice(index),
                Status = index == character.HomeLines.Count - 1 && level < LastVoiceLevel
                    ? ReadStatus.Lock
                    : ReadStatus.Read,
                OpenCondition = index == character.HomeLines.Count - 1 && level < LastVoiceLevel
                    ? LevelCondition(LastVoiceLevel)
                    : null,
            })],
            Albums = [.. character.Cards.Select(card => Album(player, card))],
            Talks = [.. Pairs.Where(talk => talk.CharaIds.Contains(id)).Select(talk => PairOf(player, talk))],
            LongTalks = [.. Longs.Where(talk => talk.CharaIds.Contains(id)).Select(talk => talk.ToRecord(player))],
        };
    }

    /// <summary>
    /// Makes a copy with this player's status. Setting Status on the talk passed in would show it
    /// to all players, as the entries of Pairs are shared.
    /// </summary>
    public static LessonTalk PairOf(Player player, LessonTalk talk)
    {
        // Worked out once, so that the status and the condition sent with it agree.
        var status = StatusOf(player, talk);
        return new LessonTalk
        {
            Id = talk.Id,
            CharaIds = [.. talk.CharaIds],
            Name = talk.Name,
            CombiName = talk.CombiName,
            Serifs = talk.Serifs,
            AddExps = talk.AddExps ?? [],
            OpenCondition = status == ReadStatus.Lock ? talk.OpenCondition : null,
            Status = status,
        };
    }

    /// <summary>The rooms of these characters, with the game-wide talk counts.</summary>
    public static MasterDataSet MasterOf(Call call, IEnumerable<int> charaIds) => new()
    {
        RoomCharas =
        [
            .. charaIds.Distinct().Where(id => id > 0).Select(id => GameCatalog.Default.Characters
                .FirstOrDefault(character => character.Id == id)).OfType<CharacterEntry>()
                .Select(character => ToRecord(call, character)),
        ],
        LessonTalkCount = new()
        {
            AllCount = Pairs.Count,
            OpenCount = Pairs.Count(talk => StatusOf(call.Player, talk) != ReadStatus.Lock),
        },
        LongTalkCount = new()
        {
            AllCount = Longs.Count,
            OpenCount = Longs.Count(talk => StatusOf(call.Player, talk) != ReadStatus.Lock),
        },
    };

    /// <summary>For each character, the talks with them that are open and unread.</summary>
    public static RoomBadgeData[] Badges(Player player) =>
    [
        .. GameCatalog.Default.Characters.Select(character => new RoomBadgeData
        {
            CharaId = character.Id,
            Count = Pairs.Count(talk => talk.CharaIds.Contains(character.Id)
                    && StatusOf(player, talk) == ReadStatus.Unread)
                + Longs.Count(talk => talk.CharaIds.Contains(character.Id)
                    && StatusOf(player, talk) == ReadStatus.Unread),
        }).Where(badge => badge.Count > 0),
    ];

    /// <summary>
    /// The text and the goal come from the same number, so what the player reads cannot differ from
    /// what is asked.
    /// </summary>
    private static OpenConditionData LevelCondition(int level) =>
        new() { Type = OpenConditionType.CharaLevel, Text = $"コミュLv.{level}で開放", Goal = level };

    /// <summary>
    /// Gives the album entry of a catalog card even where the player has no copy, marked as not
    /// owned.
    /// </summary>
    public static CardAlbum Album(Player player, CardEntry card)
    {
        var copies = player.Cards.Where(owned => owned.CardId == card.Id).ToArray();
        // One awakened copy is enough for the awakened image; with no copies this is 0.
        var images = copies.Any(owned => owned.IsAwakened) ? (int)CardAlbumImageTypes.Awaken : 0;
        return CardAlbum.CreateCardAlbum(card.Id, copies.Length > 0, images, card.ToRecord());
    }

    /// <summary>
    /// Takes each embedded resource whose name begins with "pairs/", one talk to a resource, so a
    /// new talk needs no change here. Sorting by id fixes the order in which rooms list them.
    /// </summary>
    private static LessonTalk[] ReadPairTalks()
    {
        var assembly = Assembly.GetExecutingAssembly();
        // System.Text.Json passes over public fields unless told to include them.
        var options = new JsonSerializerOptions { IncludeFields = true };
        return
        [
            .. assembly.GetManifestResourceNames().Where(name => name.StartsWith("pairs/", StringComparison.Ordinal))
                .Select(name =>
                {
                    // The name comes from this same assembly's list, so the stream is there.
                    using var stream = assembly.GetManifestResourceStream(name)!;
                    return JsonSerializer.Deserialize<LessonTalk>(stream, options)!;
                })
                .OrderBy(talk => talk.Id),
        ];
    }
}

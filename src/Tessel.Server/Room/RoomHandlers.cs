/*
 * Answers the room requests: the list of characters, their master records, and the opening and
 * reading of pair talks and long talks. The open and read handlers share one path: find the talk
 * in RoomBook, refuse the request if its lock state does not fit, add its id to the player's
 * record, and reply with badge differences. Those differences need one badge count before the
 * player is changed and one after. Opening goes through SpendKey; reading costs nothing, so its
 * replies carry no wallet.
 */
namespace Tessel.Server;

/// <summary>The characters' rooms: who is there, what each room holds, and the talks that are opened and read.</summary>
internal static class RoomHandlers
{
    /// <summary>
    /// The list comes from the catalog alone, in catalog order, and does not depend on the player.
    /// </summary>
    [Handler]
    private static RoomTopResponse Top(Call call, RoomTopRequest request) =>
        new() { CharaIds = [.. GameCatalog.Default.Characters.Select(character => character.Id)] };

    [Handler]
    private static RoomCharaTopResponse CharaTop(Call call, RoomCharaTopRequest request) =>
        new() { Master = RoomBook.MasterOf(call, [request.CharaId]) };

    [Handler]
    private static RoomOpenLessonTalkResponse OpenTalk(Call call, RoomOpenLessonTalkRequest request)
    {
        var talk = RoomBook.Pairs.FirstOrDefault(each => each.Id == request.Id);
        Refusal.Unless(talk is not null);
        var badges = RoomBook.Badges(call.Player);
        // The status has to be read before the talk's id is added to OpenedTalks below. A talk
        // that is not locked passes null, which SpendKey refuses, so opening it again does not
        // cost a second key.
        SpendKey(call.Player, RoomBook.StatusOf(call.Player, talk) == ReadStatus.Lock ? talk.OpenCondition : null);
        call.Player.OpenedTalks.Add(talk.Id);
        return new()
        {
            Master = RoomBook.MasterOf(call, talk.CharaIds),
            Dialog = new(),
            Data = call.Player.ToWallet(call.Now),
            Badge = new() { RoomBadgeList = Changes(badges, RoomBook.Badges(call.Player)) },
        };
    }

    [Handler]
    private static RoomOpenLongTalkResponse OpenLongTalk(Call call, RoomOpenLongTalkRequest request)
    {
        var talk = RoomBook.Longs.FirstOrDefault(each => each.Id == request.Id);
        Refusal.Unless(talk is not null);
        var badges = RoomBook.Badges(call.Player);
        // A long talk keeps its terms in Condition where a pair talk uses OpenCondition; null
        // again stands for a talk that is not locked.
        SpendKey(call.Player, RoomBook.StatusOf(call.Player, talk) == ReadStatus.Lock ? talk.Condition : null);
        call.Player.OpenedLongTalks.Add(talk.Id);
        return new()
        {
            Dialog = new(),
            Data = call.Player.ToWallet(call.Now),
            Badge = new() { RoomBadgeList = Changes(badges, RoomBook.Badges(call.Player)) },
        };
    }

    [Handler]
    private static LessonTalkResponse ReadTalk(Call call, LessonTalkRequest request)
    {
        var talk = RoomBook.Pairs.FirstOrDefault(each => each.Id == request.TalkId);
        // The null test comes first, so StatusOf is never asked about a missing talk. A locked
        // talk must be opened before it can be read.
        Refusal.Unless(talk is not null && RoomBook.StatusOf(call.Player, talk) != ReadStatus.Lock);
        // This snapshot must precede the Add below. If a character's count is 2 here and 1
        // afterwards, Changes sends -1; a character whose count stays the same is left out.
        var badges = RoomBook.Badges(call.Player);
        call.Player.ReadTalks.Add(talk.Id);
        return new()
        {
            Master = RoomBook.MasterOf(call, talk.CharaIds),
            Dialog = new(),
            Badge = new() { RoomBadgeList = Changes(badges, RoomBook.Badges(call.Player)) },
        };
    }

    [Handler]
    private static LessonLongTalkResponse ReadLongTalk(Call call, LessonLongTalkRequest request)
    {
        var talk = RoomBook.Longs.FirstOrDefault(each => each.Id == request.LongTalkId);
        Refusal.Unless(talk is not null && RoomBook.StatusOf(call.Player, talk) != ReadStatus.Lock);
        var badges = RoomBook.Badges(call.Player);
        call.Player.ReadLongTalks.Add(talk.Id);
        // The character named in the request is appended to the talk's own, so the master records
        // cover both.
        return new()
        {
            Master = RoomBook.MasterOf(call, talk.CharaIds.Append(request.CharaId)),
            Dialog = new(),
            Badge = new() { RoomBadgeList = Changes(badges, RoomBook.Badges(call.Player)) },
        };
    }

    private static void SpendKey(Player player, OpenConditionData? condition)
    {
        // A null condition fails this comparison too, so both a missing condition and one of
        // another type are refused before a key is touched.
        Refusal.Unless(condition?.Type == OpenConditionType.NoctaKey, "このおしゃべりは鍵では開放できません。");
        StoryKeys.Spend(player, StoryBook.NoctaKeyId);
    }

    /// <summary>Badge counts are sent as differences.</summary>
    private static RoomBadgeData[] Changes(RoomBadgeData[] before, RoomBadgeData[] after) =>
    [
        .. GameCatalog.Default.Characters.Select(character => new RoomBadgeData
        {
            CharaId = character.Id,
            Count = (after.FirstOrDefault(badge => badge.CharaId == character.Id)?.Count ?? 0)
                - (before.FirstOrDefault(badge => badge.CharaId == character.Id)?.Count ?? 0),
        }).Where(badge => badge.Count != 0),
    ];
}

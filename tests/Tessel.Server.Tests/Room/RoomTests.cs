/*
 * Checks the room calls against a real server: which talks a key opens, and what reading a talk
 * changes in rooms and badges. Each test logs the veteran account in first, because the token that
 * the login brings goes with the later calls. The Room helpers then pick one character's room out
 * of an answer. xUnit makes a new instance, and so a new server and folder, for each test, so
 * nothing opened or read carries over.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Room;

public sealed class RoomTests : ServerTest
{
    [Fact]
    public async Task ARoomHoldsTheCharactersTalksAndOnlyAKeyLockedTalkOpensForAKey()
    {
        await LogVeteranIn();
        Assert.Equal(19, (await Call(new RoomTopApi())).CharaIds.Length);
        var kohaku = Room(await Call(new RoomCharaTopApi { Param = { CharaId = 3 } }));
        var locked = kohaku.Talks!.Single(talk => talk.Id == 3);
        Assert.Equal((ReadStatus.Lock, OpenConditionType.NoctaKey), (locked.Status, locked.OpenCondition!.Type));
        Assert.Equal(kohaku.Voices!.Length, kohaku.HomeVoices!.Length);

        await Refused(new RoomOpenLessonTalkApi { Param = { Id = 2 } });

        // The key is held from the start, but works only once the second chapter is read.
        Assert.Contains("ノクタしおり", (await Refused(new RoomOpenLessonTalkApi { Param = { Id = 3 } })).Message);
        await ReadMainChapter(2);
        var opened = await Call(new RoomOpenLessonTalkApi { Param = { Id = 3 } });
        // Opening only unlocks: the talk goes from Lock to Unread. The badge count below is a
        // change, not a total, as the -1 after a reading shows.
        Assert.Equal(ReadStatus.Unread, Room(opened.Master!, 3).Talks!.Single(talk => talk.Id == 3).Status);
        Assert.Equal(1, opened.Data!.UserItems!.Single(item => item.ItemId == 26).Amount);
        Assert.Equal(1, opened.Badge!.RoomBadgeList!.Single(badge => badge.CharaId == 3).Count);
    }

    [Fact]
    public async Task ReadingATalkMarksItReadForBothCharactersOnce()
    {
        await LogVeteranIn();
        var read = await Call(new LessonTalkApi { Param = { TalkId = 2 } });
        Assert.All(read.Master!.RoomCharas!, room =>
            Assert.Equal(ReadStatus.Read, room.Talks!.Single(talk => talk.Id == 2).Status));
        Assert.Equal([-1, -1], read.Badge!.RoomBadgeList!.Select(badge => badge.Count));
        // Reading the talk again succeeds but reports no badge change, or one talk would be taken
        // off twice.
        Assert.Empty((await Call(new LessonTalkApi { Param = { TalkId = 2 } })).Badge!.RoomBadgeList!);
        await Refused(new LessonTalkApi { Param = { TalkId = 3 } });

        var staff = await Call(new LessonLongTalkApi { Param = { LongTalkId = 6, CharaId = 17 } });
        Assert.Equal(ReadStatus.Read, Room(staff.Master!, 17).LongTalks!.Single().Status);
        Assert.Empty(Room(await Call(new RoomCharaTopApi { Param = { CharaId = 99 } })).Talks ?? []);
    }

    /// <summary>
    /// An answer without rooms, as for character 99, becomes an empty room; more than one throws.
    /// </summary>
    private static RoomChara Room(RoomCharaTopResponse response) =>
        response.Master!.RoomCharas!.SingleOrDefault() ?? new RoomChara();

    private static RoomChara Room(MasterDataSet master, int id) => master.RoomCharas!.Single(room => room.Id == id);
}

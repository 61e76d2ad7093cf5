/*
 * Tests the room tab with the game's own panel in place of the probe that the base class puts
 * behind it. The constructor publishes the face icon of character 1 and launches before a test
 * runs. One test calls the top's sorting alone, one leads the panel through queued replies and a
 * refusal, and one gives a list row two talks in turn.
 */
using Tessel.Content;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class RoomPanelTests : ShellTest
{
    private readonly UIPanelRoom room;

    public RoomPanelTests()
    {
        Panels.Panels[(int)OutGamePanelType.Room] = room = Stage.FindFirst<UIPanelRoom>()!;
        Panels.Init();
        Publish(ResourcePath.GetFaceIconImagePath(1));
        Launch();
        NetworkManager.I.SetManifestHash("manifest");
    }

    [Fact]
    public void TheTopListsEachCharacterUnderItsGradeAndLeavesOutOneWithoutAMaster()
    {
        Chara[] charas =
        [
            new() { Id = 1, Grade = 1 }, new() { Id = 2, Grade = 100 }, new() { Id = 3, Grade = 7 },
            new() { Id = 4, Grade = 2 }, new() { Id = 5, Grade = 1 },
        ];
        // Characters 1 and 3 count as unread, so their count of 2 comes out as -1 while the others
        // keep 0. Grades stand in the order in which their first character comes.
        int[] unread = [1, 3];
        var (lists, badges) = PanelRoomStateTop.Arrange(
            [5, 1, 2, 99, 3, 4],
            id => charas.FirstOrDefault(chara => chara.Id == id),
            id => unread.Contains(id) ? 2 : 0);

        Assert.Equal(
            [(1, "5:0 1:-1"), (100, "2:0"), (7, "3:-1"), (2, "4:0")],
            lists.Select(pair => (pair.Key, string.Join(' ', pair.Value.Select(p => $"{p.charaId}:{p.badgeCount}")))));
        Assert.All(
            lists.Values.SelectMany(list => list),
            entry => Assert.Equal(CharaListItem.HeaderType.CommuLv, entry.headerType));

        // A grade without a tab of its own still marks the teachers' tab.
        Assert.Equal([-1, 0, 0, -1], badges);
    }

    [Fact]
    public void ACharacterWhoseMasterCannotBeFetchedLeadsToTheTopInstead()
    {
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, new RoomCharaTopResponse { Master = new() { RoomCharas = [new RoomChara { Id = 5 }] } });
        Refuse(ErrorType.Notification);
        Shell.StartRoutine(Panels.Prepare(OutGamePanelType.Room, (int)RoomState.TalkList, 5));
        Settle();
        // Queued before the back key is pressed, so that the answer is there when the panel goes
        // on to the top.
        Api.Reply(200, new RoomTopResponse { CharaIds = [] });
        PressBackKey();

        Assert.Equal((int)RoomState.Top, room.CurrentState);
        Assert.Contains(Api.Paths, path => path.StartsWith("/api/chara/gets", StringComparison.Ordinal));
    }

    [Fact]
    public void AFaceThatArrivesForATalkTheRowNoLongerShowsIsDropped()
    {
        var row = Templates.Of<RoomLongTalkListItem>().Instantiate(UIManager.I.UICanvasRoot);
        row.Init(null, null);
        row.Set(new LongTalk { Id = 1, CharaIds = [1], Name = "流れ星を待ちながら", CombiName = "ひとり" });
        // The second talk takes the row before a step has run. No face is published for character
        // 2, so a sprite found below would be the one loaded for the first talk.
        row.Set(new LongTalk { Id = 2, CharaIds = [2], Name = "屋上の三人", CombiName = "ふたり" });
        Step(10);

        var face = row.Node.Find("Faces/Face0")!.Get<Image>()!;
        Assert.Equal((null, 0f), (face.Sprite, face.Color.A));
        Assert.Equal(2, row.Talk?.Id);
    }
}

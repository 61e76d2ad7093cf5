/*
 * Checks the rules by which the room turns its data into names, positions, orders and figures.
 * Most cases call a static method and compare what it returns, while the one with too many
 * speakers builds a real row under the canvas. Talk makes the talks for the sorting test, and
 * Close lets computed positions differ slightly from the written ones.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class RoomRulesTests : ShellTest
{
    /// <summary>
    /// No name falls back to a default background that takes the slot, a name with {0} has the slot
    /// put in, and a plain name leads to the room's own folder with the slot ignored.
    /// </summary>
    [Theory]
    [InlineData(null, "d", "story/common/bg/bg_02_106_d_01")]
    [InlineData("bg_02_107_{0}_01", "n", "story/common/bg/bg_02_107_n_01")]
    [InlineData("garden", "s", "room/bg/garden")]
    public void ABackgroundTakesTheTimeOfDayOnlyWhereItsNameAsksForIt(string? name, string slot, string bundle) =>
        Assert.Equal(bundle, UIPanelRoom.BgBundleOf(name, slot));

    [Fact]
    public void FacesOfALongTalkCloseUpForMoreSpeakers()
    {
        // Two faces stand 100 apart and three stand 90 apart, and the facing value changes along
        // with the spacing.
        var (two, wide) = RoomLongTalkListItem.IconPlacement(2);
        var (three, narrow) = RoomLongTalkListItem.IconPlacement(3);
        Assert.Equal([-219.43f, -119.43f], two, new Close());
        Assert.Equal([-259.43f, -169.43f, -79.43f], three, new Close());
        Assert.Equal((RoomLongTalkListItem.FACE_DIR, RoomLongTalkListItem.FACE_DIR_MIN), (wide, narrow));
        Assert.Equal(119, RoomLongTalkListItem.NameBgWidth("天文台の三人"));
    }

    [Fact]
    public void PairTalksPutTheOwnerFirstAndSortByPartnerEvenWithoutOne()
    {
        LessonTalk[] talks =
        [
            Talk(3, 7, 1), Talk(1, 1, 5), Talk(2, 1, 5), Talk(4, 1),
        ];
        // The ids are reordered within the talks' own arrays, so [7, 1] becomes [1, 7] and the
        // sorting below sees the partner in second place.
        RoomTalks.PutOwnerFirst(talks.Select(talk => talk.CharaIds), 1);
        Assert.Equal([1, 7], talks[0].CharaIds);
        // Talk 4 has no partner and comes first, then 1 and 2 with partner 5, then 3 with partner
        // 7. Passing true keeps just the unread talk 2.
        Assert.Equal([4, 1, 2, 3], RoomTalkListScrollView.Ordered(talks, false).Select(talk => talk.Id));
        Assert.Equal([2], RoomTalkListScrollView.Ordered(talks, true).Select(talk => talk.Id));
    }

    [Fact]
    public void ALongTalkWithMoreSpeakersThanFacesShowsThoseThatFit()
    {
        var row = Templates.Of<RoomLongTalkListItem>().Instantiate(UIManager.I.UICanvasRoot);
        row.Init(null, null);
        row.Set(new LongTalk { Id = 1, CharaIds = [0, 2, 3, 4, 5, 6], Name = "全員集合", CombiName = "みんな" });
        Step();
        Assert.Equal(new Vector3(-0.9f, 0.9f, 0.9f), row.Node.Find("Faces/Face3")!.LocalScale);
    }

    [Fact]
    public void WithoutThePlayersRecordTheLevelIsNothingYet()
    {
        Assert.Equal((0, "", 0f), PanelRoomStateCharacterTop.LevelOf(null));
        Assert.Equal((0, "", 0f), PanelRoomStateCharacterTop.LevelOf(new UserChara { CharaId = 1 }));
        // 240 of 400 fills the gauge to 0.6.
        var known = new UserChara { CharaId = 1, ExpGauge = new() { Level = 4, Exp = 240, Next = 400 } };
        Assert.Equal((4, "240/400", 0.6f), PanelRoomStateCharacterTop.LevelOf(known));
    }

    private static LessonTalk Talk(int id, params int[] ids) =>
        new() { Id = id, CharaIds = ids, Status = id == 2 ? ReadStatus.Unread : ReadStatus.Read };

    private sealed class Close : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 0.01f;

        /// <summary>
        /// Values within the tolerance are equal and so must share a hash, which one constant
        /// ensures.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}

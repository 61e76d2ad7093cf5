/*
 * Checks two static rules of the prize draw page, how many copies the multi-draw takes and which
 * box is on show, on boxes that Box builds with a chosen number of copies left.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.Events;

public sealed class PrizeDrawPageTests
{
    // The remaining copies of a box, its grade, and how many the multi-draw takes (0: no button).
    [Theory]
    [InlineData(7, 1, 7)]
    [InlineData(30, 1, 10)]
    [InlineData(1, 1, 0)]
    [InlineData(30, 3, 0)]
    [InlineData(0, 2, 0)]
    public void TheMultiDrawTakesWhatIsLeftUpToTenButNeverAtTheTopGrade(int left, int grade, int count) =>
        Assert.Equal(count, PanelLiveStateEventTop.MultiLotCount(Box(1, grade, left), maxGrade: 3));

    [Fact]
    public void WithEveryBoxDoneTheFirstBoxOfTheTopGradeShows()
    {
        var live = new Event { EventId = 1, Boxes = [Box(11, 1, 0), Box(12, 3, 0), Box(13, 3, 0)] };
        // Box id 0 picks by grade, and 12 comes before 13. A known id shows its own box even when
        // empty, and an unknown one gives null.
        Assert.Equal(12, PanelLiveStateEventTop.BoxOnShow(live, new UserPrizeDraw { BoxId = 0 })!.Id);
        Assert.Equal(11, PanelLiveStateEventTop.BoxOnShow(live, new UserPrizeDraw { BoxId = 11 })!.Id);
        Assert.Null(PanelLiveStateEventTop.BoxOnShow(live, new UserPrizeDraw { BoxId = 99 }));
    }

    /// <summary>
    /// What is left is Amount less HasAmount, so 7 left means 33 of 40 already drawn.
    /// </summary>
    private static PrizeDrawBox Box(int id, int grade, int left) => new()
    {
        Id = id,
        Grade = grade,
        Items = [new PrizeItem { Id = 1, Amount = 40, HasAmount = 40 - left, Item = new CommonItem() }],
    };
}

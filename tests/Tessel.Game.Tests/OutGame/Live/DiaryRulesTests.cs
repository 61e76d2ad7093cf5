using Tessel.Chibi;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.LiveTab;

public sealed class DiaryRulesTests
{
    [Theory]
    [InlineData(5400, 2)]
    [InlineData(9000, 2)]
    [InlineData(10800, 3)]
    [InlineData(3600, 1)]
    [InlineData(1799, 0)]
    public void ACourseShowsItsSleepInWholeHoursRoundedToEven(int seconds, int hours) =>
        Assert.Equal(hours, UILiveNoctaDiaryCourseSelectItem.HoursOf(seconds));

    [Fact]
    public void ACourseListsEachRewardOnALineOfItsOwn()
    {
        CommonItem[] rewards = [new() { Name = "スキルジェム", Amount = 2 }, new() { Name = "クールジェムL", Amount = 1 }];
        Assert.Equal("スキルジェム x2\nクールジェムL x1\n", UILiveNoctaDiaryCourseSelectItem.RewardsText(rewards));
        Assert.Equal("", UILiveNoctaDiaryCourseSelectItem.RewardsText([]));
    }

    [Theory]
    [InlineData(NoctaDiaryDetailType.Num, 0, 1, 30, "1/1")]
    [InlineData(NoctaDiaryDetailType.Fav, 2, 5, 30, "3/30")]
    [InlineData(NoctaDiaryDetailType.Month, 1, 5, 30, "2ページ目")]
    [InlineData(NoctaDiaryDetailType.Hidden, 1, 5, 30, null)]
    public void ThePageCounterFollowsTheWayOfCounting(
        NoctaDiaryDetailType type, int index, int pages, int max, string? text) =>
        Assert.Equal(text, UINoctaDiaryDetailSnapView.CounterText(type, index, pages, max));

    [Theory]
    [InlineData(NoctaDiaryListType.CurrentMonth, true, true, false, NoctaDiaryListType.Favorite)]
    [InlineData(NoctaDiaryListType.CurrentMonth, true, false, true, NoctaDiaryListType.CurrentMonth)]
    [InlineData(NoctaDiaryListType.PrevMonth, true, false, true, NoctaDiaryListType.CurrentMonth)]
    [InlineData(NoctaDiaryListType.PrevMonth, true, true, false, NoctaDiaryListType.PrevMonth)]
    [InlineData(NoctaDiaryListType.CurrentMonth, false, false, false, NoctaDiaryListType.Favorite)]
    public void TheListOpensOnATabThatHasEntries(
        NoctaDiaryListType asked, bool newList, bool currentEmpty, bool prevEmpty, NoctaDiaryListType opened) =>
        Assert.Equal(opened, UINoctaDiaryScrollView.OpeningTab(asked, newList, currentEmpty, prevEmpty));

    [Theory]
    [InlineData(1, ChibiCharaChild.Type.Item01)]
    [InlineData(2, ChibiCharaChild.Type.Item02)]
    [InlineData(3, ChibiCharaChild.Type.Item03)]
    [InlineData(4, ChibiCharaChild.Type.Item01)]
    public void APhotoItemGoesOnTheBoneItsIndexNames(int index, ChibiCharaChild.Type bone) =>
        Assert.Equal(bone, UINoctaDiaryDetailSnapItem.ItemBoneOf(index));

    [Fact]
    public void OnlyItemsOfTheWakingDialogsDrop()
    {
        var set = new DialogDataSet
        {
            Dialogs =
            [
                new DialogData { Items = [new() { Type = CommonItemType.Item, Id = 1 }, new() { Type = CommonItemType.Gold }] },
                new DialogData { Items = [new() { Type = CommonItemType.Item, Id = 5 }] },
                new DialogData(),
            ],
        };
        Assert.Equal([1, 5], NoctaDiaryTop.DroppedItems(set).Select(item => item.Id));
        Assert.Empty(NoctaDiaryTop.DroppedItems(null));
    }
}

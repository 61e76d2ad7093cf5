/*
 * Checks the store that holds a lesson's state: turn counters, stages, hand, drops and fever. Most
 * tests feed it server responses in the order of play, prepare, then start, then turn end, and
 * read what it derives from them. Prepared, Cards and Drop build those responses with ids that are
 * easy to trace. Two tests at the end cover neighbouring lesson code, the drop sound and the
 * menu's gauge text.
 */
using Tessel.Game.Tests.Data;
using Tessel.LessonPlay;
using Tessel.Net;

namespace Tessel.Game.Tests.Lesson;

public sealed class LessonDataManagerTests : StoreTest
{
    private readonly LessonDataManager data;

    // Made after the base has reset the runtime, so that it is the store the game's pieces find.
    public LessonDataManagerTests() => data = new Node().Add<LessonDataManager>();

    [Fact]
    public void AResumedStartPlacesTheTurnCountersAndTheStage()
    {
        Launch();
        data.SetPrepareResponse(Prepared(10));
        data.SetStartResponse(new LessonStartResponse { TurnNo = 3, HandCards = [] });

        // Turn 3 is done, so the next is 4, 10 - 3 = 7 remain, and the stage is the fourth, with
        // id 104. Only a counter above 10 is past the last card.
        Assert.Equal((4, 7, 104), (data.apiTurnCnt, data.totalTurnCnt, data.GetCurrentStage()!.Id));
        Assert.False(data.IsAfterLastSelectCard());
        data.apiTurnCnt = 11;
        Assert.True(data.IsAfterLastSelectCard());

        // At the last turn there is no stage to come, and the start loads one background.
        data.apiTurnCnt = 10;
        Assert.Equal([null, null], data.GetNextStages());
        data.LoadStartBG();
        // Just the current stage's background, since neither following stage exists.
        Assert.Equal(1, data.needStartLoadBGCount);
    }

    /// <summary>
    /// Any of the other values tried reads back as 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(-1, 1)]
    [InlineData(2, 2)]
    public void OnlyTheTwoMissionLevelsAreKept(int set, int read)
    {
        data.missionLevel = set;
        Assert.Equal(read, data.missionLevel);
    }

    [Fact]
    public void TheNewCardsAreThoseDrawnIncludingAPickThatCameBack()
    {
        data.SetPrepareResponse(Prepared(10));
        data.SetStartResponse(new LessonStartResponse { HandCards = Cards(1, 2, 3, 4, 5) });
        // Cards 2 and 4 were picked, and the entry numbered 0 carries the guest's sensitivity. The
        // new hand holds 4 again, which counts as drawn because it had left, and 6, which was not
        // there before.
        data.SetTurnEndResponse(new LessonTurnEndResponse
        {
            UpdateCards = [.. Cards(2, 4), new() { CardNo = 0, Sensitivity = 40 }],
            HandCards = Cards(1, 3, 5, 4, 6),
        });

        Assert.Equal([4, 6], data.newHandCards.Select(card => card.CardNo));
        Assert.Equal(40, data.GuestSensitivity);
    }

    [Fact]
    public void DropsAddUpByItemAndCountByElementOrAsItems()
    {
        data.SetPrepareResponse(Prepared(10));
        data.UpdateDropBeads([Drop((3, 2), (20, 1))]);
        data.UpdateDropBeads([Drop((3, 5), (6, 1), (10, 4))]);

        // Item 3 came in both drops: 2 + 5 = 7.
        Assert.Equal(7, data.dropItems.Single(item => item.Id == 3).Amount);
        data.GetDropItemCounts(out var passion, out var cool, out var elegant, out var others);
        // All 13 pieces are counted under an element, item 20 included, and none as others.
        Assert.Equal((8, 1, 4, 0), (passion, cool, elegant, others));

        var itemDrop = Prepared(10);
        itemDrop.DropItemAssetId = 20;
        itemDrop.GemItems = [new() { Id = 20, Amount = 1 }];
        // The new prepare response discards the earlier drops, hence passion 0. Now that the
        // lesson's drop item is 20, its single piece counts among the others.
        data.SetPrepareResponse(itemDrop);
        data.GetDropItemCounts(out passion, out _, out _, out others);
        Assert.Equal((0, 1), (passion, others));
    }

    [Fact]
    public void AFeverStartsOnceWhateverTheCountersSay()
    {
        Store.UpdateUserCurrentLesson(new() { LeftFeverTurn = 3, MaxFeverTurn = 3, MaxSleep = 100 });
        data.SetPrepareResponse(Prepared(10));
        data.SetStartResponse(new LessonStartResponse { HandCards = [] });
        Assert.True(data.IsFeverStart());

        // The turns left still equal the maximum afterwards, so the counters alone would report a
        // start again; the store has to remember that the fever has begun.
        data.StartFever();
        Assert.False(data.IsFeverStart());
        Store.UpdateUserCurrentLesson(new() { LeftFeverTurn = 0, MaxFeverTurn = 3, MaxSleep = 100 });
        Assert.True(data.IsFeverEnd());
    }

    /// <summary>
    /// The rate is the index over count - 1, so 1 of 3 gives 0.5. A single background would divide
    /// by zero and gives 1 instead.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 3, 0)]
    [InlineData(1, 3, 0.5f)]
    [InlineData(2, 3, 1)]
    public void TheStartLoadFillsTheBarEvenForOneBackground(int index, int count, float rate) =>
        Assert.Equal(rate, LessonDataManager.StartLoadRate(index, count));

    [Fact]
    public void ADropPictureThatCannotBeHadStillLetsTheTurnGoOn()
    {
        Publish("itemdrop/item_drop_00003");
        Launch();
        data.SetPrepareResponse(Prepared(10));
        data.SetStartResponse(new LessonStartResponse { HandCards = [] });
        // Only item 3 has a published picture. The preload must still finish after failing on 99,
        // whose sprite then stays null.
        data.SetTurnEndResponse(new LessonTurnEndResponse { DropItems = [Drop((3, 1), (99, 1))] });

        var preload = StartRoutine(data.PreLoadDropSprite());
        StepUntil(() => preload.IsDone);

        Assert.NotNull(data.GetDropItemSprite(3));
        Assert.Null(data.GetDropItemSprite(99));
    }

    /// <summary>
    /// Without a lesson item, item 20 sounds 108 like items 4 and 12. When it is the lesson's item,
    /// the bonus turns 108 into 162, while item 9 in the same kind of lesson still gets a gem's
    /// sound, 26.
    /// </summary>
    [Theory]
    [InlineData(false, 1, false, 26u)]
    [InlineData(false, 6, false, 27u)]
    [InlineData(false, 11, true, 28u)]
    [InlineData(false, 4, false, 108u)]
    [InlineData(false, 12, true, 108u)]
    [InlineData(false, 20, false, 108u)]
    [InlineData(true, 9, true, 26u)]
    [InlineData(true, 20, false, 108u)]
    [InlineData(true, 20, true, 162u)]
    public void ADropSoundsItsGemsSizeOrTheItemOfTheLesson(bool isItemDrop, int itemId, bool bonus, uint sound)
    {
        var prepared = Prepared(10);
        prepared.DropItemAssetId = isItemDrop ? 20 : 0;
        // SoundOf receives only the item and the bonus, so the lesson's drop item has to be in the
        // store before the call.
        data.SetPrepareResponse(prepared);

        Assert.Equal(sound, LessonDropItem.SoundOf(itemId, bonus));
    }

    /// <summary>
    /// A full gauge is 300, shared among the segments. With three of 100 each, 250 fills two; with
    /// one, 299 fills none.
    /// </summary>
    [Theory]
    [InlineData(300, 1, "1/1")]
    [InlineData(299, 1, "0/1")]
    [InlineData(250, 3, "2/3")]
    [InlineData(0, 3, "0/3")]
    public void TheMenuCountsTheGuestsFullSegments(int sensitivity, int segments, string text) =>
        Assert.Equal(text, LessonMenu.GuestGaugeText(sensitivity, segments));

    /// <summary>
    /// Stage ids are 100 plus the turn, so an id seen in a test tells its turn.
    /// </summary>
    private static LessonPrepareResponse Prepared(int stages) => new()
    {
        Token = "t",
        Stages =
        [
            .. Enumerable.Range(1, stages).Select(turn => new LessonStage { Id = 100 + turn, Asset = "hall" }),
        ],
        Cards = [],
        GemItems = [],
    };

    private static LessonCard[] Cards(params int[] numbers) =>
        [.. numbers.Select(number => new LessonCard { CardNo = number })];

    /// <summary>
    /// The asset id equals the item id, so a drop can be traced by either.
    /// </summary>
    private static LessonDropItemData Drop(params (int Id, int Amount)[] items) =>
        new() { Items = [.. items.Select(item => new CommonItem { Id = item.Id, Amount = item.Amount, AssetId = item.Id })] };
}

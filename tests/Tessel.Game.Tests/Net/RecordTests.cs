/*
 * Checks the rules that the game's data models apply on their own: refilling stamina, naming
 * cards, adding up costs and deck values, merging newer copies, and sorting. Most tests build a
 * model, call one or two methods and compare the result with worked numbers. Records that look up
 * others need those saved in Store first, and names that arrive through callbacks are collected in
 * Trace. Anything that depends on time is measured from Now, which the constructor sets as the
 * server's time.
 */
using Tessel.Data;
using Tessel.Net;

namespace Tessel.Game.Tests.Net;

public sealed class RecordTests : NetworkTest
{
    private static readonly DateTime Now = new(2026, 4, 5, 12, 0, 0, DateTimeKind.Local);

    public RecordTests()
    {
        // The device's clock is put at 1970, far from the server's time, so a model that read the
        // wrong clock would give a visibly different result.
        WallClock.Source = new SteppedTime(DateTimeOffset.UnixEpoch);
        SetServerTime(Now);
    }

    /// <summary>
    /// In the first row 1000 seconds hold three whole intervals of 300, so 5 becomes 8, and 200
    /// seconds remain until the next. A start in the future adds nothing and shows a full interval.
    /// Refilling stops at 20 and an interval of 0 never refills.
    /// </summary>
    [Theory]
    [InlineData(5, 1000, 300, 8, "あと03分20秒")]
    [InlineData(5, -50, 300, 5, "あと05分00秒")]
    [InlineData(5, 99999, 300, 20, "")]
    [InlineData(30, 0, 300, 25, "")]
    [InlineData(5, null, 300, 20, "")]
    [InlineData(5, 1000, 0, 5, "")]
    public void StaminaRefillsWithTheServersTime(int amount, int? secondsAgo, int interval, int current, string text)
    {
        // Limit caps the amount itself, so 30 becomes 25, while refilling stops at the lower
        // RecoveryMax.
        var stamina = new Stamina { Limit = 25 };
        stamina.SetTime(GlobalDataManager.I.Time);
        stamina.UpdateAmount(new Stamina
        {
            Amount = amount,
            RecoveryMax = 20,
            RecoverIntervalSec = interval,
            RecoveryStartedAt = secondsAgo is { } seconds ? Now.AddSeconds(-seconds) : default,
        });
        (int, string)? reported = null;
        stamina.OnUpdateUserStamina += (now, countdown) => reported = (now, countdown);

        stamina.Update();

        Assert.Equal((current, text), reported);
    }

    [Fact]
    public void CardNamesWaitForTheirCharacterAndTakeThePrefixAsPlainText()
    {
        Server.Reply(200, new CharaGetsResponse { Charas = [new Chara { Id = 1, Name = "月見 ゆめ" }] });
        // The braces in the prefix would break or alter the text if it were used as a format
        // string.
        new Card { CharaId = 1, Prefix = "{1}夢{" }.GetCardNameAsync(Trace.Add);
        // The answer holds no character 2, so the callback still runs but receives an empty name,
        // without the prefix.
        new Card { CharaId = 2, Prefix = "夢" }.GetCardNameAsync(Trace.Add);
        Settle();
        // No frames are stepped after this line, so the name has to come at once from the
        // character that was stored earlier.
        new Card { CharaId = 1 }.GetCardNameAsync(Trace.Add);
        Store.Card.Save(new Card { Id = 7, CharaId = 1 });
        new Tessel.Net.Session { EnemyDeck = new() { MainCardId = 7, SubCardId = 7 } }.GetPairName(Trace.Add);

        Assert.Equal(["【{1}夢{】月見 ゆめ", "", "月見 ゆめ", "月見 ゆめ&月見 ゆめ"], Trace);
    }

    [Fact]
    public void AnAbilityRangeTotalsTheStepsThatAreNotOpenYet()
    {
        var board = new CardAbility
        {
            Abilities =
            [
                Ability(CardAbilityType.Awakening, gold: 1, item: 9, OpenStatus.Open),
                Ability(CardAbilityType.Voice, gold: 10, item: 5),
                Ability(CardAbilityType.Story, gold: 20, item: 2),
                Ability(CardAbilityType.Story, gold: 0, item: 5),
            ],
        };

        // The end of the range is exclusive and the first step is already open, leaving two steps:
        // 10 + 20 gold and 7 + 7 cool.
        board.CalcRequireParam(0, 3);
        Assert.Equal((30, 14), (board.TotalGold, board.AddCool));
        // An end past the last step is allowed. Three steps of 7 give 21, so the totals start
        // afresh with each call.
        board.CalcRequireParam(0, 99);
        Assert.Equal((0, 21), (board.TotalGold, board.AddCool));
        // Costs for the same item are added together, 3 + 3 for item 5. The costs of 99 are not of
        // the item type and stay out.
        Assert.Equal([(5, 6), (2, 3)], board.RequreItems.Select(item => (item.Id, item.Amount)));
        // Two of the steps open a story, but the line for it appears once.
        Assert.Equal($"{TextTemp.CardAbilityReleaseVoice}\n{TextTemp.CardAbilityReleaseStory}\n", board.Text);

        static CardAbilityItem Ability(CardAbilityType type, int gold, int item, OpenStatus status = default) => new()
        {
            Type = type,
            Gold = gold,
            Status = status,
            Parameters = [new() { Type = CardAbilityType.Cool, Value = 7 }],
            Costs = [new() { Type = CommonItemType.Item, Id = item, Amount = 3 }, new() { Id = item, Amount = 99 }],
        };
    }

    [Fact]
    public void LevelsAndGaugesCountFromWhereTheLevelBegan()
    {
        var gauge = new ExpGauge { Level = 2, Prev = 100, Next = 200, Exp = 199 };
        int[] thresholds = [0, 100, 200, 450];
        var card = new UserCard { ExpGauge = gauge };
        var table = new CardExpTable { ExpTable = [.. thresholds.Select(exp => new LevelExp { Exp = exp })] };
        // With Prev equal to Next there is no span to divide by, so the gauge counts as full.
        var full = new ExpGauge { Prev = 5, Next = 5 };

        Assert.Equal((99, "99/100"), (gauge.RatioInt, gauge.Fraction));
        Assert.Equal((100, "MAX"), (full.RatioInt, full.Fraction));
        // With 199 points, level 1 is already passed and needs 0, level 2 lacks 200 - 199 = 1, and
        // level 3 needs its whole step, 450 - 200 = 250.
        Assert.Equal([0, 1, 250], Enumerable.Range(1, 3).Select(level => table.GetRequireExp(card, level)));
        Assert.Equal("4/5", new LessonGuestCard { Sensitivity = 299, GaugeCount = 5 }.GetSensitivityGaugeText());
    }

    [Fact]
    public void MovingACardWithinADeckSwapsIt()
    {
        var session = new UserSessionDeck { MainUserCardNo = 11, SubUserCardNo = 12, SupportUserCardNos = [13, 14] };
        var lesson = new UserLessonDeck { UserCardNos = [1, 2, 3] };

        // Card 13 leaves the first support place, which takes 11. Next, 12 moves from sub to the
        // second support place and 14 takes its position. Card 15 is new to the deck, so it simply
        // replaces 14.
        session.SetMainCard(13);
        session.SetSupportCard(12, 1);
        session.SetSubCard(15);
        lesson.SetCard(3, 0);

        Assert.Equal([13, 15, 11, 12], [session.MainUserCardNo, session.SubUserCardNo, .. session.SupportUserCardNos]);
        Assert.Equal([3, 2, 1], lesson.UserCardNos);
    }

    [Fact]
    public void DeckTotalsRoundEachCardAndPreferAFeatureToTheQuintet()
    {
        foreach (var (id, charaId) in new[] { (1, 4), (2, 4), (3, 6) })
        {
            Store.Card.Save(new Card { Id = id, CharaId = charaId });
            Store.UserCard.Save(new UserCard { CardNo = id, CardId = id, Passion = 101 });
        }

        Store.Event.Save(new Event { EventId = 8, BonusCharaIds = [4], BonusCharaPercent = 20 });
        EventBuzzEffect effect = new() { Type = EventBuzzEffectType.CardParams, FValue = 150 };
        EventBuzzCardEffect[] effects = [new() { Effects = [effect] }];
        Store.SaveTermData(new TermDataSet
        {
            BuzzCards = [new() { EventId = 8, CardId = 1, EndAt = Now.AddDays(1), EffectsMap = effects }],
        });
        // No card 99 has been saved, so that place adds nothing to the totals.
        var deck = new UserSessionDeck { MainUserCardNo = 1, SubUserCardNo = 2, SupportUserCardNos = [3, 99] };

        deck.CalculateDeckParameter(0);
        Assert.Equal(121 + 121 + 101, deck.GetDeckMaxParam());
        deck.CalculateDeckParameter(8);
        // Card 1 gets its feature and the event bonus, 101 × 1.5 × 1.2 = 181.8, and card 2 gets
        // 101 × 1.2 × 1.2 = 145.44. Each is rounded down before adding, which gives 427; rounding
        // the sum would give 428.
        Assert.Equal(181 + 145 + 101, deck.GetDeckParam(ElementType.Passion));
        Assert.Equal(121, Store.UserCard.Get(2)!.GetCalcParam(ElementType.Passion, isMain: false, 8));
        Assert.Equal([4, 6], deck.GetCharaIds());
        deck.HasInvalidSkill(ElementType.Cool, invalid => Trace.Add($"{invalid}"));
        Assert.Equal(["False"], Trace);
    }

    [Fact]
    public void BadgeDifferencesAddUpOnceAndStopAtZero()
    {
        var held = new BadgeDataSet { PresentCount = 1, RoomBadgeList = [new() { CharaId = 1, Count = 2 }] };
        var difference = new BadgeDataSet
        {
            PresentCount = -5,
            CardStoryCount = 2,
            SpecialStoryCount = 7,
            DiaryCharaCount = 3,
            RoomBadgeList = [new() { CharaId = 1, Count = -9 }, new() { CharaId = 2, Count = 4 }],
        };
        Assert.Equal(2, held.RoomCount);

        held.Save(difference);
        // Saving the same difference again must change nothing, otherwise the story count would be
        // 4 and the room count 8.
        held.Save(difference);

        // Counts do not fall below zero: 1 - 5 gives 0, and the room badge of character 1 goes
        // from 2 - 9 to 0, leaving the 4 of character 2.
        Assert.Equal((0, 2, 0, 4), (held.PresentCount, held.StoryBadgeCount(), held.DiaryCharaCount, held.RoomCount));
    }

    [Fact]
    public void NewerCopiesMergeIntoTheNestedModels()
    {
        Store.CharaStory.Save(new CharaStory { Episodes = [Episode(3, isRead: false), Episode(2, isRead: false)] });
        // Neither copy is given an id, so both saves reach the same record. Episode 3 becomes
        // read, 1 is added, and 2 stays as the one unread.
        Store.CharaStory.Save(new CharaStory { Episodes = [Episode(3, isRead: true), Episode(1, isRead: true)] });
        Store.RoomChara.Save(new RoomChara { HomeVoices = [new()], LongTalks = [new() { Id = 1, OrderNo = 9 }] });
        // The empty voice list does not wipe out the stored one, while the talks are merged and
        // ordered by OrderNo, 5 before 9.
        Store.RoomChara.Save(new RoomChara { HomeVoices = [], LongTalks = [new() { Id = 2, OrderNo = 5 }] });
        var (story, room) = (Store.CharaStory[0], Store.RoomChara[0]);

        Assert.Equal([1, 2, 3], story.Episode.GetAll().Select(episode => episode.Id));
        Assert.Equal((1, null), (story.UnreadCount, story.Episodes));
        Assert.Equal([2, 1], room.LongTalk.GetAll().Select(talk => talk.Id));
        Assert.Single(room.HomeVoices!);

        static StoryEpisode Episode(int id, bool isRead) =>
            new() { Id = id, Status = isRead ? EpisodeStatus.Read : EpisodeStatus.Unread };
    }

    [Fact]
    public void AnEventEndsAtItsEndTimeAndCountsItsRewardsAcrossPages()
    {
        CommonItem[] story = [new() { Type = CommonItemType.EventStory }];
        var held = new Event
        {
            EndAt = Now,
            AggregateAt = Now.AddSeconds(1),
            PointRewardSets =
            [
                new() { Rewards = [new() { Point = 10, Items = story }] },
                new() { Rewards = [new() { Point = 20, Items = story, Status = EventRewardStatus.Received }] },
                new() { Rewards = [new() { Point = 30, Items = story }] },
            ],
        };

        // The end time itself already counts as ended, and the event is aggregating from then
        // until AggregateAt.
        Assert.True(held.IsEnd && held.IsAggregate);
        // The next reward must lie above the given points, so 10 leads to 20 and 30 leads to none.
        Assert.Equal((20, null), (held.GetNextReward(10)?.Point, held.GetNextReward(30)));
        // At 10 points the first story is reached and the second counts because it was received,
        // although its 20 points are not.
        Assert.Equal((2, 3), (held.GetCurrentStory(10), held.GetTotalStoryCount()));
    }

    [Fact]
    public void ABonusBattleThatHasEndedIsPassedOver()
    {
        // An end equal to the current time counts as over.
        EventSessionBadge ended = new() { Type = SessionEventType.Bonus, EndAt = Now };
        EventSessionBadge key = new() { Type = SessionEventType.Key, EndAt = Now.AddHours(1) };
        EventSessionBadge open = new() { Type = SessionEventType.SuperBonus, EndAt = Now.AddHours(1) };
        var answer = new SessionEndResponse { Master = new() { EventSessionBadges = [ended, key, open] } };
        Assert.Same(open, answer.GetEventBonusBattleBadge());

        // With the open bonus gone, the key battle does not stand in for it, and the type falls
        // back to Normal.
        answer.Master.EventSessionBadges = [ended, key];
        Assert.Equal((false, SessionEventType.Normal), (answer.IsOccureEventBonusBattle(), answer.GetEventType()));
    }

    [Fact]
    public void ItemsDescribeThemselvesByKind()
    {
        Store.Item.Save(new Item { Id = 5, Description = "甘い" });
        CommonItem gold = new() { Type = CommonItemType.Gold, Name = "ダイヤ", Amount = 100 };
        CommonItem points = new() { Type = CommonItemType.GachaPoint };
        new CommonItem { Type = CommonItemType.Item, Id = 5 }.GetDescription(Trace.Add);
        new CommonItem { Type = CommonItemType.Item, Id = 5 }.GetButtonAction(Trace.Add);
        new CommonItem { Type = CommonItemType.GachaFix, Id = 2 }.GetDescription(Trace.Add);
        new CommonItem { Type = CommonItemType.Card, Id = 2 }.GetDescription(Trace.Add);
        new CommonItem { Type = CommonItemType.ExpPoint }.GetButtonAction(Trace.Add);

        Assert.Equal(["甘い", "", "SSRが1枚確定で排出されます。", "", "goto:card:8"], Trace);
        // The gacha points add no line to the text, although they are among the received items.
        Assert.Equal(
            "ダイヤ ×<color=#ff0060>100</color>\n",
            new PresentReceiveResponse { ReceivedItems = [gold, points] }.GetItemBuilder().ToString());
    }

    [Fact]
    public void MissionsWithWaitingRewardsComeFirst()
    {
        CommonMission[] missions =
        [
            new() { Id = 1, Status = CommonMissionStatus.Received },
            new() { Id = 2, OrderNo = 5 },
            new() { Id = 4, OrderNo = 3 },
            new() { Id = 3, OrderNo = 3 },
            new() { Id = 5, OrderNo = 9, Status = CommonMissionStatus.NotReceive },
        ];

        // Sorts the array in place. Mission 5 leads despite its high OrderNo because its reward is
        // waiting. Missions 3 and 4 share an OrderNo, so their ids decide, and the received one
        // comes last although its OrderNo is the lowest.
        CommonMissionSort.SortStatus(missions);

        Assert.Equal([5, 3, 4, 2, 1], missions.Select(mission => mission.Id));
    }
}

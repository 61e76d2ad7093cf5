/*
 * Feeds LessonResultCanvas a made-up result, so that its pages can be seen without a lesson being
 * played. Sample joins cards and names from the loaded user data with fixed numbers, and Result
 * hands the outcome to the canvas. Level changes come from Gain, which works them out by
 * arithmetic, except for the second card, whose climb to its highest level CardGain writes by
 * hand. The user's cards must be in the store before Sample is called.
 */
using Tessel.Data;
using Tessel.Framework;
using Tessel.LessonPlay;
using Tessel.Net;

namespace Tessel.Driver.Showcases;

/// <summary>The lesson's result pages over a finished lesson of the veteran's deck, without playing one.</summary>
internal static class LessonResultShowcases
{
    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <param name="levels">Levels that the first card and the first character gain; the second card reaches its
    /// highest level.</param>
    /// <param name="events">Adds event missions, which the last page shows after a tap.</param>
    [Showcase("lesson-result")]
    private static void Result(int levels = 2, bool events = false)
    {
        var canvas = Templates.Of<LessonResultCanvas>().Instantiate();
        canvas.StartResult(Sample(levels, events));
    }

    /// <summary>
    /// Needs at least one owned card, because the voice line reads cards[0]; fewer cards than asked
    /// for only shorten the lists. The events flag drives three things that have to agree: the
    /// lesson's EventId, EventResult and eventMissions.
    /// </summary>
    public static LessonResultData Sample(int levels, bool events)
    {
        // One card of each of the first characters, as a deck would hold them.
        var cards = Store.UserCard.GetAll().GroupBy(card => card.CharaId).Select(held => held.First()).Take(5)
            .ToArray();
        // The cards already differ in character, so these ids hold no duplicates.
        var charas = cards.Select(card => card.CharaId).Take(4).ToArray();
        var guest = Store.Card.Get(Utility.GetDefaultCardIDByCharaID(5))!;
        // The first two reach their goals and the third stops at 21 of 30. ResultData.Missions
        // below picks out the first two by index, so it has to follow any change of order or
        // progress here.
        LessonMission[] missions =
        [
            Mission(1, "レッスンをクリアする", 1, 1, 5),
            Mission(2, "フィーバーを2回発生させる", 2, 2, 1),
            Mission(3, "ジェムを30個集める", 21, 30, 12),
        ];
        // The user gauge goes from level 24 to 26: 2400 + 40 + 180 = 2620, at 100 a level. The
        // first character gains exactly the asked levels, as 60 * levels is that many whole steps;
        // the others gain 25 on top of 20, which stays under 60 and leaves their level alone.
        return new LessonResultData
        {
            ResultData = new LessonEndResponse
            {
                LevelUp = new LevelUpSet
                {
                    UserLevel = Gain(id: 0, level: 24, fromExp: 40, step: 100, gained: 180),
                    StoryLevel = Gain(id: 0, level: 6, fromExp: 70, step: 80, gained: 50),
                    Cards = [.. cards.Select((card, i) => CardGain(card, i, levels))],
                    Charas =
                    [
                        .. charas.Select((chara, i) => Gain(
                            Utility.GetDefaultCardIDByCharaID(chara), 3 + i, 20, 60, i == 0 ? 60 * levels : 25)),
                    ],
                },
                NewStories = ["第2話「星図の余白」", "第3話「ドームの鐘」"],
                Missions = [missions[0], missions[1]],
                UnisonLink = new LessonUnisonLink { CharaIds = [.. charas.Take(2)], CombiName = "ほしぞらデュオ" },
                Voice = new VoiceData
                {
                    CardId = cards[0].CardId,
                    CharaId = cards[0].CharaId,
                    Serif = "おつかれさま！\n今日の音、ちゃんと届いてたよ。",
                    AssetName = "",
                },
                DeckNo = 1,
                EventResult = events ? EventResult() : null,
                BonusGemDropRate = 1,
                BonusCharaExpRate = 1,
            },
            lesson = new Lesson { Id = 101, SubLp = 10, Guest = new(), EventId = events ? 1 : 0, BasePoint = 200 },
            isLPLimitUp = true,
            dropItems = [.. Enumerable.Range(1, 6).Select(id => Item(id, 3 + id * 2)), Item(13, 0)],
            missions = missions,
            eventMissions = events ? [Mission(4, "イベントレッスンを3回クリアする", 1, 3, 5)] : null,
            GuestSensitivity = 180,
            GuestGaugeCount = 3,
            GuestCard = guest,
            GuestName = Store.Chara.Get(guest.CharaId)?.Name ?? "",
        };
    }

    /// <summary>An event lesson's points: two bonus missions, one cleared, a bonus and a ranking that rose.</summary>
    private static EventSessionResult EventResult() => new()
    {
        BasePoint = 200,
        BonusPoint = 50,
        TotalPoint = 2450,
        BonusPercentage = 125,
        BeforeRank = "18位",
        AfterRank = "15位",
        RankDiff = 3,
        BonusMissions =
        [
            new BonusMission { IsClear = true, Description = "レッスンをクリアする", RewardPoint = 100 },
            new BonusMission { IsClear = false, Description = "フィーバーを3回発生させる", RewardPoint = 300 },
        ],
        UserBoostItems = [],
    };

    private static LevelUp CardGain(UserCard card, int index, int levels)
    {
        // Gain can't express this case, since its Next is a full step above Prev. At the highest
        // level Exp, Prev and Next are all 1300, so a reader that takes Next minus Prev as the
        // gauge's width gets zero.
        if (index == 1)
        {
            // Three levels short of the highest, and all three gained.
            var top = card.MaxLevel;
            return new LevelUp
            {
                Id = card.CardNo,
                Before = new ExpGauge { Level = top - 3, Exp = 950, Prev = 900, Next = 1000 },
                After = new ExpGauge { Level = top, Exp = 1300, Prev = 1300, Next = 1300 },
            };
        }

        // With levels at 2 the first card goes from 10 to 12: 1200 + 30 + 240 = 1470, and 1470 /
        // 120 is 12. Later cards gain 40 on top of 30 and keep their level.
        return Gain(card.CardNo, 10 + index, 30, 120, index == 0 ? 120 * levels : 40);
    }

    /// <summary>A gauge whose levels are <paramref name="step"/> apart, from a level and the amount within it.</summary>
    private static LevelUp Gain(int id, int level, int fromExp, int step, int gained)
    {
        // Experience is counted from level 0, not from the start of the level. For level 6,
        // fromExp 70, step 80 and gained 50 the start is 480 and the total 600; integer division
        // gives level 7, with a gauge from 560 to 640. Keep fromExp below step, or the Before
        // gauge would lie beyond its own Next.
        var start = level * step;
        var total = start + fromExp + gained;
        var after = total / step;
        return new LevelUp
        {
            Id = id,
            Before = new ExpGauge { Level = level, Exp = start + fromExp, Prev = start, Next = start + step },
            After = new ExpGauge { Level = after, Exp = total, Prev = after * step, Next = (after + 1) * step },
        };
    }

    /// <summary>
    /// The bar is capped at the goal, while the status compares the uncapped progress, so reaching
    /// the goal exactly counts as cleared.
    /// </summary>
    private static LessonMission Mission(int index, string text, int progress, int goal, int coins) => new()
    {
        Index = index,
        Description = text,
        Progress = Math.Min(progress, goal),
        Goal = goal,
        Status = progress >= goal ? MissionStatus.Cleared : MissionStatus.NotClear,
        Rewards = [new CommonItem { Type = CommonItemType.Coin, Amount = coins, Name = "スターコイン" }],
    };

    /// <summary>
    /// An id that the item store lacks gets an empty name instead of failing.
    /// </summary>
    private static CommonItem Item(int id, int amount) => new()
    {
        Type = CommonItemType.Item,
        Id = id,
        Amount = amount,
        Name = GlobalDataManager.I.Data.Item.Get(id)?.Name ?? "",
    };
}

/*
 * Checks the arithmetic of PlayBonuses on its own and then through a whole lesson played against
 * the server. The three theories feed PercentOf, Raise and PairOf inputs around one fixed Now,
 * without a server call. The last test sends prepare, start, ten turn ends and end in that order,
 * carries the token of the prepare reply through the later calls, and tallies the drops and points
 * the turns report. The raised totals of the end are then compared with that tally.
 */
using Tessel.Catalog;
using Tessel.Net;

namespace Tessel.Server.Tests.Live;

public sealed class PlayBonusTests : ServerTest
{
    private static readonly DateTime Now = new(2026, 5, 4, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A rate is a percentage of the normal amount, so 150 yields a bonus of 50, and 130 beside 200
    /// yields 100, the best one and not the sum. A rate below 100 yields 0 and not a loss, and a
    /// campaign whose end is exactly Now has ended.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("5:150:1", 50)]
    [InlineData("5:150:-1", 0)]
    [InlineData("5:150:0", 0)]
    [InlineData("3:200:1", 0)]
    [InlineData("5:130:1 5:200:1 5:300:-1", 100)]
    [InlineData("5:80:1", 0)]
    public void OnlyTheBestRunningCampaignOfTheKindCounts(string campaigns, int percent)
    {
        // Each campaign is "type:rate:hours to its end".
        Campaign[] running =
        [
            .. campaigns.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(text => text.Split(':'))
                .Select(parts => new Campaign
                {
                    Type = (CampaignType)int.Parse(parts[0]),
                    Rate = int.Parse(parts[1]),
                    EndAt = Now.AddHours(int.Parse(parts[2])),
                }),
        ];
        Assert.Equal(percent, PlayBonuses.PercentOf(running, CampaignType.LessonGemDropRate, Now));
    }

    /// <summary>
    /// 3 raised by 50 percent is 4.5, which becomes 4.
    /// </summary>
    [Theory]
    [InlineData(3, 50, 4)]
    [InlineData(7, 0, 7)]
    [InlineData(7, 100, 14)]
    [InlineData(0, 50, 0)]
    public void ABonusRaisesAnAmountRoundedDown(int amount, int percent, int raised) =>
        Assert.Equal(raised, PlayBonuses.Raise(amount, percent));

    /// <summary>
    /// The order of the characters in the deck does not matter, and a pair whose end is exactly Now
    /// no longer holds.
    /// </summary>
    [Theory]
    [InlineData("1 2 3", 1, true)]
    [InlineData("2 3 1", 1, true)]
    [InlineData("1 3", 1, false)]
    [InlineData("1 2", -1, false)]
    [InlineData("1 2", 0, false)]
    public void OnlyADeckOfBothCharactersHoldsThePairWhileItRuns(string charas, int hoursLeft, bool holds)
    {
        var pair = new PairBonus { PairCharaId1 = 1, PairCharaId2 = 2, EndAt = Now.AddHours(hoursLeft) };
        Assert.Equal(holds, PlayBonuses.PairOf(pair, charas.Split(' ').Select(int.Parse), Now) is not null);
    }

    /// <summary>
    /// The week's campaigns raise a lesson's gems and communication points, and the pair of the day raises its two
    /// characters' points more, and the end tells the rates it applied.
    /// </summary>
    [Fact]
    public async Task ALessonEndAppliesTheCampaignsAndThePairOfTheDay()
    {
        await LogVeteranIn();
        var login = await Login();
        var pair = (await Call(new LiveTopApi())).PairBonus!;
        int[] pairCharas = [pair.PairCharaId1, pair.PairCharaId2];
        var cards = login.UserDataSet.UserCards!.ToDictionary(card => card.CardNo, card => card.CardId);
        int CharaOf(int cardNo) => GameCatalog.Default.Card(cards[cardNo]).CharacterId;

        // A deck without one of the two holds no pair.
        var deck = login.UserLessonDecks[0].UserCardNos.Where(number => number > 0).ToList();
        var without = deck.Where(number => CharaOf(number) != pair.PairCharaId2).ToArray();
        var lacking = await Call(new LessonPrepareApi
        {
            Param = { Id = 10101, DeckNo = 1, UserDeck = new UserLessonDeck { DeckNo = 1, UserCardNos = without } },
        });
        Assert.Null(lacking.PairBonus);

        // A deck of both of them.
        var first = cards.Keys.First(number => CharaOf(number) == pair.PairCharaId1);
        var second = cards.Keys.First(number => CharaOf(number) == pair.PairCharaId2);
        // The filter drops the first character's other cards and `without` already lacks the
        // second's, so the deck has one card of each, no number twice and ten cards at most.
        int[] holding = [first, second, .. without.Where(number => CharaOf(number) != pair.PairCharaId1).Take(8)];
        var prepared = await Call(new LessonPrepareApi
        {
            Param = { Id = 10101, DeckNo = 1, UserDeck = new UserLessonDeck { DeckNo = 1, UserCardNos = holding } },
        });
        Assert.Equal(
            (pair.PairCharaId1, pair.PairCharaId2, pair.EndAt),
            (prepared.PairBonus!.PairCharaId1, prepared.PairBonus.PairCharaId2, prepared.PairBonus.EndAt));

        var gemsBefore = Gems(login.UserDataSet.UserItems!);
        var hand = (await Call(new LessonStartApi { Param = { Token = prepared.Token } })).HandCards;
        var talked = new Dictionary<int, int>();
        var dropped = new Dictionary<int, int>();
        // Sorting is stable, so cards outside the pair keep their order in the hand. The test for
        // a number above 0 must come before CharaOf, whose lookup throws on a number that is not
        // among the player's cards.
        for (var turn = 1; turn <= 10; turn++)
        {
            // The pair plays together whenever both are in the hand.
            int[] picks = [.. hand.Select(card => card.CardNo)
                .OrderBy(number => number > 0 && pairCharas.Contains(CharaOf(number)) ? 0 : 1).Take(2)];
            var reply = await Call(new LessonTurnEndApi
            {
                Param = { Token = prepared.Token, TurnNo = turn, CardNos = picks },
            });
            // Characters and points are parallel arrays, matched by position; a turn without a
            // talk adds nothing.
            foreach (var (charaId, points) in reply.Talk is { } talk ? talk.CharaIds.Zip(talk.AddExps) : [])
            {
                talked[charaId] = talked.GetValueOrDefault(charaId) + points;
            }

            foreach (var item in reply.DropItems.SelectMany(drop => drop.Items).Where(item => item.Id <= 12))
            {
                dropped[item.Id] = dropped.GetValueOrDefault(item.Id) + item.Amount;
            }

            hand = reply.HandCards;
        }

        var end = await Call(new LessonEndApi { Param = { Token = prepared.Token } });
        Assert.Equal((50, 100), (end.BonusGemDropRate, end.BonusCharaExpRate));
        Assert.NotEmpty(dropped);
        var gemsAfter = Gems(end.Data!.UserItems!);
        // The bonus applies to the lesson's total and not to each drop: two drops of 3 give 6 + 3
        // = 9, where raising them singly would give 4 + 4 = 8. A gem not held before counts from
        // 0.
        Assert.All(dropped, drop =>
            Assert.Equal(drop.Value + (drop.Value / 2), gemsAfter[drop.Key] - gemsBefore.GetValueOrDefault(drop.Key)));
        Assert.NotEmpty(talked);
        // Without a talk by one of the pair, the 250 branch below would go untested.
        Assert.Contains(talked.Keys, pairCharas.Contains);
        // The campaign's 100 and the pair's extra 50 are added, not multiplied: 30 points become
        // 75 for one of the pair and 60 for another character. The end reports card ids, so they
        // are turned into characters, and both sides are sorted because the comparison heeds
        // order.
        Assert.Equal(
            talked.OrderBy(talk => talk.Key)
                .Select(talk => (talk.Key, talk.Value * (pairCharas.Contains(talk.Key) ? 250 : 200) / 100)),
            end.LevelUp.Charas.Select(chara => (GameCatalog.Default.Card(chara.Id).CharacterId,
                    chara.After.Exp - chara.Before.Exp))
                .OrderBy(chara => chara.Item1));

        static Dictionary<int, int> Gems(UserItem[] items) =>
            items.Where(item => item.ItemId <= 12).ToDictionary(item => item.ItemId, item => item.Amount);
    }
}

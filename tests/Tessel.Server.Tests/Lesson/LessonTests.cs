/*
 * Plays lessons through the API and checks the rules beneath them. A play runs in a fixed order:
 * prepare gives a token, start charges LP and deals five cards, ten turn ends each send two cards
 * of the latest hand and bring the next one, and end settles the rewards. The server cases vary
 * that path with a restart, an LP debt, an event, a new rank or a repeated pair. The remaining
 * cases call LessonTurn, LessonRules, LessonStages and LiveEventPoints directly, without a
 * request.
 */
using Tessel.Catalog;
using Tessel.Net;

namespace Tessel.Server.Tests.Lesson;

public sealed class LessonTests : ServerTest
{
    /// <summary>
    /// The Prepare helper and the seeded play use this lesson; the event cases name 30101
    /// themselves.
    /// </summary>
    private const int LessonId = 10101;

    [Fact]
    public async Task TenTurnsKeepTheHandAndTheFeverAsTheClientExpectsThemAndTheEndGrantsOnce()
    {
        await LogVeteranIn();
        var lpBefore = (await Login()).User.Lp.Amount;
        var prepared = await Prepare(deckNo: 1);
        Assert.Equal(10, prepared.Stages.Length);
        // Card number 0 is the guest, who joins the player's own cards and has a longer
        // sensitivity gauge.
        Assert.Contains(prepared.Cards, card => card.CardNo == 0);

        var started = await Call(new LessonStartApi { Param = { Token = prepared.Token } });
        Assert.Equal(lpBefore - 10, started.Data!.Lp!.Amount);
        Assert.Equal(0, started.TurnNo);
        // The order of the hand is kept, because the checks below compare it by position.
        var hand = started.HandCards.Select(card => card.CardNo).ToArray();
        var fevers = 0;
        for (var turn = 1; turn <= 10; turn++)
        {
            Assert.Equal(5, hand.Distinct().Count());
            // The picks are not neighbours, so the three cards that stay have to close up around
            // two gaps.
            int[] picks = [hand[1], hand[3]];
            var reply = await Call(new LessonTurnEndApi
            {
                Param = { Token = prepared.Token, TurnNo = turn, CardNos = picks },
            });
            var next = reply.HandCards.Select(card => card.CardNo).ToArray();
            Assert.Equal(picks, reply.UpdateCards.Select(card => card.CardNo));
            // Cards that were not played move to the front in their old order, and the two new
            // ones follow. From a hand of a, b, c, d, e the picks are b and d, so the next hand
            // begins a, c, e.
            Assert.Equal(hand.Except(picks), next[..3]);
            Assert.Equal(5, next.Distinct().Count());
            Assert.All(reply.DropItems.SelectMany(drop => drop.Items), item => Assert.Equal(1, item.Amount));
            // The guest's gauge ends at 300 and that of the other cards at 100.
            Assert.All(reply.UpdateCards, card => Assert.InRange(card.Sensitivity, 0, card.CardNo == 0 ? 300 : 100));
            var current = reply.Data!.UserCurrentLesson!;
            Assert.True(current is { MaxSleep: > 0, MaxFeverTurn: > 0, PlayingId: LessonId });
            // A count of turns left that equals the maximum marks a fever at its full length, so
            // this counts fevers that begin and not the turns they last.
            fevers += current.LeftFeverTurn == current.MaxFeverTurn ? 1 : 0;
            // Not every turn brings a talk; one that comes gives experience to both picked cards.
            if (reply.Talk is { } talk)
            {
                Assert.Equal(2, talk.AddExps.Length);
            }

            hand = next;
        }

        Assert.True(fevers > 0);
        // The two cards are really in the hand, so the turn number past the tenth is what gets
        // this refused.
        var refused = await Refused(new LessonTurnEndApi
        {
            Param = { Token = prepared.Token, TurnNo = 11, CardNos = [hand[0], hand[1]] },
        });
        Assert.NotEmpty(refused.Message);

        var end = await Call(new LessonEndApi { Param = { Token = prepared.Token } });
        // A PlayingId of zero means that no lesson is being played any more.
        Assert.Equal(0, end.Data!.UserCurrentLesson!.PlayingId);
        Assert.Equal(1, end.DeckNo);
        Assert.NotEmpty(end.LevelUp.Cards);
        // The level-up list and the player's data report the same growth separately, and the
        // client would show a jump if they differed. Here Id is the card's number among the
        // player's cards.
        Assert.All(end.LevelUp.Cards, grown => Assert.Equal(
            grown.After.Exp, end.Data.UserCards!.Single(card => card.CardNo == grown.Id).ExpGauge.Exp));
        Assert.Contains(end.LevelUp.Cards, grown => grown.After.Exp > grown.Before.Exp);
        // In this list Id is a card of the catalogue, not a character, so the character has to be
        // looked up before the gauges can be compared.
        Assert.All(end.LevelUp.Charas, grown => Assert.Equal(
            grown.After.Exp,
            end.Data.UserCharas!.Single(chara => chara.CharaId == GameCatalog.Default.Card(grown.Id).CharacterId)
                .ExpGauge.Exp));
        Assert.Single(end.Master!.LessonGroups!);
        Assert.NotEmpty(end.Missions);
        Assert.All(end.Missions, mission => Assert.Equal(MissionStatus.Cleared, mission.Status));
        // Read before the second end is tried, so it shows what the first one left: nothing to
        // resume. The refusal that follows keeps the rewards from being granted twice.
        var replayed = (await Login()).UserRestartLesson;
        Assert.NotNull(await Refused(new LessonEndApi { Param = { Token = prepared.Token } }));
        Assert.Null(replayed);
    }

    [Fact]
    public async Task ASuspendedPlayIsNamedAtLoginAndGoesOnAfterARestartWithoutAnotherCharge()
    {
        await LogVeteranIn();
        var prepared = await Prepare(deckNo: 1);
        var started = await Call(new LessonStartApi { Param = { Token = prepared.Token } });
        var hand = started.HandCards.Select(card => card.CardNo).ToArray();
        // One turn is played first, so that the resumed play has a turn count, gems and a changed
        // hand to bring back.
        var first = await Call(new LessonTurnEndApi
        {
            Param = { Token = prepared.Token, TurnNo = 1, CardNos = [hand[0], hand[1]] },
        });

        Restart();
        var login = await Login();
        Assert.Equal(LessonId, login.UserRestartLesson?.Lesson.Id);
        // Deck number 0 asks for the suspended play and not for a new one, and the unchanged token
        // shows that it is the same play.
        var resumed = await Prepare(deckNo: 0);
        Assert.Equal(prepared.Token, resumed.Token);
        // Every dropped item has an amount of 1, so the number of items dropped equals the sum of
        // the amounts that the resumed play reports.
        Assert.Equal(first.DropItems.Sum(drop => drop.Items.Length), resumed.GemItems.Sum(item => item.Amount));
        // Starting a resumed play reports the last finished turn, 1, where a new play reports 0.
        // LP stays as the login gave it, because the charge was made at the first start.
        var again = await Call(new LessonStartApi { Param = { Token = resumed.Token } });
        Assert.Equal(1, again.TurnNo);
        Assert.Equal(login.User.Lp.Amount, again.Data!.Lp!.Amount);
        Assert.Equal(first.HandCards.Select(card => card.CardNo), again.HandCards.Select(card => card.CardNo));

        // Another deck replaces the suspended play; giving it up leaves nothing to resume.
        var fresh = await Prepare(deckNo: 2);
        Assert.NotEqual(prepared.Token, fresh.Token);
        await Call(new LessonStartApi { Param = { Token = fresh.Token } });
        await Call(new LessonRetireApi { Param = { Token = fresh.Token } });
        Assert.Null((await Login()).UserRestartLesson);
        // After the retirement deck 0 has no play to stand for, so the preparation itself is
        // refused.
        Assert.NotNull(await Refused(new LessonPrepareApi { Param = { Id = LessonId, DeckNo = 0 } }));
    }

    [Fact]
    public async Task AStartWithTooLittleLpIsTakenAndTheDebtRefusesTheNext()
    {
        await LogVeteranIn();
        var lp = (await Login()).User.Lp.Amount;
        // Each start costs 10, and the condition lets one more through than the LP covers. With 25
        // LP the loop runs at 0, 10 and 20, and the third start leaves -5; with 20 LP it also runs
        // three times and leaves -10.
        for (var spent = 0; spent <= lp; spent += 10)
        {
            var prepared = await Prepare(deckNo: 1);
            await Call(new LessonStartApi { Param = { Token = prepared.Token } });
        }

        // The preparation is still answered while LP is in debt; only the start is refused.
        var refused = await Refused(new LessonStartApi { Param = { Token = (await Prepare(deckNo: 1)).Token } });
        Assert.Contains("LP", refused.Message);
    }

    /// <summary>The record names the missions that the deck page forecast, and adds the points they priced.</summary>
    [Fact]
    public async Task AnEventLessonEndsWithTheBonusMissionsItsDeckMetAndTheirPoints()
    {
        await LogVeteranIn();
        var login = await Login();
        // The forecast gets the whole deck and the lesson only its number, so the two agree only
        // if both judge the same cards.
        var deck = login.UserLessonDecks[0];
        var forecast = (await Call(new EventBonusMissionApi { Param = { Id = 30101, LessonUserDeck = deck } }))
            .LessonBonusMissions;

        // The Prepare helper is bound to another lesson, so the event lesson is requested
        // directly.
        var prepared = await Call(new LessonPrepareApi { Param = { Id = 30101, DeckNo = deck.DeckNo } });
        var hand = (await Call(new LessonStartApi { Param = { Token = prepared.Token } })).HandCards;
        for (var turn = 1; turn <= 10; turn++)
        {
            hand = (await Call(new LessonTurnEndApi
            {
                Param = { Token = prepared.Token, TurnNo = turn, CardNos = [hand[0].CardNo, hand[1].CardNo] },
            })).HandCards;
        }

        var end = await Call(new LessonEndApi { Param = { Token = prepared.Token } });
        var result = end.EventResult!;
        Assert.Equal(
            forecast.Select(mission => (mission.Description, mission.IsClear, mission.RewardPoint)),
            result.BonusMissions.Select(mission => (mission.Description, mission.IsClear, mission.RewardPoint)));
        // Without a cleared mission the shares would sum to zero and the sums below would prove
        // nothing.
        Assert.Contains(result.BonusMissions, mission => mission.IsClear);
        var shares = forecast.Where(mission => mission.IsClear).Sum(mission => mission.RewardPoint);
        Assert.True(result.BonusPoint > 0);
        // The bonus is the base times the summed shares, cut to a whole number, while
        // BonusPercentage holds hundredths of a percent: shares of 35 are reported as 3500.
        // TotalPoint is what the player's event record holds after the end.
        Assert.Equal(
            (result.BasePoint * shares / 100, shares * 100, end.Data!.UserEvents!.Single().Point),
            (result.BonusPoint, result.BonusPercentage, result.TotalPoint));
    }

    /// <summary>
    /// With both missions cleared the share is 35%, and 45.5 of 130 becomes 45. With only the 15%
    /// mission cleared, 19.5 becomes 19. With none cleared, points and percent are both zero.
    /// </summary>
    [Theory]
    [InlineData("20 15", "1 1", 130, 45, 35)]
    [InlineData("20 15 10", "0 1 0", 130, 19, 15)]
    [InlineData("20", "0", 130, 0, 0)]
    public void EachClearedBonusMissionAddsItsShareOfTheBaseRoundedDown(
        string percents, string clears, int basePoint, int points, int percent)
    {
        // Shares and clears are matched by position, so "20 15 10" with "0 1 0" clears only the
        // 15. Zip stops at the shorter list, so a row needs as many clears as shares.
        BonusMission[] missions =
        [
            .. percents.Split(' ').Zip(clears.Split(' '), (share, clear) =>
                new BonusMission { RewardPoint = int.Parse(share), IsClear = clear == "1", Description = "" }),
        ];
        Assert.Equal((points, percent), LiveEventPoints.BonusOf(missions, basePoint));
    }

    /// <summary>
    /// A new player's first lesson raises the rank, which fills both stamina gauges. LP that recoveries carried past
    /// full is lowered neither by the lesson's start nor by the fill.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public async Task ANewRankRefillsLpAndBpAndKeepsWhatIsPastFull(int recoveries)
    {
        await Register();
        for (var recovery = 0; recovery < recoveries; recovery++)
        {
            // The gold is read anew for each purchase, since the last one lowered it and a stale
            // BeforeAmount is refused. Each purchase also needs its own token, or it would count
            // as a repeat and add nothing.
            var gold = (await Login()).User.FreeGold;
            await Call(new GoldRecoveryLpApi { Param = { BeforeAmount = gold, T = $"{recovery}" } });
        }

        var prepared = await Prepare(deckNo: 1);
        var started = await Call(new LessonStartApi { Param = { Token = prepared.Token } });
        // Taken from the reply to the start, so the lesson's own charge is already off the held
        // LP.
        var (held, max) = (started.Data!.Lp!.Amount, started.Data.Lp.RecoveryMax);
        // Makes sure that each row tests its own side: no recoveries must leave LP below full, and
        // two must leave it above. Otherwise the last check could pass without showing either
        // rule.
        Assert.True(recoveries > 0 ? held > max : held < max, $"{held}");
        var hand = started.HandCards;
        for (var turn = 1; turn <= 10; turn++)
        {
            hand = (await Call(new LessonTurnEndApi
            {
                Param = { Token = prepared.Token, TurnNo = turn, CardNos = [hand[0].CardNo, hand[1].CardNo] },
            })).HandCards;
        }

        var end = await Call(new LessonEndApi { Param = { Token = prepared.Token } });
        Assert.True(end.LevelUp.UserLevel.After.Level > end.LevelUp.UserLevel.Before.Level);
        var after = (await Login()).User;
        // LP below full is raised to it and LP past full stays: with a maximum of 50, 40 would end
        // at 50 and 70 at 70. LP is measured against the maximum read before the new rank, BP
        // against the one after it.
        Assert.Equal((Math.Max(held, max), after.Sp.RecoveryMax), (after.Lp.Amount, after.Sp.Amount));
    }

    /// <summary>A pair of characters that plays together again in a lesson links at its end, under the pair's name.</summary>
    [Fact]
    public async Task APairThatPlaysTogetherTwiceLinksAtTheEnd()
    {
        await LogVeteranIn();
        var login = await Login();
        // Links are between characters while turns are played with card numbers, so this leads
        // from a number through its card to the character.
        var characters = login.UserDataSet.UserCards!.ToDictionary(
            card => card.CardNo, card => login.Cards.First(entry => entry.Id == card.CardId).CharaId);
        var (end, met) = await PlayMeetingAgain(characters);
        // IsType also fails on null, so a lesson that ends without a link is caught here.
        var link = Assert.IsType<LessonUnisonLink>(end.UnisonLink);
        var linked = string.Join("-", link.CharaIds.Order());
        // Several pairs may have met twice, and any one of them may be the pair that links.
        Assert.Contains(linked, met);
        Assert.NotEmpty(link.CombiName);
    }

    /// <summary>
    /// Plays the lesson to its end without the guest, picking a pair of characters that has played before whenever
    /// the hand holds one; answers the end and the pairs that played twice or more in it, as "lower-higher".
    /// </summary>
    private async Task<(LessonEndResponse End, List<string> Met)> PlayMeetingAgain(Dictionary<int, int> characters)
    {
        var prepared = await Prepare(deckNo: 1);
        var hand = (await Call(new LessonStartApi { Param = { Token = prepared.Token } })).HandCards;
        var turns = new Dictionary<string, int>();
        for (var turn = 1; turn <= 10; turn++)
        {
            // The guest's number has no entry in the dictionary of characters, so it is dropped
            // before any lookup.
            int[] numbers = [.. hand.Select(card => card.CardNo).Where(number => number != 0)];
            // The key names characters and not cards, so different cards of the same two
            // characters count as one pair. Sorting makes the order of the picks irrelevant: 10
            // with 2 and 2 with 10 are both "2-10".
            string Pair(int[] pick) => string.Join("-", pick.Select(number => characters[number]).Order());
            // Lists each combination of two cards once, six for four cards and ten for five, and
            // leaves out two cards of one character. The first combination that has played before
            // wins; when none has, the first two cards are played.
            var picks = numbers.SelectMany((a, i) => numbers.Skip(i + 1).Select(b => new[] { a, b }))
                .Where(pick => characters[pick[0]] != characters[pick[1]])
                .FirstOrDefault(pick => turns.ContainsKey(Pair(pick))) ?? [numbers[0], numbers[1]];
            turns[Pair(picks)] = turns.GetValueOrDefault(Pair(picks)) + 1;
            hand = (await Call(new LessonTurnEndApi
            {
                Param = { Token = prepared.Token, TurnNo = turn, CardNos = picks },
            })).HandCards;
        }

        var end = await Call(new LessonEndApi { Param = { Token = prepared.Token } });
        return (end, [.. turns.Where(pair => pair.Value >= 2).Select(pair => pair.Key)]);
    }

    [Fact]
    public void TheSameSeedGivesTheSameTurns()
    {
        // Plays one whole lesson on a fresh LessonPlay and returns a log of it. Being static, it
        // can capture nothing from the test, so the seed and the starting cards are all that the
        // two runs have in common.
        static string Ten()
        {
            var play = new LessonPlay
            {
                Token = "t",
                LessonId = LessonId,
                DeckNo = 1,
                Seed = 7,
                Cards = [.. Enumerable.Range(1, 7).Select(id =>
                    new PlayCard(id, Catalog.GameCatalog.Default.Character(id).DefaultCardId))],
                Hand = [1, 2, 3, 4, 5],
            };
            var log = new List<string>();
            while (!play.IsFinished)
            {
                // Play changes the object it is given: the hand, sleep and fever logged below are
                // read from it after the turn, and the loop ends only because the turns bring it
                // to IsFinished.
                var turn = LessonTurn.Play(play, play.Hand[0], play.Hand[4]);
                // The log holds the result, hand, sleep, fever and gem ids of each turn, so a
                // difference in any of them makes the two texts unequal.
                log.Add($"{turn.Result} {string.Join(',', play.Hand)} {play.Sleep}/{play.LeftFeverTurn} "
                    + string.Join(',', turn.Drops.SelectMany(drop => drop.Items).Select(item => item.Id)));
            }

            return string.Join('\n', log);
        }

        Assert.Equal(Ten(), Ten());
    }

    /// <summary>
    /// Two cards of the stage's element make a Good turn, and one makes a Normal turn in either
    /// place. When neither matches, the two cards are weighed against each other: Passion with
    /// Passion is still Normal, Passion with Elegant is Bad.
    /// </summary>
    [Theory]
    [InlineData(ElementType.Cool, ElementType.Cool, ElementType.Cool, LessonTurnResultType.Good)]
    [InlineData(ElementType.Cool, ElementType.Cool, ElementType.Passion, LessonTurnResultType.Normal)]
    [InlineData(ElementType.Cool, ElementType.Passion, ElementType.Cool, LessonTurnResultType.Normal)]
    [InlineData(ElementType.Cool, ElementType.Passion, ElementType.Passion, LessonTurnResultType.Normal)]
    [InlineData(ElementType.Cool, ElementType.Passion, ElementType.Elegant, LessonTurnResultType.Bad)]
    public void TheHeartCountsMoreThanTheBuddy(
        ElementType stage, ElementType heart, ElementType buddy, LessonTurnResultType expected) =>
        Assert.Equal(expected, LessonRules.ResultOf(stage, heart, buddy));

    /// <summary>
    /// The element limits which gems can drop, and the roll chooses among them: for Elegant, 0.9
    /// gives gem 11 and 0.99 gives gem 12.
    /// </summary>
    [Theory]
    [InlineData(ElementType.Passion, 0.0, 1)]
    [InlineData(ElementType.Cool, 0.7, 6)]
    [InlineData(ElementType.Elegant, 0.9, 11)]
    [InlineData(ElementType.Elegant, 0.99, 12)]
    public void GemsAreOfTheStagesElement(ElementType element, double roll, int id) =>
        Assert.Equal(id, LessonRules.GemOf(element, roll));

    /// <summary>
    /// For an ordinary card 95 + 10 would be 105 and stops at 100. The guest gains three times as
    /// much, so 95 + 30 gives 125, and 290 + 30 stops at 300.
    /// </summary>
    [Theory]
    [InlineData(95, 10, false, 100)]
    [InlineData(95, 10, true, 125)]
    [InlineData(290, 10, true, 300)]
    public void SensitivityStopsAtItsGaugesEnd(int before, int gain, bool isGuest, int after) =>
        Assert.Equal(after, LessonRules.Grow(before, gain, isGuest));

    /// <summary>Only a good turn cheers; in a fever its gems drop the big way. Each name has its bundle.</summary>
    [Theory]
    [InlineData(LessonTurnResultType.Good, false, "nice_pair", 0)]
    [InlineData(LessonTurnResultType.Good, true, "fever_rush", 2)]
    [InlineData(LessonTurnResultType.Normal, true, null, 0)]
    [InlineData(LessonTurnResultType.Bad, false, null, 0)]
    public void AGoodTurnCheers(LessonTurnResultType result, bool fever, string? name, int dropEffect)
    {
        // A turn has at most one asset, and SingleOrDefault would throw on a second. A turn
        // without a cheer has an empty list, which reads as a null name and effect 0.
        var assets = LessonRules.PlayAssetsOf(result, fever);
        Assert.Equal(name, assets.SingleOrDefault()?.AssetName);
        Assert.Equal(dropEffect, assets.SingleOrDefault()?.DropEffectType ?? 0);
        Assert.All(assets, asset => Assert.Contains(asset.AssetName, Tessel.LessonPlay.LessonPlayEffects.Names));
    }

    /// <summary>
    /// The pattern is false for null as well as for a battle that is not an event's, so the false
    /// rows accept either.
    /// </summary>
    [Theory]
    [InlineData(30101, 6, true)]
    [InlineData(30101, 5, false)]
    [InlineData(10101, 6, false)]
    public void OnlyAnEventsLessonCallsToItsBattleAndOnlyAfterItsSixthTurn(int lessonId, int turnNo, bool calls) =>
        Assert.Equal(calls, LessonStages.EventBattleOf(lessonId, turnNo) is { IsEvent: true });

    /// <summary>
    /// Prepares the one ordinary lesson; a deck number of 0 resumes a suspended play and any other
    /// names the deck to use.
    /// </summary>
    private Task<LessonPrepareResponse> Prepare(int deckNo) =>
        Call(new LessonPrepareApi { Param = { Id = LessonId, DeckNo = deckNo } });
}

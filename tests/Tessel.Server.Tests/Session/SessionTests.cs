/*
 * Tests battle sessions from preparing to judging. A play goes through three calls tied by one
 * token: prepare answers the decks and the token, start takes the cost and names the play as
 * running, and end judges the claimed gauges and grants the rewards. The forecast of a skipped
 * battle and the granting of winnings are tested directly, without a call. The other tests log the
 * veteran account in first, and many compare a fresh Login with an earlier one to see what the
 * server kept. Each test case has its own server and folder, so points and gauges start alike.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Session;

public sealed class SessionTests : ServerTest
{
    /// <summary>
    /// The sides hit in turn, the player first: with 1000 against 20000 the rival fills 30000 at
    /// its second hit, when the player has landed two, so the loss keeps 2000. A time-up counts the
    /// player's hits that fit: 25 seconds allow six (500 + 6 * 1000 = 6500), 7 allow one and 3
    /// none. A negative attack stops at an empty gauge, so 300 falls to 0 and not below.
    /// </summary>
    [Theory]
    [InlineData(10000, 1000, 0, 30000, 90, SessionResultType.Win, 30000)]
    [InlineData(1000, 20000, 0, 30000, 90, SessionResultType.Lose, 2000)]
    [InlineData(1000, 1000, 500, 400000, 25, SessionResultType.TimeUp, 6500)]
    [InlineData(1000, 0, 0, 100000, 7, SessionResultType.TimeUp, 1000)]
    [InlineData(1000, 0, 0, 100000, 3, SessionResultType.TimeUp, 0)]
    [InlineData(-500, 0, 300, 1000, 20, SessionResultType.TimeUp, 0)]
    [InlineData(5000, 5000, 25000, 30000, 90, SessionResultType.Win, 30000)]
    public void ASkippedBattleIsPlayedOutInAttacks(
        int player, int enemy, int start, int max, int limit, SessionResultType result, int tp) =>
        Assert.Equal((result, tp), SessionJudge.Forecast(player, enemy, start, max, limit));

    /// <summary>
    /// Calls the handler's granting step on a player built by hand, with room for only 100 more
    /// coins and one more gem.
    /// </summary>
    [Fact]
    public void AWinsDropThatCannotBeHeldGoesToThePresentBoxInsteadOfBeingLost()
    {
        const int gem = 1;
        var now = new DateTime(2026, 6, 1, 3, 0, 0, DateTimeKind.Utc);
        var player = new Player { Name = "ことり", CreatedAt = now, Coin = Reward.CurrencyCapacity - 100 };
        player.Items[gem] = Masters.ItemCapacity - 1;

        // A reward is never split here: 500 coins do not fit in the room for 100, nor two gems in
        // the room for one, so each goes whole to the box. The gem reward of amount 0 leaves no
        // present. The last 50 coins still fit, because the refused 500 took up none of the room.
        SessionHandlers.GrantWinnings(
            player, [Reward.Coin(500), Reward.Item(gem, 2), Reward.Item(gem, 0), Reward.Coin(50)], now);

        // The present added last comes first, so the gems stand before the coins that were granted
        // ahead of them.
        Assert.Equal(
            [Reward.Item(gem, 2), Reward.Coin(500)],
            player.Presents.Select(present => present.Reward));
        Assert.Equal(Reward.CurrencyCapacity - 50, player.Coin);
        Assert.Equal(Masters.ItemCapacity - 1, player.Items[gem]);
    }

    [Fact]
    public async Task AWinIsJudgedOnceAndItsEndSentAgainGrantsNothingMore()
    {
        await LogVeteranIn();
        var before = await Login();
        var prepared = await Prepare(1, before);
        Assert.False(prepared.IsSkip);
        Assert.Equal(2, prepared.Voices!.Select(voice => voice.CharaId).Distinct().Count());
        Assert.True(prepared.UserDeck.SupportCards.Length is > 0 and <= 5);
        Assert.NotNull(prepared.UserDeck.MainCard.Skill);
        var started = await Call(new SessionStartApi { Param = { Token = prepared.Token } });
        Assert.Equal(1, started.Data!.UserCurrentSession!.PlayingId);
        // The cost is taken by the start; preparing alone takes nothing.
        Assert.Equal(before.User.Sp.Amount - 1, started.Data.Sp!.Amount);

        var end = new SessionEndApi
        {
            Param = { Token = prepared.Token, CurrentTp = 148926, EnemyTp = 2694, LeftTimeSec = 70 },
        };
        // Call makes a new idempotency key each time, so the second end does not pass as a resend
        // by its header. The server has to know by the play's token that it has been judged
        // already.
        var first = await Call(end);
        var again = await Call(end);

        Assert.Equal(SessionResultType.Win, first.ResultType);
        // The week's campaign raises the 300 points by half.
        Assert.Equal(before.User.ExpPoint + 450, first.Data!.ExpPoint!.Value);
        Assert.Equal(first.Data.ExpPoint.Value, again.Data!.ExpPoint!.Value);
        Assert.Equal(SessionResultType.Win, again.ResultType);
        // A drop of amount 0 stays in the answer's list, so code that reads the drops must allow
        // for it.
        Assert.Contains(first.DropRewards, drop => drop.Amount == 0);
        Assert.Equal(50, first.BonusNoctaPointRate);
        Assert.NotNull(first.Voice);
        Assert.Equal(0, first.Data.UserCurrentSession!.PlayingId);
        // Two equal answers could both be wrong about the stored total, so a fresh login confirms
        // that the points were added once.
        Assert.Equal(before.User.ExpPoint + 450, (await Login()).User.ExpPoint);
    }

    /// <summary>
    /// The battle is played on the client, so an end is held to what its decks can have come to in its time: the most
    /// gauge claimed against an empty rival, a full gauge five seconds in, and a time-up with both gauges short and
    /// half the time left (which, kept as the next play's start, would climb to a win), are refused and grant and keep
    /// nothing; the play still stands, and its real end is judged.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 0, 0)]
    [InlineData(int.MaxValue, 0, 60)]
    [InlineData(200000, 3000, 85)]
    [InlineData(150000, 0, 0)]
    [InlineData(53499, 199999, 45)]
    public async Task AnEndThatTheBattleCannotHaveComeToIsRefusedAndGrantsNothing(int currentTp, int enemyTp, int left)
    {
        await LogVeteranIn();
        var before = await Login();
        // Read before the play, so that the gauge is compared with what the account held, whatever
        // that was.
        var keptBefore = await KeptTp(SessionBook.StrongRival);
        var prepared = await Prepare(SessionBook.StrongRival, before);
        await Call(new SessionStartApi { Param = { Token = prepared.Token } });

        var refused = await Refused(new SessionEndApi
        {
            Param = { Token = prepared.Token, CurrentTp = currentTp, EnemyTp = enemyTp, LeftTimeSec = left },
        });

        Assert.Equal("バトルの結果を確認できませんでした。", refused.Message);
        var after = await Login();
        Assert.Equal(before.User.ExpPoint, after.User.ExpPoint);
        Assert.Equivalent(before.User.RankGauge, after.User.RankGauge);
        Assert.Equivalent(before.UserDataSet.UserItems, after.UserDataSet.UserItems, strict: true);
        // The refusal leaves the play running, which is why the same token can still bring the
        // real end below.
        Assert.Equal(SessionBook.StrongRival, after.UserDataSet.UserCurrentSession!.PlayingId);
        Assert.Equal(keptBefore, await KeptTp(SessionBook.StrongRival));

        // As a journey's battle of this session ended.
        var real = await Call(new SessionEndApi
        {
            Param = { Token = prepared.Token, CurrentTp = 210349, EnemyTp = 124792, LeftTimeSec = 62 },
        });
        // The bound depends on the time used as well as the gauge: 210349 passes with 62 seconds
        // left, while 200000 with 85 left is among the refused claims.
        Assert.Equal(SessionResultType.Win, real.ResultType);
        Assert.True((await Login()).User.ExpPoint > before.User.ExpPoint);
    }

    [Fact]
    public async Task ATimeUpKeepsTheGaugeForTheNextPlayAndALoginResumesARunningPlayAsASkip()
    {
        await LogVeteranIn();
        var login = await Login();
        var prepared = await Prepare(3, login);
        await Call(new SessionStartApi { Param = { Token = prepared.Token } });
        // LeftTimeSec is not set, so the end claims no time left; with both gauges short, that
        // makes it a time-up.
        var ended = await Call(
            new SessionEndApi { Param = { Token = prepared.Token, CurrentTp = 12345, EnemyTp = 5400 } });
        Assert.Equal(SessionResultType.TimeUp, ended.ResultType);
        Assert.Equal(12345, ended.Master!.Sessions!.Single().CurrentTp);

        var next = await Prepare(3, login);
        Assert.Equal(12345, next.Session.CurrentTp);
        await Call(new SessionStartApi { Param = { Token = next.Token } });
        var resumed = await Login();
        Assert.Equal(3, resumed.UserDataSet.UserCurrentSession!.PlayingId);
        // No deck is sent, as the play is already running: prepare hands back its token and marks
        // it to be skipped instead of making a new play.
        var again = await Call(new SessionPrepareApi { Param = { Id = 3 } });
        Assert.True(again.IsSkip);
        Assert.Equal(next.Token, again.Token);
        // A skipped end claims no gauges; the server works out the result itself. It goes on from
        // the kept 12345, so the gauge must come out higher, yet short of the 400000 that would
        // make a win.
        var judged = await Call(new SessionEndApi { Param = { Token = again.Token, IsSkipped = true } });
        Assert.Equal(SessionResultType.TimeUp, judged.ResultType);
        Assert.True(judged.Master!.Sessions!.Single().CurrentTp is > 12345 and < 400000);
    }

    [Fact]
    public async Task ClosingASessionLowersItsRivalAndAnOverfullRivalGaugeLoses()
    {
        await LogVeteranIn();
        var login = await Login();
        var prepared = await Prepare(2, login);
        var level = prepared.Session.Level;
        var closed = await Call(new SessionCloseApi { Param = { Id = 2 } });
        Assert.Equal(level - 1, closed.Master!.Sessions!.Single().Level);
        Assert.True(closed.Master.Sessions![0].EnemyDeck!.Cool < prepared.Session.EnemyDeck!.Cool);
        // Closing changed the rival, so the token prepared before it no longer starts a play, and
        // the session has to be prepared again.
        var refused = await Refused(new SessionStartApi { Param = { Token = prepared.Token } });
        Assert.NotEmpty(refused.Message);

        prepared = await Prepare(2, login);
        await Call(new SessionStartApi { Param = { Token = prepared.Token } });
        // A rival gauge of 200500 is past full and is judged as a loss, not refused as an
        // impossible claim.
        var lost = await Call(
            new SessionEndApi { Param = { Token = prepared.Token, CurrentTp = 100, EnemyTp = 200500 } });
        Assert.Equal(SessionResultType.Lose, lost.ResultType);
        Assert.Empty(lost.DropRewards);
    }

    /// <summary>The deck is sent whole, so a hostile one may name the strongest card in every slot.</summary>
    [Theory]
    [InlineData(0, 0, DeckRules.Repeated)]
    [InlineData(1, 0, DeckRules.Repeated)]
    [InlineData(0, 99999, DeckRules.NotHeld)]
    public async Task ADeckThatNoSavedDeckCouldBeIsRefusedBeforeThePlayIsNamed(int sub, int support, string message)
    {
        await LogVeteranIn();
        var login = await Login();
        var saved = login.UserSessionDecks[0];
        // Index 0 is the main card, 1 the sub card and 2 onwards the supports, so the theory's sub
        // picks which held card fills the sub slot.
        int[] slots = [saved.MainUserCardNo, saved.SubUserCardNo, .. saved.SupportUserCardNos];
        // With sub 0 the main card also fills the sub slot; with sub 1 only the first support
        // repeats it. In the last case the main card is repeated and 99999 is not held, and the
        // expected message shows that the card not held is reported first. The supports from the
        // second on stay as saved.
        var deck = new UserSessionDeck
        {
            MainUserCardNo = slots[0],
            SubUserCardNo = slots[sub],
            SupportUserCardNos = [support > 0 ? support : slots[0], .. slots[3..]],
        };

        var refused = await Refused(new SessionPrepareApi { Param = { Id = 1, SubSp = 1, UserDeck = deck } });

        Assert.Equal(message, refused.Message);
        Assert.Equal(0, (await Login()).UserDataSet.UserCurrentSession!.PlayingId);
    }

    [Fact]
    public async Task AFixedCardSessionPlaysWithoutADeckAndARehearsalIsSkipped()
    {
        await LogVeteranIn();
        var fixedCards = await Call(new SessionPrepareApi { Param = { Id = 5 } });
        Assert.Equal(11010000, fixedCards.UserDeck.MainCard.CardId);
        Assert.Equal(3, fixedCards.UserDeck.SupportCards.Length);
        // No play is running here, so the skip comes from the session itself, unlike that of a
        // resumed play.
        var rehearsal = await Prepare(4, await Login());
        Assert.True(rehearsal.IsSkip);
    }

    [Fact]
    public async Task AnEventWinBringsItsResultOnceAndAnswersTheSameWhenSentAgain()
    {
        await LogVeteranIn();
        var before = (await Login()).User;
        var prepared = await Prepare(101, await Login());
        await Call(new SessionStartApi { Param = { Token = prepared.Token } });
        var end = new SessionEndApi
        {
            Param = { Token = prepared.Token, CurrentTp = 148926, EnemyTp = 2694, LeftTimeSec = 70 },
        };

        var first = await Call(end);
        var again = await Call(end);

        var result = first.EventResult!;
        // A better rank is a smaller number, so going from 15th to 12th is sent as a positive
        // difference of 3.
        Assert.Equal(("15位", "12位", 3), (result.BeforeRank, result.AfterRank, result.RankDiff));
        // The bonus is a quarter of the base, sent in hundredths of a percent.
        Assert.Equal((result.BasePoint / 4, 2500), (result.BonusPoint, result.BonusPercentage));
        Assert.Equal(result.TotalPoint, again.EventResult!.TotalPoint);
        Assert.Equal(before.GachaPoint + 50, first.Dialog!.GachaPointGrantInfo!.AfterPoint);
        // The end was sent twice, yet the stored points rose by 50 once.
        Assert.Equal(before.GachaPoint + 50, (await Login()).User.GachaPoint);
        Assert.Equal(SessionEventType.Bonus, first.Master!.EventSessionBadges!.Single().Type);
        Assert.NotNull(first.LevelUp.BonusStoryLevel);
    }

    /// <summary>A battle that a lesson of the same event called goes back to that lesson, so it brings on no other.</summary>
    [Fact]
    public async Task AnEventWinFoughtFromTheEventsLessonBringsNoBonusBattle()
    {
        await LogVeteranIn();
        var login = await Login();
        var lesson = await Call(new LessonPrepareApi { Param = { Id = 30101, DeckNo = login.UserLessonDecks[0].DeckNo } });
        var hand = (await Call(new LessonStartApi { Param = { Token = lesson.Token } })).HandCards;
        for (var turn = 1; turn <= 6; turn++)
        {
            // Each turn plays the first two cards of the hand that the last answer brought, so
            // hand must be replaced every time.
            hand = (await Call(new LessonTurnEndApi
            {
                Param = { Token = lesson.Token, TurnNo = turn, CardNos = [hand[0].CardNo, hand[1].CardNo] },
            })).HandCards;
        }

        var battle = LessonStages.EventBattleOf(30101, 6)!;
        var prepared = await Prepare(battle.Id, await Login());
        await Call(new SessionStartApi { Param = { Token = prepared.Token } });
        var end = new SessionEndApi
        {
            Param = { Token = prepared.Token, CurrentTp = 148926, EnemyTp = 2694, LeftTimeSec = 70 },
        };

        var first = await Call(end);
        var again = await Call(end);

        Assert.Equal(SessionResultType.Win, first.ResultType);
        Assert.NotNull(first.EventResult);
        // The same win fought outside a lesson brings a Bonus badge. Here the list must be missing
        // from the first answer and from the repeated one, while the event result is still sent.
        Assert.Null(first.Master!.EventSessionBadges);
        Assert.Null(again.Master!.EventSessionBadges);
    }

    [Fact]
    public async Task AWinAtTheMostPointsThatCanBeHeldKeepsThemThere()
    {
        await LogVeteranIn();
        var login = await Login();
        // Cards in a lesson deck, a session deck or on the home screen are kept out of the sale,
        // so the deck in the earlier login is still whole when the battle is prepared from it.
        var used = login.UserLessonDecks.SelectMany(deck => deck.UserCardNos)
            .Concat(login.UserSessionDecks.SelectMany(deck => deck.SupportUserCardNos
                .Append(deck.MainUserCardNo).Append(deck.SubUserCardNo)))
            .Concat(login.User.HomeUserCardNos).ToHashSet();
        var sold = login.UserDataSet.UserCards!.Where(card => !used.Contains(card.CardNo) && (card.State & 1) == 0)
            .Take(20).Select(card => card.CardNo);
        // A win of this session adds 450 in full to the veteran's starting points, so this
        // exchange is what brings them up to the limit.
        await Call(new CardPointExchangeApi { Param = { Nos = [.. sold] } });

        var prepared = await Prepare(1, login);
        await Call(new SessionStartApi { Param = { Token = prepared.Token } });
        var end = new SessionEndApi
        {
            Param = { Token = prepared.Token, CurrentTp = 148926, EnemyTp = 2694, LeftTimeSec = 70 },
        };
        var won = await Call(end);

        Assert.Equal(SessionResultType.Win, won.ResultType);
        Assert.Equal(Player.ExpPointMax, won.Data!.ExpPoint!.Value);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task AKeySessionTakesItsBoostInKeysAndNoBPAndAShutOneCannotStart(int boost)
    {
        await LogVeteranIn();
        var before = await Login();
        var keys = (await Call(new LiveTopApi())).Data!.UserItems!.Single(item => item.ItemId == 21).Amount;
        var keyed = await Prepare(SessionBook.PrivateKey, before, boost);
        var started = await Call(new SessionStartApi { Param = { Token = keyed.Token } });

        // The boost is the number of keys taken: a boost of 2 leaves two fewer, and Sp stays as it
        // was.
        Assert.Equal(keys - boost, started.Data!.UserItems!.Single(item => item.ItemId == 21).Amount);
        Assert.Equal(before.User.Sp.Amount, started.Data.Sp!.Amount);

        // A locked session can still be prepared; it is the start that refuses, before taking any
        // Sp.
        var shut = await Prepare(SessionBook.Locked, before);
        await Refused(new SessionStartApi { Param = { Token = shut.Token } });
        Assert.Equal(before.User.Sp.Amount, (await Login()).User.Sp.Amount);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, -5)]
    [InlineData(1, 4)]
    [InlineData(SessionBook.PrivateKey, 0)]
    public async Task ABoostThatTheSessionDoesNotOfferIsRefusedBeforeAnythingIsPaid(int id, int boost)
    {
        await LogVeteranIn();
        var before = await Login();
        // Prepare lets a bad boost through, and the start refuses it. The play has then never
        // begun, so its end is refused as well, though its token was given out.
        var prepared = await Prepare(id, before, boost);

        var refused = await Refused(new SessionStartApi { Param = { Token = prepared.Token } });
        await Refused(new SessionEndApi { Param = { Token = prepared.Token, CurrentTp = 101020, EnemyTp = 500 } });

        Assert.Equal(Refusal.Invalid, refused.Message);
        var after = await Login();
        Assert.Equal(before.User.Sp.Amount, after.User.Sp.Amount);
        Assert.Equal(before.User.ExpPoint, after.User.ExpPoint);
        Assert.Equal(
            before.UserDataSet.UserItems!.Select(item => (item.ItemId, item.Amount)),
            after.UserDataSet.UserItems!.Select(item => (item.ItemId, item.Amount)));
        Assert.Equal(0, after.UserDataSet.UserCurrentSession!.PlayingId);
    }

    /// <summary>
    /// Reads the gauge from the session list, which neither prepares nor starts a play; an id that
    /// is not listed throws.
    /// </summary>
    private async Task<int> KeptTp(int id) =>
        (await Call(new LiveTopApi())).Master!.Sessions!.Single(session => session.Id == id).CurrentTp;

    /// <summary>
    /// Only the first saved session deck is taken from the login, so one made before earlier plays
    /// will do as long as that deck has not changed.
    /// </summary>
    private Task<SessionPrepareResponse> Prepare(int id, LoginDataSet login, int boost = 1) =>
        Call(new SessionPrepareApi { Param = { Id = id, SubSp = boost, UserDeck = login.UserSessionDecks[0] } });
}

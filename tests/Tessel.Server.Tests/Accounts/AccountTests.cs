/*
 * Takes the client's part against a server and checks how accounts are made, entered and changed:
 * codes, login days, stamina, coins, tutorial steps and decks. A test first becomes a player
 * through Register or LogVeteranIn, which leave in Token what later calls are made with. It then
 * sends API objects through Call, or through Refused where the server must turn them down, and
 * reads the stored state back with a fresh Login. MoveClock shifts the time that the server goes
 * by.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Accounts;

public sealed class AccountTests : ServerTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ALoginHoldsAllThatTheClientLeansOn(bool veteran)
    {
        await (veteran ? LogVeteranIn() : Register());

        var login = await Login();

        // ToDictionary throws on a repeated key, so this also checks that no two of the player's
        // cards share a number.
        var owned = login.UserDataSet.UserCards!.ToDictionary(card => card.CardNo);
        int[] used =
        [
            .. login.User.HomeUserCardNos,
            .. login.UserLessonDecks.SelectMany(deck => deck.UserCardNos),
            .. login.UserSessionDecks.SelectMany(deck => deck.SupportUserCardNos.Append(deck.MainUserCardNo)),
        ];
        Assert.Equal(2, login.User.HomeUserCardNos.Length);
        Assert.All(used, number => Assert.Contains(number, owned));
        // The client goes from an owned card to its master and from there to its character, so
        // neither step may lead to a missing entry.
        Assert.Empty(owned.Values.Select(card => card.CardId).Except(login.Cards.Select(card => card.Id)));
        Assert.Empty(login.Cards.Select(card => card.CharaId).Except(login.Charas.Select(chara => chara.Id)));
        Assert.Equal(veteran ? login.User.TutorialEndState : 0, login.User.TutorialState);
    }

    /// <summary>
    /// Players tell each other their codes and read each as one player's alone: every player made, registered or the
    /// sample account, gets nine digits that the database holds as that player's, so that nobody else is given them.
    /// </summary>
    [Fact]
    public async Task EachPlayerMadeHoldsACodeOfItsOwn()
    {
        await LogVeteranIn();
        var users = new List<User> { (await Login()).User };
        for (var index = 0; index < 20; index++)
        {
            Token = null;
            await Register($"p{index}");
            users.Add((await Login()).User);
        }

        // The codes are looked up in a Store opened on the same folder during a restart, so they
        // have to be on disk and not just in the running server's memory.
        Restart(() =>
        {
            using var store = new Store(Folder, TimeProvider.System);
            Assert.All(users, user => Assert.Equal(user.Id, store.OwnerOf(PlayerCodes.Kind, user.PlayerCode)?.Id));
        });
        Assert.All(users, user => Assert.Matches("^[0-9]{9}$", user.PlayerCode));
        Assert.Equal(users.Count, users.Select(user => user.PlayerCode).Distinct().Count());
    }

    /// <summary>
    /// The names are empty, blank, eleven characters long and broken over two lines.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("あいうえおかきくけこさ")]
    [InlineData("a\nb")]
    public async Task ABadNameRegistersNobody(string name) =>
        Assert.Equal(1, (await Refused(new UserRegisterApi { Param = { Name = name } })).Type);

    /// <summary>
    /// One case has a real code with a wrong password, the other an unknown code. Both must get the
    /// same error, so that the answer does not tell which codes exist.
    /// </summary>
    [Theory]
    [InlineData(VeteranCode, "wrong")]
    [InlineData(7, VeteranPassword)]
    public async Task AWrongCodeAndAWrongPasswordLookAlike(long code, string password)
    {
        var error = await Refused(
            new AdvancedAccountLoginByMigrationNumberApi { Param = { MigrationNumber = code, Password = password } });

        Assert.Equal((4, 2), (error.Type, error.Code));
    }

    [Fact]
    public async Task ALinkedGameServiceIdLogsItsOneOwnerIn()
    {
        const string id = "0123456789abcdef0123";
        var login = new AdvancedAccountLoginApi { Param = { GameServiceId = id } };
        var link = new AdvancedAccountRegisterApi { Param = { GameServiceId = id } };
        // Nobody has linked the id yet, so it opens no account.
        await Refused(login);
        await Register("一人目");
        await Call(link);
        await Register("二人目");

        await Refused(link);
        // The second player is still logged in here. This login has to switch to the first, who
        // kept the link, and the name read below shows whose account it opened.
        await Call(login);

        Assert.Equal("一人目", (await Login()).User.Name);
    }

    [Fact]
    public async Task LoginsCountByGameDaysThatBeginAtFourInTheAfternoon()
    {
        await Register();
        await Login();

        // The game day turns four hours after the test's start: at 3:59 the count is still 1, and
        // a minute later it is 2.
        MoveClock(new TimeSpan(3, 59, 0));
        Assert.Equal(1, (await Login()).User.LoginCount);
        MoveClock(TimeSpan.FromMinutes(1));
        // Fetching the home top is enough to count the new day, and the login after it must not
        // count the same day again.
        Assert.Equal(2, (await Call(new HomeTopApi())).LoginCount);
        Assert.Equal(2, (await Login()).User.LoginCount);
    }

    [Fact]
    public async Task ALinksCodePaysOnceAndHasTheHomeTopFetchedAgain()
    {
        await Register();
        var coins = (await Login()).User.Coin;
        var stamp = new SerialStampRallyApi { Param = { Serial = "DOME" } };
        var trade = new KarvoTradeApi { Param = { TradeId = "STARLIGHT" } };

        Assert.True(await ClearsClientCache(stamp));
        Assert.False(await ClearsClientCache(stamp));
        Assert.Equal(0, (await Call(trade)).ResultResponse.Code);
        // A spent trade code is still answered, with result code 1, and not refused as an error.
        Assert.Equal(1, (await Call(trade)).ResultResponse.Code);
        Assert.Equal(coins + 800, (await Call(new HomeTopApi())).Data!.Coin!.Value);
    }

    [Fact]
    public async Task StaminaComesBackAsTheClockRuns()
    {
        await LogVeteranIn();
        var before = (await Login()).User.Lp;

        // Two whole intervals and 10 s pass, which gives back two points. The odd 10 s are kept,
        // because the recovery start moves by exactly two intervals and not up to the present. The
        // veteran must start at least two points below the maximum for this to hold.
        MoveClock(TimeSpan.FromSeconds(before.RecoverIntervalSec * 2 + 10));
        var later = (await Login()).User.Lp;
        MoveClock(TimeSpan.FromDays(400));
        var full = (await Login()).User.Lp;

        Assert.Equal(before.Amount + 2, later.Amount);
        Assert.Equal(before.RecoveryStartedAt.AddSeconds(before.RecoverIntervalSec * 2), later.RecoveryStartedAt);
        // Recovery stops at the maximum however long the wait, and the start time is then cleared
        // because nothing is left to recover.
        Assert.Equal((before.RecoveryMax, default(DateTime)), (full.Amount, full.RecoveryStartedAt));
    }

    [Fact]
    public async Task TheLastTutorialStepAlsoSetsTheMarkOfCompletion()
    {
        await Register();
        Task<TutorialStepUpResponse> StepUp(TutorialStep step) =>
            Call(new TutorialStepUpApi { Param = { Step = step } });

        Assert.Equal(0b1, (await StepUp(TutorialStep.Story1)).User.TutorialState);
        await Refused(new TutorialStepUpApi { Param = { Step = (TutorialStep)31 } });
        var user = (await StepUp(TutorialStep.Summary)).User;

        // Only Story1 and Summary were accepted, yet all eleven low bits are set: Summary fills in
        // the steps between. The end state has 21 bits, 0 to 20.
        Assert.Equal((0x7ff, 0x1fffff), (user.TutorialState, user.TutorialEndState));
    }

    [Fact]
    public async Task AFeatureStepIsDoneOnItsOwnOnceHandedOut()
    {
        await Register();
        Task<TutorialStepUpResponse> StepUp(TutorialStep step) =>
            Call(new TutorialStepUpApi { Param = { Step = step } });

        // A feature step is refused until Summary is done, and accepted right after it.
        await Refused(new TutorialStepUpApi { Param = { Step = TutorialStep.GachaStamp } });
        await StepUp(TutorialStep.Summary);
        await Refused(new TutorialStepUpApi { Param = { Step = TutorialStep.End } });
        var user = (await StepUp(TutorialStep.GachaStamp)).User;

        // GachaStamp adds bit 20 alone, giving 0x1007ff, and bits 11 to 19 stay clear. Sending the
        // early Story1 again then takes nothing away.
        Assert.Equal((0x7ff | 1 << 20, 0x1fffff), (user.TutorialState, user.TutorialEndState));
        Assert.Equal(user.TutorialState, (await StepUp(TutorialStep.Story1)).User.TutorialState);
    }

    [Fact]
    public async Task ADeckUpdateIsStoredWholeOrNotAtAll()
    {
        await Register();
        var decks = (await Login()).UserLessonDecks;
        // A copy is needed, because the update shares these arrays and the first is reversed in
        // place below.
        var original = decks[0].UserCardNos.ToArray();
        var update = new DeckUpdateApi { Param = { Type = DeckType.Lesson, UserLessonDecks = decks } };
        Array.Reverse(decks[0].UserCardNos);
        var kept = decks[1].UserCardNos[0];

        // The first deck's change is valid and the second names a card that the player does not
        // own. If decks were stored one by one, the reversed first deck would remain after the
        // refusal.
        decks[1].UserCardNos[0] = 9999;
        await Refused(update);
        Assert.Equal(original, (await Login()).UserLessonDecks[0].UserCardNos);

        // The update holds the same array, so putting the number back mends the request as well.
        decks[1].UserCardNos[0] = kept;
        await Call(update);
        Assert.Equal(decks[0].UserCardNos, (await Login()).UserLessonDecks[0].UserCardNos);
    }

    [Fact]
    public async Task FetchingMastersPassesOverUnknownIds()
    {
        // Id 1 has no card and is left out of the answer, without the whole call being refused.
        var cards = (await Call(new CardGetsApi { Param = { CardIds = [1, 11010000] } })).Cards;

        Assert.Equal(11010000, Assert.Single(cards).Id);
    }
}

/*
 * Checks how cards grow and leave the collection: ability steps, awakening, skill levels, limit
 * breaks, sales and storage. The tests log the veteran in, keep that login as a snapshot, pick
 * cards from it by their properties and compare the changes in an answer's Data, or a second
 * login, with the snapshot. They therefore depend on what the veteran owns: First and Single throw
 * when no card fits. Release builds the step requests, Amount reads an item count from a snapshot,
 * and Sellable finds cards that nothing else is using.
 */
using Tessel.Catalog;
using Tessel.Net;

namespace Tessel.Server.Tests.Cards;

public sealed class CardGrowthTests : ServerTest
{
    [Fact]
    public async Task StepsAreOpenedTogetherAndPaidOnceInGemsOrGold()
    {
        await LogVeteranIn();
        var login = await Login();
        // A card with no step open and no limit break, at level 12 or more. The level matters, as
        // another test here sees a card below level 10 refused at step 4.
        var card = login.UserDataSet.UserCards!
            .First(card => card.CurrentStep == 0 && card.LimitBreakCount == 0 && card.ExpGauge.Level >= 12);
        var board = (await Call(new CardAbilitiesApi { Param = { No = card.CardNo } })).Ability;
        // Index 0 is step 1, so this covers steps 1 to 3. Several steps may cost the same gem, so
        // amounts are summed by gem before they are compared.
        var gems = board.Abilities[..3].SelectMany(step => step.Costs).GroupBy(cost => cost.Id)
            .ToDictionary(same => same.Key, same => same.Sum(cost => cost.Amount));

        var released = await Call(Release(card.CardNo, 3, CardAbilityReleaseType.CommonItem));

        var after = released.Data!.UserCards![0];
        // Integer division: on a board of 12 steps, three open steps give 300 / 12 = 25.
        Assert.Equal((card.CardNo, 3, 300 / board.Abilities.Length), (after.CardNo, after.CurrentStep, after.ReleaseRate));
        Assert.Equal(board.ReleaseRateAfter(3), after.ReleaseRate);
        Assert.True(after.Passion + after.Cool + after.Elegant > card.Passion + card.Cool + card.Elegant);
        var items = released.Data.UserItems!.ToDictionary(item => item.ItemId, item => item.Amount);
        // The answer carries the amounts left after payment, so each must equal the amount at
        // login less the summed cost.
        Assert.All(gems, gem => Assert.Equal(Amount(login, gem.Key) - gem.Value, items[gem.Key]));
        Assert.Empty(released.Voices);

        // Taken from the login before the first release, so the sum below also fails if paying in
        // gems had touched the gold.
        var gold = login.User.Gold + login.User.FreeGold;
        var paid = await Call(Release(card.CardNo, 5, CardAbilityReleaseType.Gold));
        // Indexes 3 and 4 are steps 4 and 5. Steps 1 to 3 are already open and must not be charged
        // again. Gold and free gold are added up because the price may come out of either.
        Assert.Equal(
            gold - board.Abilities[3..5].Sum(step => step.Gold), paid.Data!.Gold!.Value + paid.Data.FreeGold!.Value);
        // Step 5 is open by now, so asking for it again is refused, and so is step 8 on this card
        // without a limit break.
        await Refused(Release(card.CardNo, 5, CardAbilityReleaseType.CommonItem));
        await Refused(Release(card.CardNo, 8, CardAbilityReleaseType.CommonItem));
    }

    /// <summary>
    /// The veteran's SSR number 79, at four limit breaks, opened from step 7 to the end: it awakens at full release,
    /// as the confirmation forecast, and the SSRs that were already at the end read full as well.
    /// </summary>
    [Fact]
    public async Task AnSsrsLastStepIsItsFullRelease()
    {
        await LogVeteranIn();
        var cards = (await Login()).UserDataSet.UserCards!;
        var card = cards.Single(card => card.CardNo == 79);
        var board = (await Call(new CardAbilitiesApi { Param = { No = card.CardNo } })).Ability;
        // Read before the release, so it is the board's prediction and not a result.
        var forecast = board.ReleaseRateAfter(12);

        var released = await Call(Release(card.CardNo, 12, CardAbilityReleaseType.CommonItem));

        // These values come from the snapshot and pin the starting point: an SSR with four limit
        // breaks at step 7. If the veteran's card changed, the test would no longer cover the last
        // five steps.
        Assert.Equal((CardRarity.SSR, 4, 7), (GameCatalog.Default.Card(card.CardId).Rarity, card.LimitBreakCount,
            card.CurrentStep));
        var after = released.Data!.UserCards![0];
        Assert.Equal((12, 100, 100), (after.CurrentStep, after.ReleaseRate, forecast));
        Assert.Equal([VoiceScene.CardAwake, VoiceScene.CardFullPower], released.Voices.Select(voice => voice.Scene));
        var full = cards.Where(card => GameCatalog.Default.Card(card.CardId).Rarity == CardRarity.SSR
            && card.CurrentStep == 12).ToArray();
        // Assert.All passes on an empty array, so the two checks below need at least one SSR that
        // had already finished.
        Assert.NotEmpty(full);
        Assert.All(full, card => Assert.Equal(100, card.ReleaseRate));
        Assert.All(full, card => Assert.Equal(100, card.LimitBreakParams[^1].MaxReleaseRate));
        Assert.Equal(12, board.Abilities.Length);
    }

    [Fact]
    public async Task GatesAndStepsWithoutAGoldPriceAreRefused()
    {
        await LogVeteranIn();
        var cards = (await Login()).UserDataSet.UserCards!;
        // Refused is used here without looking at the message, so the choice of cards carries the
        // meaning: this one has a low level and no limit break, while the next has a limit break
        // and is asked to pay in gold.
        var low = cards.First(card => card.LimitBreakCount == 0 && card.CurrentStep == 0 && card.ExpGauge.Level < 10);
        var broken = cards.First(card => card.LimitBreakCount >= 1 && card.CurrentStep == 0);

        await Refused(Release(low.CardNo, 4, CardAbilityReleaseType.CommonItem));
        await Refused(Release(low.CardNo, 7, CardAbilityReleaseType.CommonItem));
        await Refused(Release(broken.CardNo, 8, CardAbilityReleaseType.Gold));
    }

    [Fact]
    public async Task TheAwakeningStepChangesThePictureAndFinishesTheBoardWithItsVoices()
    {
        await LogVeteranIn();
        // Single demands exactly one card at this step with its normal picture, so giving the
        // veteran a second one breaks the test.
        var card = (await Login()).UserDataSet.UserCards!
            .Single(card => card.CurrentStep == Player.NearlyAwake && card.ImageType == CardImageType.Normal);

        var released = await Call(Release(card.CardNo, AbilityBoard.StepCount, CardAbilityReleaseType.CommonItem));

        var after = released.Data!.UserCards![0];
        // The card from the login still shows the state before the release, so the tuple proves a
        // change of picture and not just its final value.
        Assert.Equal(
            (CardImageType.Normal, CardImageType.Awaken, 100), (card.ImageType, after.ImageType, after.ReleaseRate));
        Assert.Equal([VoiceScene.CardAwake, VoiceScene.CardFullPower], released.Voices.Select(voice => voice.Scene));
    }

    [Fact]
    public async Task ASkillRisesSeveralLevelsForTheSumOfTheirGems()
    {
        await LogVeteranIn();
        var login = await Login();
        // Starting at level 1 fixes the price, and a maximum of at least 4 leaves room for the
        // three levels.
        var card = login.UserDataSet.UserCards!
            .First(card => card.SupportSkillLevel == 1 && card.SupportSkillMaxLevel >= 4);
        var skill = new CardSkillLevelUpApi { Param = { No = card.CardNo, Type = SkillType.SupportSkill, Lv = 4 } };

        var raised = await Call(skill);

        Assert.Equal(4, raised.Data!.UserCards![0].SupportSkillLevel);
        // Levels 2, 3 and 4 cost 2, 4 and 6 gems, so the jump from 1 to 4 takes 12 in one payment.
        Assert.Equal(
            Amount(login, AbilityBoard.SkillGemId) - (2 + 4 + 6),
            raised.Data.UserItems!.Single(item => item.ItemId == AbilityBoard.SkillGemId).Amount);
        // The same request is refused now that the skill stands at level 4.
        await Refused(skill);
    }

    [Fact]
    public async Task ALimitBreakSpendsItsMaterialsAndTheTwinSignsAPlainCardAtTheTop()
    {
        await LogVeteranIn();
        var cards = (await Login()).UserDataSet.UserCards!;
        // Three cards are needed: one at four limit breaks, its twin with the other card id, and a
        // further plain copy. The plain copy is refused as material at the top, while the twin is
        // accepted.
        var top = cards.First(card => card.CardId == 11020000 && card.LimitBreakCount == 4);
        var twin = cards.First(card => card.CardId == 11020010);
        var plain = cards.First(card => card.CardId == 11020000 && card.CardNo != top.CardNo);

        await Refused(new CardLimitBreakApi { Param = { No = top.CardNo, UseNos = [plain.CardNo] } });
        var answer = await Call(new CardLimitBreakApi { Param = { No = top.CardNo, UseNos = [twin.CardNo] } });

        var raised = answer.Data!.UserCards!.Single();
        // The card keeps its number and its four limit breaks but takes over the twin's card id.
        Assert.Equal((top.CardNo, 11020010, 4), (raised.CardNo, raised.CardId, raised.LimitBreakCount));
        Assert.Equal(VoiceScene.CardLimitBreak, answer.Voice!.Scene);
        var left = (await Login()).UserDataSet.UserCards!;
        Assert.DoesNotContain(left, card => card.CardNo == twin.CardNo);
        // Exactly one card is gone, so the refused attempt did not consume the plain copy.
        Assert.Equal(cards.Length - 1, left.Length);
    }

    [Fact]
    public async Task CardsInUseAreNeitherSpentNorSold()
    {
        await LogVeteranIn();
        var login = await Login();
        var inDeck = login.UserLessonDecks[0].UserCardNos[0];
        var card = login.UserDataSet.UserCards!.Single(card => card.CardNo == inDeck);
        // The veteran may hold no second copy of this card, in which case the limit break check
        // below is skipped.
        var copy = login.UserDataSet.UserCards!.FirstOrDefault(other => other.CardId == card.CardId && other != card);

        await Refused(new CardPointExchangeApi { Param = { Nos = [inDeck] } });
        await Refused(new CardPointExchangeApi { Param = { Nos = [login.User.HomeUserCardNos[0]] } });
        if (copy is not null)
        {
            await Refused(new CardLimitBreakApi { Param = { No = copy.CardNo, UseNos = [inDeck] } });
        }

        Assert.Equal(login.UserDataSet.UserCards!.Length, (await Login()).UserDataSet.UserCards!.Length);
    }

    [Fact]
    public async Task ACardInALessonIsInUseUntilTheLessonEnds()
    {
        await LogVeteranIn();
        var login = await Login();
        // Taken from Sellable so that no deck or home screen holds these cards, which leaves the
        // lesson as the reason for the refusals.
        int[] played = [.. Sellable(login).Take(5).Select(card => card.CardNo)];
        var lesson = await Call(new LessonPrepareApi
        {
            Param = { Id = 10101, DeckNo = 1, UserDeck = new UserLessonDeck { DeckNo = 1, UserCardNos = played } },
        });
        await Call(new LessonStartApi { Param = { Token = lesson.Token } });

        await Refused(new CardPointExchangeApi { Param = { Nos = [played[0]] } });
        await Refused(new CardLimitBreakApi { Param = { No = played[1], UseNos = [played[0]] } });

        await Call(new LessonRetireApi { Param = { Token = lesson.Token } });
        // The sale refused during the lesson now goes through, which shows that retiring releases
        // the cards.
        await Call(new CardPointExchangeApi { Param = { Nos = [played[0]] } });
    }

    [Fact]
    public async Task ASaleYieldsPointsUpToTheLimitAndAtMostTwentyCardsGo()
    {
        await LogVeteranIn();
        var login = await Login();
        // At least 21 cards must be free. Take returns fewer without complaint, and the first
        // request would then no longer exceed the limit of twenty.
        var free = Sellable(login).ToArray();

        await Refused(new CardPointExchangeApi { Param = { Nos = [.. free.Take(21).Select(card => card.CardNo)] } });
        var sold = await Call(
            new CardPointExchangeApi { Param = { Nos = [.. free.Take(20).Select(card => card.CardNo)] } });

        // Twenty cards are enough to reach the maximum, so this checks the cap and not the value
        // of each card.
        Assert.Equal(Player.ExpPointMax, sold.Data!.ExpPoint!.Value);
        Assert.True(Amount(login, AbilityBoard.SkillGemId) < sold.Data.UserItems!
            .Single(item => item.ItemId == AbilityBoard.SkillGemId).Amount);
        // A difference of exactly 20 also shows that the refused request for 21 sold nothing.
        Assert.Equal(login.UserDataSet.UserCards!.Length - 20, (await Login()).UserDataSet.UserCards!.Length);
    }

    /// <summary>Presents bring points up to the currency limit, past the most that a sale brings them to.</summary>
    [Fact]
    public async Task ASaleKeepsPointsThatPresentsBroughtPastTheLimit()
    {
        await LogVeteranIn();
        var presents = (await Call(new PresentListApi())).Presents
            .Where(present => present.Item.Type == CommonItemType.ExpPoint);
        var received = await Call(new PresentReceiveApi { Param = { Ids = [.. presents.Select(present => present.Id)] } });
        var held = received.Data!.ExpPoint!.Value;
        // The premise of the test: if the presents did not lift the points above the sale's
        // maximum, the checks below would prove nothing. The message prints the amount reached.
        Assert.True(held > Player.ExpPointMax, $"{held}");

        var sold = await Call(new CardPointExchangeApi { Param = { Nos = [Sellable(await Login()).First().CardNo] } });

        // A sale above the maximum must neither add points nor cut them down to it.
        Assert.Equal(held, sold.Data!.ExpPoint!.Value);
        Assert.Equal(held, (await Login()).User.ExpPoint);
    }

    [Fact]
    public async Task StorageTakesCardsInAndOutButLeavesEachCharacterOneAndDecksWhole()
    {
        await LogVeteranIn();
        var login = await Login();
        var stored = login.UserDataSet.UserStorageCards!;
        var free = Sellable(login).First();
        // Dividing by 10000 drops the last four digits, so 11020000 and 11020010 both give 1102
        // and count as the same character. These are the character's remaining cards once the free
        // one is put away.
        var alone = login.UserDataSet.UserCards!
            .Where(card => card.CardId / 10000 == free.CardId / 10000 && card != free);

        var moved = await Call(new CardInStorageApi { Param = { Nos = [free.CardNo] } });
        // With the free card already in storage, moving all the others would leave the character
        // with none. The order of these two calls is what brings the rule into play.
        var last = await Refused(new CardInStorageApi { Param = { Nos = [.. alone.Select(card => card.CardNo)] } });
        var error = await Refused(new CardInStorageApi { Param = { Nos = [login.UserLessonDecks[0].UserCardNos[0]] } });
        var back = await Call(new CardOutStorageApi { Param = { Nos = [stored[0].CardNo, free.CardNo] } });

        // Single holds although storage was not empty before, so the answer lists just the card
        // that moved.
        Assert.Equal(free.CardNo, moved.Data!.UserStorageCards!.Single().CardNo);
        Assert.Equal((1, "各キャラクターのカードは0枚にできません"), (error.Type, last.Message));
        // The cards come back in the order in which the request named them.
        Assert.Equal([stored[0].CardNo, free.CardNo], back.Data!.UserCards!.Select(card => card.CardNo));
        var after = await Login();
        // One card went in and two came out, so storage ends one smaller and the collection one
        // larger.
        Assert.Equal(stored.Length - 1, after.UserDataSet.UserStorageCards!.Length);
        Assert.Equal(login.UserDataSet.UserCards!.Length + 1, after.UserDataSet.UserCards!.Length);
    }

    /// <summary>
    /// The step is the one to reach, not how many to open: 3 followed by 5 opens two more.
    /// </summary>
    private static CardReleaseAbilitiesApi Release(int card, int step, CardAbilityReleaseType type) =>
        new() { Param = { No = card, Step = step, Type = type } };

    /// <summary>
    /// Throws if the item is missing from the snapshot, so an item that isn't held does not read as
    /// zero.
    /// </summary>
    private static int Amount(LoginDataSet login, int item) =>
        login.UserDataSet.UserItems!.Single(held => held.ItemId == item).Amount;

    /// <summary>
    /// Collects the card numbers in lesson decks, in the main, sub and support places of session
    /// decks and on the home screen, then gives the cards outside that set whose State has its
    /// lowest bit clear. It works on the login passed in, so a test that has changed decks or cards
    /// needs a fresh one.
    /// </summary>
    private static IEnumerable<UserCard> Sellable(LoginDataSet login)
    {
        var used = login.UserLessonDecks.SelectMany(deck => deck.UserCardNos)
            .Concat(login.UserSessionDecks.SelectMany(deck => deck.SupportUserCardNos
                .Append(deck.MainUserCardNo).Append(deck.SubUserCardNo)))
            .Concat(login.User.HomeUserCardNos).ToHashSet();
        return login.UserDataSet.UserCards!.Where(card => !used.Contains(card.CardNo) && (card.State & 1) == 0);
    }
}

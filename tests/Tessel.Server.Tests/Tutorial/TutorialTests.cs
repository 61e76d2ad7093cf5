/*
 * Takes a new player through the tutorial's first lesson and the guided release of a card's
 * ability, checking what is given and charged when steps are repeated. Progress is a set of bits
 * in TutorialState, one for each step at 1 << step, so a step is tested by masking its bit. Gifts
 * and costs depend on the steps reported so far, so the order of the calls matters.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Tutorial;

public sealed class TutorialTests : ServerTest
{
    [Fact]
    public async Task TheFirstLessonPaysForTheGuidedReleaseOnceAndTheReleaseFinishesTheGrowthStep()
    {
        await Register();
        var card = (await Login()).UserDataSet.UserCards!.Single(held => held.CardId == TutorialRelease.CardId);
        // Refused before the lesson is reported, yet the same release succeeds below once the gems
        // have been given.
        await Refused(Release(card.CardNo));
        // Lesson is reported twice, and the amounts held must still equal a single gift.
        foreach (var step in new[] { TutorialStep.Story6, TutorialStep.Lesson, TutorialStep.Lesson })
        {
            await Call(new TutorialStepUpApi { Param = { Step = step } });
        }

        var gems = TutorialRelease.GiftFor(0, 1 << (int)TutorialStep.Lesson);
        var login = await Login();
        Assert.All(gems, gem => Assert.Equal(gem.Amount, Held(login, gem.Id)));
        Assert.Equal(0, login.User.TutorialState & 1 << (int)TutorialStep.NoctaRoad);

        await Call(Release(card.CardNo));
        login = await Login();
        // The release uses up exactly the gift, leaving 0 of each gem.
        Assert.All(gems, gem => Assert.Equal(0, Held(login, gem.Id)));
        Assert.NotEqual(0, login.User.TutorialState & 1 << (int)TutorialStep.NoctaRoad);
        Assert.Equal(0, login.User.TutorialState & 1 << (int)TutorialStep.Summary);

        // The tutorial's own report of the step, after the release, changes nothing more.
        await Call(new TutorialStepUpApi { Param = { Step = TutorialStep.NoctaRoad } });
        Assert.Equal(login.User.TutorialState, (await Login()).User.TutorialState);
    }

    [Fact]
    public async Task TheFirstLessonBegunAgainAfterAStopIsPaidOnceAndLaterLessonsAsUsual()
    {
        await Register();
        var lp = (await Login()).User.Lp.Amount;
        (TutorialStep Reported, int Cost)[] plays =
            [(TutorialStep.Story6, 10), (TutorialStep.Story6, 0), (TutorialStep.Lesson, 10)];
        foreach (var (step, cost) in plays)
        {
            await Call(new TutorialStepUpApi { Param = { Step = step } });
            var prepared = await Call(new LessonPrepareApi { Param = { Id = 10101, DeckNo = 1 } });
            var started = await Call(new LessonStartApi { Param = { Token = prepared.Token } });
            // The expected balance is carried from play to play: 10 less, the same again, then 20
            // less than at login.
            Assert.Equal(lp -= cost, started.Data!.Lp!.Amount);
        }
    }

    private static CardReleaseAbilitiesApi Release(int card) =>
        new() { Param = { No = card, Step = 1, Type = CardAbilityReleaseType.CommonItem } };

    /// <summary>
    /// An item that the login does not list counts as 0.
    /// </summary>
    private static int Held(LoginDataSet login, int item) =>
        login.UserDataSet.UserItems!.SingleOrDefault(held => held.ItemId == item)?.Amount ?? 0;
}

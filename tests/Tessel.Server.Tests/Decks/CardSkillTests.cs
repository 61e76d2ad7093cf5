/*
 * Checks that the skill levels on held cards agree with the card masters sent in the same login
 * answer. Masters are indexed by id, and each held card finds its own through CardId.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Decks;

public sealed class CardSkillTests : ServerTest
{
    [Fact]
    public async Task HeldCardsCarryTheLevelsOfTheSkillsInTheirMasters()
    {
        await LogVeteranIn();

        var login = await Login();

        var masters = login.Cards.ToDictionary(card => card.Id);
        Assert.All(login.UserDataSet.UserCards!, card =>
        {
            var master = masters[card.CardId];
            // Comparing two booleans tests both directions: a missing skill needs level 0, and an
            // existing skill must not have it.
            Assert.Equal(master.PairSkill is null, card.PairSkillLevel == 0);
            Assert.Equal(master.SupportSkill is null, card.SupportSkillLevel == 0);
            Assert.Equal(master.LessonSkill is null, card.LessonSkillLevel == 0);
            Assert.InRange(card.PairSkillLevel, 0, card.PairSkillMaxLevel);
            Assert.InRange(card.SupportSkillLevel, 0, card.SupportSkillMaxLevel);
            Assert.InRange(card.LessonSkillLevel, 0, card.LessonSkillMaxLevel);
        });
        // Guards against sample data in which no pair skill has been raised above its first level.
        Assert.Contains(login.UserDataSet.UserCards!, card => card.PairSkillLevel > 1);
        var bare = Assert.Single(login.Cards, card => card.PairSkill is null);
        Assert.Null(bare.SupportSkill);
        Assert.Equal("流星ラッシュ", masters[11020002].PairSkill!.Name);
    }
}

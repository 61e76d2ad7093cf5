/*
 * Checks the catalog embedded in the build, then spoils copies of its files to see that loading
 * reports the mistake. The first two tests read GameCatalog.Default; the others swap one piece of
 * text and expect a CatalogException that points to the file. The text searched for must therefore
 * occur in the shipped files, and changing it there means changing it here.
 */
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Tests.Catalog;

public sealed class GameCatalogTests
{
    [Fact]
    public void ShippedCatalogHoldsWhatTheClientCountsOn()
    {
        var catalog = GameCatalog.Default;

        // The second argument of Range is a count, so this demands the ids 1 to 19 without gaps
        // and in order.
        Assert.Equal(Enumerable.Range(1, 19), catalog.Characters.Select(character => character.Id));
        Assert.Equal(11070000, catalog.Character(7).DefaultCard.Id);
        Assert.All(catalog.Characters, character =>
        {
            Assert.Equal(4, character.Cards.DistinctBy(card => card.Rarity).Count());
            Assert.Equal(3, character.Cards.DistinctBy(card => card.Element).Count());
        });
        Assert.Equal(Enumerable.Range(1, 12), catalog.Items.Where(item => item.Kind == ItemKind.Gem).Select(i => i.Id));
        Assert.Equal((1, ItemKind.GachaTicket), (catalog.LimitedItems[0].Id, catalog.LimitedItems[0].Kind));
    }

    [Fact]
    public void EveryCardButOneHasBattleAndSupportSkills()
    {
        var catalog = GameCatalog.Default;

        // Exactly one card may lack a battle skill, a support skill or both; a second one fails
        // the test, and so does none.
        Assert.Single(catalog.Cards, card =>
            catalog.SkillOf(card.Id, SkillKind.Battle) is null || catalog.SkillOf(card.Id, SkillKind.Support) is null);
        // Looks from the other side: each card a skill lists must lead back to that same skill
        // object.
        Assert.All(catalog.Skills, skill =>
            Assert.All(skill.Cards, card => Assert.Same(skill, catalog.SkillOf(card, skill.Kind))));
    }

    [Theory]
    [InlineData("[11010000,", "[11010009,", "There is no card 11010009.")]
    [InlineData("\"kind\": \"Support\"", "\"kind\": \"Battle\"", "has two skills of the kind Battle.")]
    public void SkillMistakeIsReported(string right, string wrong, string problem)
    {
        var files = CatalogFile.Embedded().ToArray();
        var at = Array.FindIndex(files, file => file.Name == "skills.json");
        var text = files[at].Text;
        var first = text.IndexOf(right, StringComparison.Ordinal);
        // Replaces only the first occurrence, so there is a single mistake. The other files go in
        // unchanged, since skills refer to cards defined there.
        files[at] = files[at] with { Text = text[..first] + wrong + text[(first + right.Length)..] };

        var error = Assert.Throws<CatalogException>(() => new GameCatalog(files));

        Assert.StartsWith("content/catalog/skills.json(", error.Message);
        Assert.EndsWith(problem, error.Message);
    }

    [Theory]
    [InlineData("\"hair\": \"#ff9dbb\"", "\"hair\": \"pink\"")]
    [InlineData("\"hobby\"", "\"hobbby\"")]
    [InlineData("\"rarity\": \"SR\"", "\"rarity\": \"UR\"")]
    [InlineData("\"id\": 11010002", "\"id\": 11010001")]
    [InlineData("\"id\": 11010002", "\"id\": 11020002")]
    public void MistakeIsReportedWithFileAndLine(string right, string wrong)
    {
        var file = CatalogFile.Embedded().First();
        // FindIndex counts from 0 and editors from 1. The swap keeps the line breaks, so the
        // number still holds for the spoilt text.
        var line = Array.FindIndex(file.Text.Split('\n'), text => text.Contains(right)) + 1;

        // Only the one character file is loaded, and its mistake must be the error reported. For
        // the repeated id, that means the line of the changed card, not of the card that already
        // had the id.
        var error = Assert.Throws<CatalogException>(
            () => new GameCatalog([file with { Text = file.Text.Replace(right, wrong) }]));

        Assert.StartsWith($"content/catalog/characters/01-kotoha.json({line}): ", error.Message);
    }
}

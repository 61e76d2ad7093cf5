using Tessel.Catalog;

namespace Tessel.ContentBuilder.Tests.Catalog;

public sealed class GameCatalogTests
{
    [Fact]
    public void ShippedCatalogHoldsWhatTheClientCountsOn()
    {
        var catalog = GameCatalog.Default;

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

    [Theory]
    [InlineData("\"hair\": \"#ff9dbb\"", "\"hair\": \"pink\"")]
    [InlineData("\"hobby\"", "\"hobbby\"")]
    [InlineData("\"rarity\": \"SR\"", "\"rarity\": \"UR\"")]
    [InlineData("\"id\": 11010002", "\"id\": 11010001")]
    [InlineData("\"id\": 11010002", "\"id\": 11020002")]
    public void MistakeIsReportedWithFileAndLine(string right, string wrong)
    {
        var file = CatalogFile.Embedded().First();
        var line = Array.FindIndex(file.Text.Split('\n'), text => text.Contains(right)) + 1;

        var error = Assert.Throws<CatalogException>(
            () => new GameCatalog([file with { Text = file.Text.Replace(right, wrong) }]));

        Assert.StartsWith($"content/catalog/characters/01-kotoha.json({line}): ", error.Message);
    }
}

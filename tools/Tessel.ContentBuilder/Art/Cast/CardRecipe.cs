/*
 * Draws each card in each form once, through one figure artist per character, then cuts that art
 * to the different framings the game's screens load. Characters run in parallel; the cards and
 * forms of one character follow in turn.
 */
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>Every picture of every card, in both forms.</summary>
internal sealed class CardRecipe : Recipe
{
    public override void Describe(ContentBuild build) => Parallel.ForEach(GameCatalog.Default.Characters, character =>
    {
        var kit = ArtKit.Of(build);
        var artist = new FigureArt(kit, character);
        foreach (var card in character.Cards)
        {
            for (var form = 0; form < CardEntry.Forms; form++)
            {
                var art = new CardArt(kit, artist, card, form);
                var large = Framing.Card.Compact(art.Whole, 700).AtDensity(1.4f);
                var standing = Framing.Stand(art.Figure);
                // Taken from the character's own palette and not the card's look, so the battle
                // badges of all of a character's cards share one ground.
                var ground = kit.Paint("backdrops/tiling", artist.Head.Palette);

                Add(ResourcePath.GetCardPath, large);
                Add(ResourcePath.GetSmallCardPath, large.Reduced(350).AtDensity(1.4f));
                Add(ResourcePath.GetCardIconPath, Framing.Icon.Compact(art.Whole, 231).AtDensity(1.5f));
                Add(ResourcePath.GetCardSmallHomePath, standing.Reduced(400).AtDensity(1.25f));
                Add(ResourcePath.GetCardResultPath, Framing.Bust.Compact(art.Figure, 420));
                Add(ResourcePath.GetCardBattlePath, Framing.Badge(ground + art.Figure, 192).AtDensity(1.5f));

                // This one is shown at about its own size, where mipmaps would only soften it.
                build.Bundle(ResourcePath.GetCardHomePath(card.Id, form)).Add(standing);

                // Uses the card and form of the current pass, so callers give only the path
                // method, and puts mipmaps on what it bundles.
                void Add(Func<int, int, string> path, Picture picture) =>
                    build.Bundle(path(card.Id, form)).Add(picture.Mipmapped());
            }
        }
    });
}

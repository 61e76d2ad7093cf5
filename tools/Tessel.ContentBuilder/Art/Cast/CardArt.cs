using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>One form of a card, as a bare figure and as the finished picture.</summary>
internal sealed class CardArt
{
    private const string NoBackdrop = "plain";

    public CardArt(ArtKit kit, FigureArt artist, CardEntry card, int form)
    {
        var look = card.Look(form);
        var palette = artist.Dress(look);
        Figure = artist.Draw(look);
        if (look.Backdrop == NoBackdrop)
        {
            Whole = Figure + (form == 0 ? "" : kit.Paint("backdrops/glitter", palette));
            return;
        }

        var isPlace = kit.Find($"backdrops/{look.Backdrop}") is null;
        var backdrop = isPlace ? "backdrops/place" : $"backdrops/{look.Backdrop}";

        // Off centre, so that the landmark in the middle of a place shows beside the figure.
        float side = card.CharacterId % 2 == 0 ? 1 : -1;
        var place = isPlace ? Markup.Moved(SceneArt.Draw(kit, look.Backdrop), 300 + side * 300, -30) : "";
        var lean = card.Rarity == CardRarity.SSR ? side * (form == 0 ? 4 : -6) : 0;
        Whole = place
            + kit.Paint(backdrop, palette)
            + Markup.Transformed(Figure, $"rotate({lean} 300 360)")
            + kit.Paint($"{backdrop}.front", palette);
    }

    public string Figure { get; }

    /// <summary>With the card's backdrop; a card that has none is shown on its element's.</summary>
    public string Whole { get; }
}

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
        IsOpaque = look.Backdrop != NoBackdrop;
        if (!IsOpaque)
        {
            Whole = Figure + (form == 0 ? "" : kit.Paint("backdrops/glitter", palette));
            return;
        }

        bool isPlace = kit.Find($"backdrops/{look.Backdrop}") == null;
        string backdrop = isPlace ? "backdrops/place" : $"backdrops/{look.Backdrop}";

        // Off centre, so that the landmark in the middle of a place shows beside the figure.
        float side = card.CharacterId % 2 == 0 ? 1 : -1;
        string place = isPlace ? Markup.Moved(SceneArt.Draw(kit, look.Backdrop), 300 + side * 300, -30) : "";
        float lean = card.Rarity == CardRarity.SSR ? side * (form == 0 ? 4 : -6) : 0;
        Whole = place
            + kit.Paint(backdrop, palette)
            + Markup.Transformed(Figure, $"rotate({lean} 300 360)")
            + kit.Paint($"{backdrop}.front", palette);
    }

    public string Figure { get; }

    public string Whole { get; }

    /// <summary>Whether <see cref="Whole"/> has a backdrop. Without one it is shown on its element's.</summary>
    public bool IsOpaque { get; }

    public Picture Frame(View view, int width) => IsOpaque ? view.Opaque(Whole, width) : view.Cutout(Whole, width);
}

using Tessel.Catalog;
using Tessel.ContentBuilder.Art;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>Paints a character's chibi textures from the same parts as all other pictures of that character.</summary>
public sealed class ChibiSkin
{
    private static readonly Palette Style = new Palette { LineWidth = 3.2f }
        .Replacing("cast/face/skin", "chibi/body/face")
        .Replacing("cast/garments/legs", "chibi/body/stockings")
        .Replacing("cast/garments/trousers", "chibi/body/trousers");

    private readonly ArtKit kit;
    private readonly FigureArt figure;

    public ChibiSkin(ArtKit kit, CharacterEntry character)
    {
        this.kit = kit;
        figure = new FigureArt(kit, character, Style);
        var head = figure.Head;
        Head = Cutouts.HeadSheet.Paint(
            Cutouts.BackHair.Holding(head.BackHair),
            Cutouts.FrontHair.Holding(head.FrontHair),
            Cutouts.Face.Holding(head.Skin));
        Features = Cutouts.FaceSheet.Paint(
        [
            .. Each<Eyes>(Cutouts.EyeCells, head.Eyes),
            .. Each<Marks>(Cutouts.MarkCells, name => kit.Paint($"chibi/body/{name}", head.Palette)),
            .. Each<Brows>(Cutouts.BrowCells, name => kit.Paint($"cast/brows/{name}", head.Palette)),
            .. Each<Mouth>(Cutouts.MouthCells, name => kit.Paint($"cast/mouths/{name}", head.Palette)),
        ]);
    }

    /// <summary>The layer of the page with the hair and the face.</summary>
    public Picture Head { get; }

    /// <summary>The layer of the page with the eyes, brows, mouths and marks.</summary>
    public Picture Features { get; }

    /// <summary>The one texture of a model: the head and features with the body of one outfit.</summary>
    public Picture Page(Picture body) => Cutouts.Page.Paint(Head, body, Features);

    public Picture Body(CardLook look)
    {
        var palette = figure.Dress(look);
        var outfit = kit.Paint($"cast/outfits/{look.Outfit}", palette);
        return Cutouts.BodySheet.Paint(
            Cutouts.Cape.Holding(kit.PaintIfAny($"cast/outfits/{look.Outfit}.back", palette)),
            Cutouts.Torso.Holding(outfit),
            Cutouts.Arm.Holding(kit.Paint($"chibi/body/{figure.SleeveOf(look)}", palette)),
            Cutouts.Leg.Holding(kit.Paint("chibi/body/bare-leg", palette) + outfit));
    }

    private static IEnumerable<string> Each<T>(SkinSheet.Cell[] cells, Func<string, string> draw)
        where T : struct, Enum =>
        cells.Zip(Enum.GetNames<T>(), (cell, name) => cell.Holding(draw(name.ToLowerInvariant())));
}

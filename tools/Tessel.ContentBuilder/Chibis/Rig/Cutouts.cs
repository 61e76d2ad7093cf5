/*
 * Reserves a cell for each cut-out on one shared page, as the static fields initialise from top to
 * bottom. That order matters: the page must exist before the sheets, and each sheet before its
 * cells. The cells must all be added before anything asks for the page's size or a corner, since
 * that lays the page out and later adds throw.
 */
using Tessel.ContentBuilder.Art;
using Cell = Tessel.ContentBuilder.Chibis.SkinSheet.Cell;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>Where each cut-out of a chibi lies on its page, and on which of the head, face and body sheets.</summary>
public static class Cutouts
{
    // As wide as packs the cut-outs closest.
    public static readonly SkinPage Page = new(1824);

    public static readonly SkinSheet HeadSheet = new(Page, rim: 1.3f);
    public static readonly Cell BackHair = HeadSheet.Add(new View(-10, -20, 620, 940), 0.9f, 0.62f);
    public static readonly Cell FrontHair = HeadSheet.Add(new View(20, -20, 560, 940), 0.95f, 0.75f);
    public static readonly Cell Face = HeadSheet.Add(new View(150, 130, 300, 410), 1, 0.9f);

    public static readonly SkinSheet FaceSheet = new(Page);
    public static readonly Cell[] EyeCells = Row<Eyes>(new View(180, 262, 240, 102));
    public static readonly Cell[] MarkCells = Row<Marks>(new View(180, 330, 240, 64));
    public static readonly Cell[] BrowCells = Row<Brows>(new View(200, 230, 200, 60));
    public static readonly Cell[] MouthCells = Row<Mouth>(new View(266, 362, 68, 52));

    public static readonly SkinSheet BodySheet = new(Page, rim: 1.5f);
    public static readonly Cell Cape = BodySheet.Add(new View(-60, 440, 720, 760), 0.5f, 0.3f);
    public static readonly Cell Torso = BodySheet.Add(new View(40, 380, 520, 910), 0.7f, 0.44f);
    public static readonly Cell Arm = BodySheet.Add(new View(-46, -28, 86, 164), 1.15f, 1.15f);
    public static readonly Cell Leg = BodySheet.Add(new View(954, -28, 84, 186), 1.15f, 1.15f);

    /// <summary>
    /// Makes one cell per enum value, in the order of the values, so a value cast to int finds its
    /// own cell only while the enum runs from 0 without gaps.
    /// </summary>
    private static Cell[] Row<T>(View view)
        where T : struct, Enum => [.. Enum.GetValues<T>().Select(_ => FaceSheet.Add(view, 1.1f, 1.1f))];
}

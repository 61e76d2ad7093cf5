/*
 * Holds the six sprites of one grade and puts them on the nodes that BoxGachaDirection builds.
 * UIBoxGachaLot runs Load once for a grade and keeps the object for later draws. It then calls
 * SetOpen and SetGradeUp on the set of the grade before the draw, and SetGradeUpNext on the set of
 * the grade after it. Load has to end first, because these methods hand over whatever the
 * properties hold at that moment.
 */
using System.Globalization;

namespace Tessel.OutGame;

/// <summary>The sprites that dress the animated box for one grade.</summary>
public sealed class DirectionSprite(int grade)
{
    public const string PATH = "live/event/boxgachadirection/";
    /// <summary>
    /// The grade fills the placeholder: for grade 2 this path ends in box_bottom_2.
    /// </summary>
    public const string PATH_BOX_BOTTOM = PATH + "box_bottom_{0}";
    public const string PATH_BOX_BOTTOM_RIBBON = PATH + "box_bottom_ribbon_{0}";
    public const string PATH_BOX_TOP = PATH + "box_top_{0}";
    public const string PATH_BOX_TOP_RIBBON = PATH + "box_top_ribbon_{0}";
    public const string PATH_BOX_RIBBON_1 = PATH + "box_ribbon_1_{0}";
    public const string PATH_BOX_RIBBON_2 = PATH + "box_ribbon_2_{0}";

    public int Grade { get; } = grade;

    public Sprite? BoxTop { get; private set; }

    public Sprite? BoxBottom { get; private set; }

    public Sprite? BoxTopRibbon { get; private set; }

    public Sprite? BoxBottomRibbon { get; private set; }

    public Sprite? BoxRibbon1 { get; private set; }

    public Sprite? BoxRibbon2 { get; private set; }

    /// <summary>The six bundles of a grade.</summary>
    public static string PathOf(string format, int grade) =>
        string.Format(CultureInfo.InvariantCulture, format, grade);

    /// <summary>Asks for all six at once and ends when each has answered; a sprite that fails stays empty.</summary>
    public IEnumerator Load()
    {
        var answered = 0;
        void Ask(string format, Action<Sprite?> keep) => AssetBundleLoader.I.Load<Sprite>(
            PathOf(format, Grade),
            sprite =>
            {
                // Stored before it is counted, so the wait below cannot end with a loaded sprite
                // still missing.
                keep(sprite);
                answered++;
            },
            _ => answered++);

        Ask(PATH_BOX_BOTTOM, sprite => BoxBottom = sprite);
        Ask(PATH_BOX_BOTTOM_RIBBON, sprite => BoxBottomRibbon = sprite);
        Ask(PATH_BOX_TOP, sprite => BoxTop = sprite);
        Ask(PATH_BOX_TOP_RIBBON, sprite => BoxTopRibbon = sprite);
        Ask(PATH_BOX_RIBBON_1, sprite => BoxRibbon1 = sprite);
        Ask(PATH_BOX_RIBBON_2, sprite => BoxRibbon2 = sprite);
        // The six must match the number of Ask calls above: a higher number would wait forever, a
        // lower one would let the box be dressed too early.
        yield return Wait.Until(() => answered >= 6);
    }

    public void SetOpen(Node root)
    {
        // The 02 pair is the box itself; the 01 pair, drawn in front of it, is its ribbon.
        Dress(root, "box/n_box_02", BoxBottom);
        Dress(root, "box/n_box_02/n_box_02_cap", BoxTop);
        Dress(root, "box/n_box_01", BoxBottomRibbon);
        Dress(root, "box/n_box_01/n_box_01_cap", BoxTopRibbon);
        Dress(root, "ribon2/nomal_01", BoxRibbon1);
        Dress(root, "ribon2/nomal_02", BoxRibbon2);
    }

    public void SetGradeUp(Node root)
    {
        Dress(root, "box/n_box_01", BoxBottomRibbon);
        // The white pair takes the same sprites as the plain one, since it fades in exactly over
        // it.
        Dress(root, "box/n_box_01_white", BoxBottomRibbon);
        Dress(root, "box/n_box_01/n_box_01_cap", BoxTopRibbon);
        Dress(root, "box/n_box_01_white/n_box_01_cap_white", BoxTopRibbon);
    }

    public void SetGradeUpNext(Node root)
    {
        // Only ribbons are set, as the body in that tree belongs to no grade.
        Dress(root, "box/g_box_01", BoxBottomRibbon);
        Dress(root, "box/g_box_01/g_box_01_cap", BoxTopRibbon);
    }

    /// <summary>
    /// Lets go of this object's references only; a renderer dressed earlier keeps its sprite.
    /// </summary>
    public void Dispose() =>
        (BoxTop, BoxBottom, BoxTopRibbon, BoxBottomRibbon, BoxRibbon1, BoxRibbon2) = (null, null, null, null, null, null);

    private static void Dress(Node root, string path, Sprite? sprite)
    {
        // A missing node or renderer is passed over. An empty sprite is still assigned, which
        // clears what another grade left on a reused box.
        if (root.Find(path)?.Get<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = sprite;
        }
    }
}

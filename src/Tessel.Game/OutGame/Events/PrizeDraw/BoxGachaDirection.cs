/*
 * Builds two node trees, each carrying a one-shot clip whose tracks find their nodes by
 * slash-separated path, so a node renamed or moved in a tree has to change in its clip and in
 * DirectionSprite too. The renderers that Part makes have no sprite; DirectionSprite fills them by
 * path before UIBoxGachaLot plays the state. The clips take their names from UIBoxGachaLot's state
 * constants, which it also passes to Play.
 */
namespace Tessel.OutGame;

/// <summary>
/// The two animations of the prize box, which the content pack serves as templates: the box that drops in, shakes and
/// bursts open, and the box that glows white and comes back in the next grade's ribbons. A unit here is a hundred of
/// the canvas's, as the sprites' are.
/// </summary>
public static class BoxGachaDirection
{
    /// <summary>
    /// Equals the last key of the opening, the light's fade at 2.8; move the two together, because
    /// the presentation waits for the state's length.
    /// </summary>
    public const float OpenSeconds = 2.8f;
    public const float GradeUpSeconds = 2.6f;

    /// <summary>
    /// Parts stack upward from here, while the glow sits one below, level with the characters of
    /// the presentation.
    /// </summary>
    private const int Order = ShellOrder.Dialog + 2;

    public static Node OpenLayout()
    {
        // The box lands at 0.5, shakes until 1.4 and bursts at 1.5, when caps, ribbons and light
        // all start. The first key of each cap, 0.95 up, is also its place in the tree below, so
        // it does not jump as the burst begins.
        var clip = MotionClip.Once(UIBoxGachaLot.STATE_OPEN, OpenSeconds)
            .Move("box", (0, new Vector2(0, 5)), (0.5f, new Vector2(0, -0.6f), Easing.OutBounce))
            .Spin("box", (0.7f, 0), (0.8f, 6), (0.9f, -6), (1.0f, 5), (1.1f, -5), (1.2f, 3), (1.3f, -3), (1.4f, 0))
            .Scale("box", (1.3f, 1), (1.5f, 0.9f), (1.6f, 1.08f), (1.8f, 1))
            .Move("box/n_box_02/n_box_02_cap", (1.5f, new Vector2(0, 0.95f)), (2.0f, new Vector2(-0.5f, 3.6f), Easing.OutQuad))
            .Spin("box/n_box_02/n_box_02_cap", (1.5f, 0), (2.0f, 40))
            .Alpha("box/n_box_02/n_box_02_cap", (1.8f, 1), (2.2f, 0))
            .Move("box/n_box_01/n_box_01_cap", (1.5f, new Vector2(0, 0.95f)), (2.0f, new Vector2(-0.5f, 3.6f), Easing.OutQuad))
            .Spin("box/n_box_01/n_box_01_cap", (1.5f, 0), (2.0f, 40))
            .Alpha("box/n_box_01/n_box_01_cap", (1.8f, 1), (2.2f, 0))
            .Move("ribon2/nomal_01", (1.5f, new Vector2(-0.3f, 0)), (2.1f, new Vector2(-3.4f, 1.6f), Easing.OutQuad))
            .Move("ribon2/nomal_02", (1.5f, new Vector2(0.3f, 0)), (2.1f, new Vector2(3.4f, 1.4f), Easing.OutQuad))
            .Alpha("ribon2/nomal_01", (0, 0), (1.5f, 0), (1.55f, 1), (2.3f, 1), (2.6f, 0))
            .Alpha("ribon2/nomal_02", (0, 0), (1.5f, 0), (1.55f, 1), (2.3f, 1), (2.6f, 0))
            .Scale("light", (0, 0), (1.5f, 0), (2.1f, 9, Easing.OutQuad))
            .Alpha("light", (1.5f, 1), (2.8f, 0));
        return Ui.Point("boxevent").Scale(100).Animated(clip).Children(
            Glow("light", Palette.Gold),
            Ui.Point("box").At(0, -0.6f).Children(
                Part("n_box_02", 0).Children(Part("n_box_02_cap", 1).At(0, 0.95f)),
                Part("n_box_01", 2).Children(Part("n_box_01_cap", 3).At(0, 0.95f))),
            Ui.Point("ribon2").At(0, -0.4f).Children(Part("nomal_01", 4), Part("nomal_02", 4)));
    }

    public static Node GradeUpLayout()
    {
        // The swap happens at 1.3: the white pair reaches full alpha just as the plain pair goes
        // off and the next grade's box comes on. Body and cap of the white pair fade on separate
        // tracks, whose keys must stay equal.
        var clip = MotionClip.Once(UIBoxGachaLot.STATE_GRADE_UP, GradeUpSeconds)
            .Scale("box", (0, 0.6f), (0.4f, 1.1f, Easing.OutBack), (0.6f, 1))
            .Alpha("box/n_box_01_white", (0, 0), (0.6f, 0), (1.3f, 1))
            .Alpha("box/n_box_01_white/n_box_01_cap_white", (0, 0), (0.6f, 0), (1.3f, 1))
            .Active("box/n_box_01", (0, true), (1.3f, false))
            .Active("box/n_box_01_white", (0, true), (1.7f, false))
            .Active("box/g_box_01", (0, false), (1.3f, true))
            .Scale("box/g_box_01", (1.3f, 1.25f), (1.7f, 1, Easing.OutBack))
            .Scale("light", (0, 0), (1.2f, 0), (1.7f, 8, Easing.OutQuad))
            .Alpha("light", (1.3f, 1), (2.6f, 0));
        // The body has its sprite from here and no track of its own, so it stays the same while
        // the ribbons around it change. The next grade's box starts hidden, as the clip shows it
        // only at 1.3.
        return Ui.Point("gradeup").Scale(100).Animated(clip).Children(
            Glow("light", Palette.White),
            Ui.Point("box").At(0, -0.4f).Children(
                Ui.Point("body").At(0, 0.2f).With(new SpriteRenderer
                {
                    Sprite = Skin.Load("PrizeDraw/box-body"),
                    SortingLayer = SortinLayers.GetID(SortinLayers.Layer.UI),
                    SortingOrder = Order - 1,
                }),
                Part("n_box_01", 0).Children(Part("n_box_01_cap", 1).At(0, 0.95f)),
                Part("n_box_01_white", 2).Children(
                    Part("n_box_01_cap_white", 3).At(0, 0.95f)),
                Part("g_box_01", 4).Hidden().Children(Part("g_box_01_cap", 5).At(0, 0.95f))));
    }

    /// <summary>
    /// The order is relative: a cap takes one more than its box, so that it is drawn in front of
    /// it.
    /// </summary>
    private static Node Part(string name, int order) => Ui.Point(name).With(new SpriteRenderer
    {
        SortingLayer = SortinLayers.GetID(SortinLayers.Layer.UI),
        SortingOrder = Order + order,
    });

    /// <summary>
    /// Starts at scale 0, like the first key of its track, so nothing shows until the burst.
    /// </summary>
    private static Node Glow(string name, Color color) => Ui.Point(name).Scale(0).With(new SpriteRenderer
    {
        Sprite = Skin.Glow,
        Color = color,
        SortingLayer = SortinLayers.GetID(SortinLayers.Layer.UI),
        SortingOrder = Order - 1,
    });
}

/*
 * Builds the countdown panel's node tree and the two motion clips that drive it. Layout creates
 * the component first and lets the tree fill its authored fields through Into, so the other half
 * of the class finds them set. The clips reach nodes by path, such as "Curtains/Left", and call
 * the panel's methods by name, so renaming a node here means changing those paths too. Both clips
 * finish by calling OnAnimationEnd, at 3.4 and 4.2 seconds, which is what moves the panel on.
 */
namespace Tessel.OutGame;

partial class PanelCountdown
{
    /// <summary>Over the header, the footer and all else on the interface's layer.</summary>
    private const int SortingOrder = 1000;

    /// <summary>
    /// Half of this is each curtain's x when closed: -350 for the left and 350 for the right. The
    /// clips start from the same values and slide to ±(700 + 380) = ±1080, so a change of width
    /// moves the closed and the open places together.
    /// </summary>
    private const float CurtainWidth = 700;

    /// <summary>The panel, which the content builder stores in the campaign's bundle.</summary>
    public static Node Layout()
    {
        // Must exist before the tree is built, because the Into calls below write straight into
        // its fields.
        var panel = new PanelCountdown();
        // The state names given to the clips are the ones Prepare plays. TheDay and Count are both
        // built visible, and each clip switches one on and the other off at time 0.
        return Ui.Canvas("PanelCountdown", SortinLayers.GetID(SortinLayers.Layer.UI), SortingOrder).Fill()
            .With(panel).Into(out panel.canvas).Children(
                Ui.Backdrop(),
                Ui.Image("Rays", Skin.TalkRays).Size(2200).At(0, 60).Tint(Palette.White.WithAlpha(0.3f)).NoHits(),
                Ui.Block("Floor", Palette.Indigo).Between(0, 0, 1, 0).Pivot(Anchor.Bottom).Height(210).Children(
                    Ui.Tiling(Palette.White.WithAlpha(0.08f)),
                    Ui.Block("Edge", Palette.Gold).Dock(Anchor.Top, 4)),
                Ui.Group("Count").At(0, 70).Children(
                    Ui.Label("Caption", TextStyle.Banner, "創立記念日まで").FontSize(46).At(0, 190),
                    Ui.Picture("DayCount").Size(520, 300).KeepAspect().Into(out panel.dayCountImage)),
                Ui.Group("TheDay").At(0, 90).Children(
                    Ui.Image("Glow", Skin.Glow).Size(1100, 520).Tint(Palette.PaleGold.WithAlpha(0.7f)).NoHits(),
                    Ui.Label("Caption", TextStyle.Banner, "今日は").FontSize(46).At(0, 120),
                    Ui.Label("Title", TextStyle.Banner, "創立記念日！").FontSize(110).At(0, -10),
                    Ui.Label("Note", TextStyle.OnPicture, "学園中でお祝いしよう！").FontSize(28).At(0, -110)),
                Ui.Group("Charas").Fill().Children(
                    Ui.Point("CharaRoot_L").Anchor(Anchor.Bottom, -420, 90).Scale(2150).Into(out panel.chibiCharaRoot_L),
                    Ui.Point("CharaRoot_R").Anchor(Anchor.Bottom, 420, 90).Scale(2150).Into(out panel.chibiCharaRoot_R)),
                Ui.Group("Curtains").Fill().Children(Curtain("Left", -1), Curtain("Right", 1)),
                Ui.Image("Valance", Skin.TalkBunting).Tiled().Dock(Anchor.Top, 96),
                Ui.TapArea().Into(out panel.tapReciever))
            .Animated(Countdown(), TheDay()).Into(out panel.animator);
    }

    /// <summary>
    /// Takes -1 for the left curtain and 1 for the right. The sign puts the curtain on its side (-1
    /// * 700 / 2 = -350) and docks the 40-wide shade on the edge that faces the other curtain.
    /// </summary>
    private static Node Curtain(string name, int side) =>
        Ui.Block(name, Palette.Emphasis).FullHeight(CurtainWidth, side * CurtainWidth / 2)
            .Children(Ui.Block("Shade", Palette.Ink.WithAlpha(0.25f)).Dock(side < 0 ? Anchor.Right : Anchor.Left, 40));

    /// <summary>The curtains part, the chibis peek in, and the days left drop into place.</summary>
    private static MotionClip Countdown() => MotionClip.Once(ANIMATER_STATE_COUNTDOWN, 3.4f)
        .Active("TheDay", (0, false)).Active("Count", (0, true))
        .SlideX("Curtains/Left", (0, -CurtainWidth / 2), (0.9f, -CurtainWidth - 380, Easing.OutCubic))
        .SlideX("Curtains/Right", (0, CurtainWidth / 2), (0.9f, CurtainWidth + 380, Easing.OutCubic))
        .Scale("Count/DayCount", (0, 0f), (1.1f, 0f), (1.45f, 1.15f, Easing.OutBack), (1.65f, 1f))
        .Alpha("Count/Caption", (0, 0f), (0.8f, 0f), (1.1f, 1f))
        .Call(0, nameof(PlaySe), 166).Call(0.8f, nameof(PlaySe), 163).Call(1.1f, nameof(PlaySe), 164)
        .Call(1.8f, nameof(PlaySeLooping), 170).Call(3.0f, nameof(StopSe), 170).Call(3.4f, nameof(OnAnimationEnd));

    /// <summary>A drum roll behind closed curtains, which then open on the day's celebration.</summary>
    private static MotionClip TheDay() => MotionClip.Once(ANIMATER_STATE_THE_DAY, 4.2f)
        .Active("TheDay", (0, true)).Active("Count", (0, false))
        .SlideX("Curtains/Left", (0, -CurtainWidth / 2), (1.6f, -CurtainWidth / 2), (2.5f, -CurtainWidth - 380))
        .SlideX("Curtains/Right", (0, CurtainWidth / 2), (1.6f, CurtainWidth / 2), (2.5f, CurtainWidth + 380))
        .Scale("TheDay/Title", (0, 0f), (2.4f, 0f), (2.8f, 1.2f, Easing.OutBack), (3.0f, 1f))
        .Alpha("TheDay/Caption", (0, 0f), (2.3f, 0f), (2.6f, 1f))
        .Alpha("TheDay/Note", (0, 0f), (2.9f, 0f), (3.2f, 1f))
        .Call(0, nameof(PlaySeLooping), 141).Call(0.3f, nameof(PlaySe), 168).Call(1.6f, nameof(StopSe), 141)
        .Call(1.6f, nameof(PlaySe), 169).Call(2.6f, nameof(PlaySe), 167).Call(4.2f, nameof(OnAnimationEnd));
}

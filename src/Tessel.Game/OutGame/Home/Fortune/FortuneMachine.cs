namespace Tessel.OutGame;

/// <summary>
/// The lottery machine of the fortune, which a chibi's rig can hold like any other item: a drum that turns on its
/// stand and drops one ball of each rank's colour, of which the dialog leaves only the won one.
/// </summary>
public static class FortuneMachine
{
    /// <summary>Model units; the dialog scales the machine up to the screen.</summary>
    private const float Unit = 0.0006f;

    [Template("SDItem/sd_item_0115")]
    private static Node Layout()
    {
        Color[] balls = [Palette.Gold, Palette.Blush, Palette.Sky, Palette.White];
        return Ui.Group("sd_item_0115").Size(300 * Unit, 300 * Unit).Children(
                Ui.Image("Stand", Skin.Rounded).Size(200 * Unit, 70 * Unit).At(0, 35 * Unit).Tint(Palette.Indigo),
                Ui.Image("Leg", Skin.White).Size(24 * Unit, 80 * Unit).At(0, 100 * Unit).Tint(Palette.Indigo),
                Ui.Group("Drum").Size(180 * Unit, 180 * Unit).At(0, 180 * Unit).Children(
                    Ui.Image("Body", Skin.Circle).Fill().Tint(Palette.Emphasis),
                    Ui.Image("Rim", Skin.Ring).Fill().Tint(Palette.Gold),
                    Ui.Image("Face", Skin.Diamond).Fill(30 * Unit).Tint(Palette.Blush),
                    Ui.Image("Emblem", Skin.Star).Size(64 * Unit).Tint(Palette.Gold)),
                Ui.Image("Handle", Skin.Capsule).Size(90 * Unit, 16 * Unit).At(95 * Unit, 180 * Unit)
                    .Tint(Palette.Gold),
                Ui.Image("Tray", Skin.Capsule).Size(110 * Unit, 24 * Unit).At(-110 * Unit, 16 * Unit)
                    .Tint(Palette.Paper),
                Ui.Group("tama").At(-110 * Unit, 40 * Unit).Children([
                    .. balls.Select((color, rank) => Ui.Image($"Ball{rank + 1}", Skin.Circle).Size(36 * Unit)
                        .Tint(color).Hidden()),
                ]))
            .PlaysClips(false, MotionClip.Once("draw", 3.6f)
                .Spin("Drum", (0, 0f), (2.8f, -1080f, Easing.InOutSine))
                .Spin("Handle", (0, 0f), (2.8f, -1080f, Easing.InOutSine))
                .MoveY("tama", (0, 120 * Unit), (2.8f, 120 * Unit), (3.2f, 40 * Unit, Easing.OutBounce))
                .MoveX("tama", (0, -60 * Unit), (2.8f, -60 * Unit), (3.2f, -110 * Unit)));
    }
}

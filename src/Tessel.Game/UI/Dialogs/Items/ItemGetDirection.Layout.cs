/*
 * Builds the animated picture of an item: turning rays and a glow at the back, the icon root
 * before them and the amount tag on top. The entrance clip finds its targets by node name, so
 * renaming a node means changing the clip as well.
 */
namespace Tessel;

partial class ItemGetDirection
{
    [Template]
    private static Node Layout(ItemGetDirection direction)
    {
        // The parts overlap in time: the light grows until 0.35 seconds, the icon from 0.1 to 0.5
        // and the tag from 0.4 to 0.6.
        var entrance = MotionClip.Once("Enter", 0.6f)
            .Scale("Light", (0, 0), (0.35f, 1, Easing.OutCubic))
            .Scale("IconRoot", (0, 0), (0.1f, 0), (0.5f, 1, Easing.OutBack))
            .Scale("Count", (0, 0), (0.4f, 0), (0.6f, 1, Easing.OutBack));
        var turning = MotionClip.Looping("Turn", 24).Spin("", (0, 0), (24, -360, Easing.Linear));

        return Ui.Group("ItemGetDirection").Animated(entrance).Children(
            Ui.Group("Light").Children(
                Ui.Image("Rays", Skin.RewardRays).Size(440).Animated(turning),
                Ui.Icon("Glow", Skin.Glow, Palette.PaleGold, 380)),
            Ui.Group("IconRoot").Size(200).Into(out direction.iconRoot),
            Ui.Tag("Count", Skin.TagPink, Ui.RichText("Amount", TextStyle.Button).Into(out direction.amount))
                .At(104, -84).Into(out direction.countBalloon)).NoHits();
    }
}

/*
 * Builds one row of the reward list and hands its parts to the row's fields through the out
 * arguments. The icon starts 16 from the left and is 80 wide, so it ends at 96, and the texts
 * start at 116. The two 40 high texts, each 10 from its edge, meet in the middle of the 100 high
 * row.
 */
namespace Tessel.OutGame;

partial class UILiveEventRewardScrollItem
{
    public const float Width = 780;

    /// <summary>
    /// Fade and Got start disabled, because a row has no reward until Set runs. Both ignore
    /// touches.
    /// </summary>
    [Template("Prefab/OutGame/Event/LiveEventRewardItem")]
    private static Node Layout(UILiveEventRewardScrollItem row) => Ui.Image("RewardRow", Skin.Cell).Size(Width, 100)
        .Children(
            Ui.Group("Icon").Size(IconSize).Anchor(Anchor.Left, 16).Into(out row.itemRoot),
            Ui.RichText("Point", TextStyle.Emphasis with { Size = 28 }).Size(200, 40).Anchor(Anchor.TopLeft, 116, -10)
                .Align(Anchor.Left).OneLine().Into(out row.pointText),
            Ui.Label("Name", TextStyle.Body).Size(440, 40).Anchor(Anchor.BottomLeft, 116, 10).Align(Anchor.Left)
                .OneLine().Into(out row.itemNameText),
            Ui.Image("Fade", Skin.Cell).Tint(Palette.Mist.WithAlpha(0.55f)).Fill().NoHits()
                .With<Image>(image => image.Enabled = false)
                .Into(out row.fadeImage),
            Ui.Image("Got", Skin.TagPink).Size(140, 44).Anchor(Anchor.Right, -24).NoHits()
                .With<Image>(image => image.Enabled = false).Into(out row.getImage)
                .Children(Ui.Label("Text", TextStyle.Tag, "達成").Fill().OneLine()));
}

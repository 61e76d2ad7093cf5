namespace Tessel.OutGame;

partial class StorySelectBannerListItem
{
    public const float Width = 372;
    public const float Height = 210;

    [Template("Prefab/OutGame/StorySelectBannerListItem")]
    private static Node Layout(StorySelectBannerListItem banner) =>
        Ui.Group("StorySelectBanner").Size(Width, Height).Children(
            Ui.Group("Button").Fill().Children(
                    Ui.Image("Shadow", Skin.Shadow).Fill(-14, -10, -14, -20).NoHits(),
                    Ui.Picture("Picture").Fill().Into(out banner.buttonImage),

                    // Beside the picture, so that the two pictures of the banner and the theme's pieces after them
                    // are drawn in as few turns as may be.
                    Ui.Picture("PartBadge").Size(96, 48).Anchor(Anchor.TopLeft, 14, -12).Into(out banner.badgeImage),
                    Ui.Image("Rim", Skin.RoundedRim).Fill().NoHits(),
                    Ui.LockDisc(84, 56).Hidden().Into(out banner.lockIcon),
                    Ui.NewTag().Anchor(Anchor.TopRight, -10, -12).Hidden().Into(out banner.newIcon))
                .AsButton().Into(out banner.button));
}

namespace Tessel;

partial class UICampaignBadge
{
    /// <summary>A badge that says all in its picture, with this one as its default.</summary>
    public static Node Pictured(string name, Sprite picture) => Ui.Widget<UICampaignBadge>(name)
        .With<UICampaignBadge>(badge => badge.iconImage.Sprite = badge.defaultSprite = picture);

    /// <summary>A still, small tag of this picture with the caption inside it, for a place with little room.</summary>
    public static Node Tag(string name, Sprite picture, float width, float height) =>
        Pictured(name, picture).Size(width, height).With<UICampaignBadge>(badge =>
        {
            badge.badgeObject.Get<Animator>()?.Enabled = false;
            badge.badgeText.Node.Fill(6, 2, 6, 3);
        });

    [Template("Prefab/Common/CampaignBadge")]
    private static Node Layout(UICampaignBadge badge)
    {
        badge.defaultSprite = Skin.CampaignBalloon;
        return Ui.Group("CampaignBadge").Size(136, 64).Floating().Children(
            Ui.Group("Badge").Fill().Into(out badge.badgeObject)
                .Animated(MotionClip.Looping("Bob", 1.6f)
                    .SlideY("", (0, 0), (0.8f, 4, Easing.InOutSine), (1.6f, 0, Easing.InOutSine)))
                .HeldUnderBackdrop()
                .Children(
                    Ui.Group("Icon").Fill().With(new LoadingImage { Sprite = badge.defaultSprite }).KeepAspect()
                        .Into(out badge.iconImage),
                    Ui.RichText("Text", TextStyle.Strong with { Size = 17, LineSpacing = 0.8f }).ShrinkToFit()
                        .Fill(8, 4, 8, 14).Into(out badge.badgeText)))
            .NoHits();
    }
}

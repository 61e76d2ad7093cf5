/*
 * Builds the node tree of a hand card and hands the nodes that the rest of the class drives to its
 * fields through Into. The hit area is the root and carries the ButtonFlick, while the picture,
 * the bars and the tags are marked NoHits. The tags and the guest gauge start hidden, and
 * UpdateCardData switches on those that fit the card.
 */
namespace Tessel.LessonPlay;

partial class LessonCardUI
{
    public const float Width = 154;
    /// <summary>
    /// Shared by the track, the mask and the fill, which have to agree: Init measures the mask's
    /// width from this layout and takes it as a full bar.
    /// </summary>
    private const float BarWidth = 138;

    /// <summary>
    /// The green fill keeps its full width and sits at the left inside a clipping mask. Narrowing
    /// the mask therefore cuts the bar off from the right, where narrowing the fill itself would
    /// squeeze its picture.
    /// </summary>
    [Template]
    private static Node Layout(LessonCardUI card) =>
        Ui.HitArea("LessonCard").Size(Width, 186).With<ButtonFlick>().Into(out card.m_card).Children(
            Ui.Group("ElementEffect").Size(196).Anchor(Anchor.Top, 0, 21).Into(out card.m_elementEffectRoot).NoHits()
                .Children(Ui.Image("Glow", Skin.Glow).Fill().Into(out card.m_elementEffect)),
            Ui.Group("Icon").Size(Width).Anchor(Anchor.Top).Into(out card.m_cardIconRootTransform).NoHits(),
            Ui.Image("ExpBar", Skin.GaugeTrack).Size(BarWidth, 14).Anchor(Anchor.Bottom, 0, 6).NoHits()
                .Into(out card.m_expBar).Children(
                    Ui.Group("Mask").Anchor(Anchor.Left).Pivot(Anchor.Left).Size(BarWidth, 14).Clip()
                        .Into(out card.m_expGaugeMask)
                        .Children(Ui.Image("Fill", Skin.GaugeGreen).Anchor(Anchor.Left).Pivot(Anchor.Left)
                            .Size(BarWidth, 14))),
            Ui.Tag("Max", Skin.TagGold, Ui.Label("Text", TextStyle.Tag, "MAX").FontSize(15))
                .Size(60, 24).Anchor(Anchor.Bottom, 52, 22).Hidden().NoHits().Into(out card.m_maxImgObj),
            Ui.Group("GuestGauge").Size(BarWidth, 16).Anchor(Anchor.Bottom, 0, 5).Hidden().NoHits()
                .Into(out card.guestStoryGaugeRoot),
            Ui.Tag("Guest", Skin.TagNight, Ui.Label("Text", TextStyle.Tag, "ゲスト").FontSize(16))
                .Size(74, 28).Anchor(Anchor.Bottom, 0, 24).Hidden().NoHits().Into(out card.m_guestLabel),
            Ui.Group("Condition").Size(90, 28).Anchor(Anchor.TopRight, 8, 8).Hidden().NoHits()
                .Into(out card.m_conditionRoot).Children(
                    Ui.Tag("Good", Skin.TagSky, Ui.Label("Text", TextStyle.Tag, "好調").FontSize(16)).Fill()
                        .Into(out card.m_goodCondition),
                    Ui.Tag("Best", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "絶好調").FontSize(16)).Fill()
                        .Into(out card.m_bestCondition)),
            Ui.Group("SkillBalloon").Size(10).Anchor(Anchor.Top, 0, 60).Into(out card.m_skillBallonRoot));
}

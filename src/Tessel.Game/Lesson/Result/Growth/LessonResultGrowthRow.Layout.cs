namespace Tessel.LessonPlay;

partial class LessonResultGrowthRow
{
    public const float RowWidth = 600;
    public const float RowHeight = 150;

    /// <summary>The middle of the picture at a row's left, from the row's left edge.</summary>
    private const float PictureMiddle = 76;
    private const float EffectWidth = 150;

    /// <summary>The level, gain, amount and gauge at the right of a row, and its effect.</summary>
    protected static Node Figures(LessonResultGrowthRow row, float left, string levelCaption) =>
        Ui.Group("Figures").Fill(left, 0, 0, 0).Children(
            Ui.Label("LevelCaption", TextStyle.Note, levelCaption).Align(Anchor.Left).OneLine().Size(90, 28)
                .Anchor(Anchor.TopLeft, 0, -58),
            Ui.RichText("Level", TextStyle.Strong).FontSize(34).Align(Anchor.Left).OneLine().Size(150, 44)
                .Anchor(Anchor.TopLeft, levelCaption == "" ? 0 : 86, -50).Into(out row.m_level),
            Ui.RichText("RewardExp", TextStyle.Emphasis).FontSize(26).Align(Anchor.Right).OneLine().Size(180, 36)
                .Anchor(Anchor.TopRight, -24, -56).Into(out row.m_rewardExp),
            Ui.Image("GaugeTrack", Skin.GaugeTrack).Size(RowWidth - left - 24, 16).Anchor(Anchor.BottomLeft, 0, 42)
                .NoHits().Children(Ui.Image("Fill", Skin.GaugePink).Fill().With<SlicedImageFill>()
                    .Into(out row.m_expGauge)),
            Ui.RichText("Exp", TextStyle.Note).Align(Anchor.Right).OneLine().Size(200, 28)
                .Anchor(Anchor.BottomRight, -24, 10).Into(out row.m_exp),
            // Over the lower part of the row's picture, so that the new level shows as it springs.
            Ui.Group("LevelUpEffectRoot").Size(EffectWidth, 64).Anchor(Anchor.Left, PictureMiddle - left - EffectWidth / 2, -34)
                .NoHits().Into(out row.m_lvupEffectRoot),
            LevelUpEffect().Hidden().Into(out row.m_lvupEffectTemplate));

    /// <summary>"LEVEL UP!" that springs out of the level and fades.</summary>
    private static Node LevelUpEffect() => Ui.Group("LevelUpEffect").Fill().NoHits().Children(
            Ui.Icon("Glow", Skin.Glow, Palette.PaleGold, 160),
            Ui.Label("Text", TextStyle.Banner, "LEVEL UP!").FontSize(24).OneLine().Fill())
        .Animated(MotionClip.Once("Show", 0.9f)
            .Scale("Text", (0, 0.3f), (0.2f, 1.15f, Easing.OutBack), (0.35f, 1f))
            .Alpha("Text", (0, 0f), (0.1f, 1f), (0.7f, 1f), (0.9f, 0f))
            .Scale("Glow", (0, 0.4f), (0.3f, 1.1f, Easing.OutQuad), (0.9f, 1.2f))
            .Alpha("Glow", (0, 0f), (0.15f, 0.9f), (0.9f, 0f)));
}

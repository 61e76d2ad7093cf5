/*
 * Builds the completion show: a dimmed screen, two effect marks, the prompt and a tap area on top.
 * Both marks are hidden templates, which the Create methods copy into the Effects node and
 * activate.
 */
namespace Tessel.OutGame;

partial class BeginnerMissionComplete
{
    [Template]
    private static Node Layout(BeginnerMissionComplete show) =>
        Ui.Group("BeginnerMissionComplete").Fill().OnSystem(SystemOrder.Stamp + 1).Children(
            Ui.Block("Dim", Palette.Dim).Fill(),
            Ui.Group("Effects").Fill().Into(out show.backGroundTransform).Children(
                ClearMark().Into(out show.missionClearEffectTemplate),
                RewardMark().Into(out show.completeGetEffectTemplate)),
            // The footer and the balloons on its tabs stay over the show, so the prompt stands above them.
            Ui.RichText("TouchScreen", TextStyle.OnPicture, "画面をタップしてください").FontSize(26)
                .Anchor(Anchor.Bottom, 0, FooterManager.Height + 72).Hidden().Into(out show.touchScreenText),
            Ui.TapArea().Into(out show.tapReciever));

    /// <summary>
    /// The mark grows from 0.2 to 1.1 in 0.4 seconds and settles at 1 by 0.6. It is opaque from 0.3
    /// to 1.3 seconds and has faded out at 1.6, where the clip ends.
    /// </summary>
    private static Node ClearMark() => Ui.Group("ClearEffect").Size(900, 300).Alpha().Hidden().Children(
            Ui.Icon("Glow", Skin.Glow, Palette.PaleGold.WithAlpha(0.6f), 700),
            Ui.Label("Title", TextStyle.Banner, "ALL CLEAR!").FontSize(96),
            Ui.Label("Caption", TextStyle.OnPicture, "すべてのチャレンジを達成しました！").FontSize(30).At(0, -96))
        .Animated(MotionClip.Once("clear", 1.6f)
            .Scale("", (0, 0.2f, Easing.OutBack), (0.4f, 1.1f), (0.6f, 1f), (1.6f, 1f))
            .Alpha("", (0, 0f), (0.3f, 1f), (1.3f, 1f), (1.6f, 0f)));

    /// <summary>
    /// CreateCompleteEffect finds Scale and Logo_Root by name. Without the first there is no
    /// animator to wait for, and without the second no reward icon appears.
    /// </summary>
    private static Node RewardMark() => Ui.Group("CompleteEffect").Fill().Hidden().Children(
        Ui.Group("Scale").Size(600, 520).Children(
                Ui.Icon("Halo", Skin.Glow, Palette.White.WithAlpha(0.55f), 620),
                Ui.Label("Title", TextStyle.Banner, "コンプリート報酬").FontSize(54).Anchor(Anchor.Top, 0, -10),
                Ui.Group("Logo_Root").Size(250).At(0, -30))
            .Animated(MotionClip.Once("get", 1.2f)
                .Scale("", (0, 0f), (0.5f, 1.15f, Easing.OutBack), (0.8f, 1f), (1.2f, 1f))));
}

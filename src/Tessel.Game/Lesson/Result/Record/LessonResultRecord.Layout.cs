/*
 * Assembles the record page from a background band, five parts, a title and two rank-up pop-ups,
 * and stores them in the fields that the page's routine drives. The order of the children is the
 * drawing order, so the pop-ups come last to cover the rest. The title's clip grows the ribbon
 * from 0.2 of its size to 1.06 and back to 1, while its alpha reaches 1 before the overshoot.
 */
using Tessel.SessionPlay;

namespace Tessel.LessonPlay;

partial class LessonResultRecord
{
    /// <summary>How long the title takes to settle.</summary>
    private const float TitleSeconds = 0.8f;

    /// <summary>
    /// The page starts hidden, and so do the pop-ups, which switch themselves on in their own Show.
    /// The tap receiver sits on the full-size root, while the background and title groups are
    /// marked NoHits.
    /// </summary>
    [Template("Prefab/Lesson/Result/Record")]
    private static Node Layout(LessonResultRecord page) => Ui.Group("LessonResultRecord").Fill().With<TapReciever>().Children(
            Ui.Group("Background").Fill().NoHits().Into(out page.bgGroup).Children(
                // Between the title and the touch prompt.
                Ui.Image("Band", Skin.PanelNight).Size(1120, 556).Anchor(Anchor.Center, 270, -14),
                Ui.Tiling(Palette.Lavender with { A = 0.08f }).Size(1100, 536).Anchor(Anchor.Center, 270, -14)),
            Ui.Widget<LessonResultRecordChara>("Chara").Into(out page.chara),
            Ui.Widget<LessonResultRecordGauge>("Gauge").Into(out page.gauge),
            Ui.Widget<UISessionResultWinBonusMission>("BonusMission").Into(out page.bonusMission),
            Ui.Widget<LessonResultRecordEventPoint>("EventPoint").Into(out page.eventPoint),

            // The items are drawn above the other parts.
            Ui.Widget<LessonResultRecordDrop>("Drop").Into(out page.drop),
            Title().Into(out page.titleObject),
            Ui.Widget<LessonResultPlayerRankUp>("PlayerRankUp").Hidden().Into(out page.playerRankUp),
            Ui.Widget<LessonResultStoryRankUp>("StoryRankUp").Hidden().Into(out page.storyRankUp))
        .Hidden();

    /// <summary>"LESSON CLEAR" on a ribbon that springs open and settles.</summary>
    private static Node Title() => Ui.Group("Title").Size(640, 84).Anchor(Anchor.Top, 180, -18).NoHits().Children(
            Ui.Image("Ribbon", Skin.Ribbon).Fill().Children(
                Ui.Icon("Left", Skin.Sparkle, Palette.Gold, 30).Anchor(Anchor.Left, 46),
                Ui.Icon("Right", Skin.Sparkle, Palette.Gold, 30).Anchor(Anchor.Right, -46),
                Ui.Label("Text", TextStyle.Banner, "LESSON CLEAR").FontSize(48).OneLine().Fill(80, 0, 80, 4)))
        .Animated(MotionClip.Once("Show", TitleSeconds)
            .Scale("Ribbon", (0, 0.2f), (0.35f, 1.06f, Easing.OutBack), (0.55f, 1f))
            .Alpha("Ribbon", (0, 0f), (0.2f, 1f)));
}

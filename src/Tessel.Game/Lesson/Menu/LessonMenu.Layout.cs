/*
 * Builds the pause menu: a dimmed backdrop and a dialog with the guest at the left, the missions
 * at the right and three buttons along the bottom. Into stores the nodes in the fields that the
 * rest of the class works with. The icon and gauge groups stay empty here, because Init creates
 * their contents.
 */
namespace Tessel.LessonPlay;

partial class LessonMenu
{
    // Wide enough for the longest caption at its full size.
    private const float ButtonWidth = 290;

    /// <summary>
    /// The backdrop takes hits, so presses beside the dialog do not reach the play screen. Three
    /// buttons of 290 with two gaps of 28 need 926 of the row's 1000, which leaves room for a
    /// ButtonWidth of up to 314.
    /// </summary>
    [Template]
    private static Node Layout(LessonMenu menu) =>
        Ui.Group("LessonMenu").Fill().Children(
            Ui.Image("Dim", Skin.White).Tint(Palette.Dim).Fill().TakesHits(),
            Ui.Panel("Dialog").Size(1100, 640).Into(out menu.m_menuDialog).Children(
                Ui.TitleBar("メニュー").Dock(Anchor.Top, 76),
                Ui.Group("Guest").Size(250, 340).Anchor(Anchor.TopLeft, 40, -110).Children(
                    Ui.Label("Caption", TextStyle.Strong, "ゲスト").Anchor(Anchor.Top),
                    Ui.Group("Icon").Size(130).Anchor(Anchor.Top, 0, -40).Into(out menu.m_guestCardIconRoot),
                    Ui.Label("Name", TextStyle.Body).FontSize(22).OneLine().Size(250, 32)
                        .Anchor(Anchor.Top, 0, -180).Into(out menu.m_guestCardName),
                    Ui.Group("Gauge").Size(200, 16).Anchor(Anchor.Top, 0, -228).Into(out menu.guestStoryGaugeRoot),
                    Ui.RichText("Sensitivity", TextStyle.Note, "").Anchor(Anchor.Top, 0, -252)
                        .Into(out menu.m_guestSensitivilityText)),
                Ui.Widget<LessonMissionInfo>("Missions").Size(730, 420).Anchor(Anchor.TopRight, -40, -92)
                    .Into(out menu.m_missionInfo),
                Ui.Row("Buttons", 28).Size(1000, 80).Anchor(Anchor.Bottom, 0, 36).Children(
                    Ui.PillButton("LessonRetire", "リタイア", ButtonLook.Paper).Width(ButtonWidth)
                        .Into(out menu.m_retireButton),
                    Ui.PillButton("LessonPause", "中断する", ButtonLook.Paper).Width(ButtonWidth)
                        .Into(out menu.m_pauseButton),
                    Ui.PillButton("LessonPlayOn", "レッスンを続ける").Width(ButtonWidth).Into(out menu.m_playButton))));
}

/*
 * Builds the page's node tree and, through the out arguments, fills the fields that the other half
 * of the class works with. Layout sets the mission panel on the left and the guest and retry
 * blocks on the right, all inside one View group that Show slides in as a whole. The item-limit
 * dialog sits outside that group and serves as the template that StartRetry instantiates.
 */
namespace Tessel.LessonPlay;

partial class LessonResultMissionAndGuest
{
    [Template("Prefab/Lesson/Result/MissionAndGuest")]
    private static Node Layout(LessonResultMissionAndGuest page)
    {
        var node = LessonResultPage.Frame(
                "LessonResultMissionAndGuest",
                "レッスンリザルト",
                Ui.Group("View").Fill().Into(out page.m_viewGroup).Children(
                    Missions(page).Anchor(Anchor.Center, -270, 40),
                    Guest(page).Anchor(Anchor.Center, 390, 110),
                    Retry(page).Anchor(Anchor.Center, 390, -150),

                    // Where the event's characters stand, on the guest's place, which they take over.
                    Ui.Point("EventChara0").Anchor(Anchor.Center, 280, -10).Hidden().Into(out Node left),
                    Ui.Point("EventChara1").Anchor(Anchor.Center, 500, -10).Hidden().Into(out Node right)),
                Ui.Widget<UIItemLimitConfirmDialog>("ItemLimit").Into(out page.itemLimitDialogResource))
            .Hidden();
        // The order matters: index 0 is the left place and index 1 the right, and Place picks each
        // character's facing by the same index.
        page.chibiCharaRoot = [left, right];
        return node;
    }

    /// <summary>
    /// The panel is 740 wide around x -270, so it spans -640 to 100 and stays clear of the guest
    /// panel, which starts at 170. The list's 70 inset leaves room for the title bar.
    /// </summary>
    private static Node Missions(LessonResultMissionAndGuest page) => Ui.Panel("Missions").Size(740, 560).Children(
        Ui.TitleBar(out page.missionCaption),
        Ui.Widget<UILessonMissionScrollView>("MissionList").Fill(20, 70, 20, 16).Into(out page.missionList));

    /// <summary>
    /// The whole panel goes into guestInfoObj, since the event sequence hides it to give its place
    /// to the characters. The icon root's 130 matches the size ShowGuest passes to CardIcon.Create.
    /// </summary>
    private static Node Guest(LessonResultMissionAndGuest page) => Ui.Panel("Guest").Size(440, 270)
        .Into(out page.guestInfoObj).Children(
            Ui.TitleBar("ゲスト"),
            Ui.Group("CardIconRoot").Size(130).Anchor(Anchor.TopLeft, 24, -76).Into(out page.m_cardIconRoot),
            Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).ShrinkToFit().Size(250, 60)
                .Anchor(Anchor.TopLeft, 170, -80).Into(out page.m_name),
            Ui.Label("StoryCaption", TextStyle.Note, "ストーリーゲージ").Align(Anchor.Left).OneLine().Size(250, 28)
                .Anchor(Anchor.TopLeft, 170, -150),
            Ui.Group("StoryGaugeRoot").Size(240, 16).Anchor(Anchor.TopLeft, 170, -186)
                .Into(out page.guestStoryGaugeRoot),
            Ui.RichText("Point", TextStyle.Strong).Align(Anchor.Right).OneLine().Size(160, 34)
                .Anchor(Anchor.TopLeft, 250, -212).Into(out page.m_point));

    /// <summary>
    /// Only the two buttons belong to ButtonGroupObj, so hiding them for an event leaves the LP
    /// display standing. The arrow and the second amount are separate nodes because SetLpLabel
    /// hides them when the LP falls short.
    /// </summary>
    private static Node Retry(LessonResultMissionAndGuest page) => Ui.Group("Retry").Size(440, 240).Children(
        Ui.Image("LpWell", Skin.Well).Size(440, 64).Anchor(Anchor.Top).Children(
            Ui.RichText("Lp", TextStyle.Strong).FontSize(26).Align(Anchor.Right).OneLine().Size(220, 40)
                .Anchor(Anchor.Left, 0).Into(out page.m_lpLabel),
            Ui.Icon("Arrow", Icons.Next, Palette.Emphasis, 32).Anchor(Anchor.Left, 244).Into(out page.m_lpArrow),
            Ui.RichText("LpNext", TextStyle.Strong).FontSize(26).Align(Anchor.Left).OneLine().Size(120, 40)
                .Anchor(Anchor.Left, 290).Into(out page.m_lpNextLabel)),
        Ui.Group("Buttons").Size(440, 100).Anchor(Anchor.Bottom, 0, 40).Into(out page.ButtonGroupObj).Children(
            Ui.PillButton("LessonEnd", "終了", ButtonLook.Paper).Size(200, 80).Anchor(Anchor.Left)
                .Into(out page.m_lessonEndButton),
            Ui.PillButton("LessonRetry", "もう一度", ButtonLook.Pink).Size(200, 80).Anchor(Anchor.Right)
                .Into(out page.m_retryButton)));
}

/*
 * Lays out the panel mission screen as two columns between header and footer: characters, time and
 * completion reward on the left, a three-column mission grid on the right. Layout fills the
 * state's fields as it builds, so the code that draws a mission set relies on each Into here. The
 * grid starts empty; the state's OnInit puts the buttons in.
 */
namespace Tessel.OutGame;

partial class PanelHomeStatePanelMission
{
    // Small enough that the lowest row stays clear of the balloons that stand on the footer's tabs.
    private const float ButtonScale = 0.78f;
    private const float Spacing = 12;
    /// <summary>
    /// Three columns and the two gaps between them, scaled like the grid itself. The 3 and Spacing
    /// must match those given to Ui.Grid, or the column is no longer as wide as its contents.
    /// </summary>
    private const float GridWidth = (3 * BeginnerMissionButton.Width + 2 * Spacing) * ButtonScale;
    private const float SideWidth = 420;
    private const float Gap = 24;

    /// <summary>
    /// Each column is shifted by half of the other's width plus half the gap, which centres the
    /// pair as a whole.
    /// </summary>
    [Template]
    private static Node Layout(PanelHomeStatePanelMission state)
    {
        // These are templates, not children: OnInit copies the button into the grid, and the
        // completion effect is put up only when a reward is shown.
        state.contentResource = Templates.Of<BeginnerMissionButton>();
        state.completeEffectResource = Templates.Of<BeginnerMissionComplete>();
        return Ui.Group("HomePanelMission").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Children(
            Ui.Group("Left").FullHeight(SideWidth, -(GridWidth + Gap) / 2)
                .Into(out state.leftRectTransform).Children(state.Side()),
            Ui.Group("Right").FullHeight(GridWidth, (SideWidth + Gap) / 2)
                .Into(out state.rightRectTransform).Children(
                    Ui.Grid("Missions", BeginnerMissionButton.Width, BeginnerMissionButton.Height, 3, Spacing)
                        .Scale(ButtonScale).At(0, 14).Into(out state.missionGridGroup)));
    }

    /// <summary>
    /// Chara0 must be added before Chara1, since UpdateContent pairs the pictures with CharaIds by
    /// index. The pictures are 420 high in a clipped group of 330, so their lowest 90 are cut off.
    /// Date and Gray start hidden and are switched on by UpdateDateText and UpdateContent.
    /// </summary>
    private Node Side() => Ui.Group("Side").Fill(0, 16, 0, 16).Children(
        Ui.Group("Charas").Size(SideWidth, 330).Anchor(Anchor.Top).Clip().Children(
            Ui.Picture("Chara0").Size(300, 420).Pivot(Anchor.Top).Anchor(Anchor.Top, -80, 0).Into(charas),
            Ui.Picture("Chara1").Size(300, 420).Pivot(Anchor.Top).Anchor(Anchor.Top, 80, 0).Into(charas)),
        Ui.Image("Balloon", Skin.Balloon).Size(SideWidth - 20, 84).Anchor(Anchor.Top, 0, -270).Children(
            Ui.Label("Serif", TextStyle.Body).FontSize(20).ShrinkToFit().Fill(18, 8).Into(out charaMessageText)),
        Ui.Tag("Date", Skin.TagNight, Ui.Row("Text", spacing: 6).Children(
                Ui.Icon("Clock", Icons.Clock, Palette.White, 22),
                Ui.Label("Caption", TextStyle.Tag, "残り"),
                Ui.RichText("Time", TextStyle.Tag).Into(out dateText)))
            .Anchor(Anchor.TopLeft, 10, -10).Pivot(Anchor.TopLeft).Hidden().Into(out dateRoot),
        Ui.Panel("Complete").Size(SideWidth, 180).Anchor(Anchor.Bottom).Children(
            Ui.Label("Heading", TextStyle.Note, "コンプリート報酬").Anchor(Anchor.Top, 0, -14),
            Ui.Group("RewardRoot").Size(110).Anchor(Anchor.Left, 30, -14).Into(out completeRewardIconRoot),
            Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).ShrinkToFit().Size(230, 60)
                .Anchor(Anchor.Left, 160, 0)
                .Pivot(Anchor.Left).Into(out completeRewardText),
            Ui.RichText("Amount", TextStyle.Emphasis).Align(Anchor.Left).Size(230, 34).Anchor(Anchor.Left, 160, -44)
                .Pivot(Anchor.Left).Into(out completeRewardAmountText),
            Ui.Image("Gray", Skin.Panel).Fill().Tint(Palette.Dim).Hidden().Into(out completeGray)));
}

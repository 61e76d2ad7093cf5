/*
 * Lays out the beginner mission screen between header and footer: the goal panel on top and the
 * grid of missions below. The grid starts empty, and OnEnter fills it with copies of the button
 * template fetched here.
 */
namespace Tessel.OutGame;

partial class PanelHomeStateBeginnerMission
{
    private const int Columns = 4;
    private const float Spacing = 16;

    // Small enough that the lower row stays clear of the balloons that stand on the footer's tabs.
    private const float ButtonScale = 0.9f;
    /// <summary>
    /// Four buttons and the three gaps between them: 4 × 264 + 3 × 16 = 1104.
    /// </summary>
    private const float GoalWidth = Columns * BeginnerMissionButton.Width + (Columns - 1) * Spacing;
    /// <summary>
    /// The grid is built at full size and then scaled, so its column takes the scaled width: 1104 ×
    /// 0.9 = 993.6.
    /// </summary>
    private const float GridWidth = GoalWidth * ButtonScale;

    [Template]
    private static Node Layout(PanelHomeStateBeginnerMission state)
    {
        state.beginnerMissionButtonTemplate = Templates.Of<BeginnerMissionButton>();
        state.beginnerMissionCompleteTemplate = Templates.Of<BeginnerMissionComplete>();
        return Ui.Group("HomeBeginner").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Children(
            Ui.Group("Left").Between(0.5f, 1, 0.5f, 1).Size(GoalWidth, 120).Anchor(Anchor.Top, 0, -14)
                .Into(out state.leftRectTransform).Children(state.Goal()),
            Ui.Group("Right").FullHeight(GridWidth).Into(out state.rightRectTransform).Children(
                Ui.Grid("Missions", BeginnerMissionButton.Width, BeginnerMissionButton.Height, Columns, Spacing)
                    .Scale(ButtonScale).Anchor(Anchor.Top, 0, -140).Into(out state.missionGridGroup)));
    }

    /// <summary>
    /// An instance method because it stores its nodes in the state's fields. The number of missions
    /// left stands between two fixed labels so that they read as one phrase, followed by the
    /// completion reward's icon, name and amount, which UpdateBeginnerMission fills in.
    /// </summary>
    private Node Goal() => Ui.Panel("Goal").Fill().Children(
        Ui.Row("Left", spacing: 8).Anchor(Anchor.Left, 30).Pivot(Anchor.Left).Children(
            Ui.Label("Before", TextStyle.Body, "あと"),
            Ui.RichText("Count", TextStyle.Emphasis).FontSize(40).Into(out missionCompleteText),
            Ui.Label("After", TextStyle.Body, "個クリアで")),
        Ui.Group("RewardRoot").Size(96).Anchor(Anchor.Left, 300).Into(out completeRewardIconRoot),
        Ui.Label("Reward", TextStyle.Strong).Align(Anchor.Left).OneLine().Size(260, 34).Anchor(Anchor.Left, 410, 16)
            .Pivot(Anchor.Left).Into(out completeRewardText),
        Ui.Row("Amount", spacing: 4).Anchor(Anchor.Left, 410, -20).Pivot(Anchor.Left).Children(
            Ui.Label("Times", TextStyle.Emphasis, "×"),
            Ui.RichText("Value", TextStyle.Emphasis).FontSize(30).Into(out completeRewardAmountText)),
        Ui.Image("Balloon", Skin.Balloon).Size(380, 84).Anchor(Anchor.Right, -24).Children(
            Ui.Label("Message", TextStyle.Body).FontSize(20).ShrinkToFit().Fill(20, 8)
                .Into(out charaMessageText)));
}

/*
 * Builds the node tree of one mission button and stores the nodes that UpdateUI fills and
 * switches. NotClear, Cleared and Received share the bottom of the button, and the mission's
 * status decides which of them shows. Until data arrives, only NotClear is visible.
 */
namespace Tessel.OutGame;

partial class BeginnerMissionButton
{
    /// <summary>
    /// The mission grid takes its cell size from Width and Height, and the goal panel's width is
    /// computed from Width, so a change here moves the whole screen.
    /// </summary>
    public const float Width = 264;
    public const float Height = 212;

    [Template]
    private static Node Layout(BeginnerMissionButton button)
    {
        // Init picks from this array by index: 0 gives Panel and 1 gives Cell.
        button.windowImageResource = [Skin.Panel, Skin.Cell];
        // The color strip stays hidden until SetColor is called. The jump button's own caption is
        // empty because its text is the Where child, which UpdateUI writes as goBackText.
        return Ui.Group("BeginnerMission").Size(Width, Height).Children(
            Ui.Image("Shadow", Skin.Shadow).Fill(-14, -10, -14, -20).NoHits(),
            Ui.Image("Window", Skin.Panel).Fill().Into(out button.windowImage),
            Ui.Image("Color", Skin.Rounded).Tint(Palette.Sky).Dock(Anchor.Top, 10, margin: 14).Hidden()
                .Into(out button.baseColorImage),
            Ui.Group("Reward").Size(60).Anchor(Anchor.TopLeft, 14, -18).Pivot(Anchor.TopLeft).Children(
                    Ui.Group("RewardRoot").Fill().Into(out button.rootReward))
                .AsButton().Into(out button.rewardIconButton),
            Ui.RichText("Amount", TextStyle.Emphasis).FontSize(22).Align(Anchor.Left).OneLine().Size(84, 30)
                .Anchor(Anchor.TopLeft, 82, -34).Pivot(Anchor.TopLeft).Into(out button.amountText),
            Ui.Tag("Clear", Skin.TagGold, Ui.Label("Text", TextStyle.Tag, "クリア！"))
                .Anchor(Anchor.Top, 0, 4).Hidden().Into(out button.clearImage),
            Ui.RichText("Description", TextStyle.Strong).FontSize(20).ShrinkToFit(15).Size(236, 52).At(0, 14)
                .Into(out button.targetDescription),
            Ui.Group("Progress").Size(236, 30).Anchor(Anchor.Bottom, 0, 72).Into(out button.buttonMoveObject)
                .Children(
                Ui.Gauge("Gauge", Skin.GaugePink, out button.progressImageFill).Size(160, 12).Anchor(Anchor.Left),
                Ui.RichText("Count", TextStyle.Note).Align(Anchor.Right).Size(70, 28).Anchor(Anchor.Right)
                    .Into(out button.progressText)),
            Ui.Group("NotClear").Size(236, 52).Anchor(Anchor.Bottom, 0, 14).Into(out button.nonClearRoot).Children(
                Ui.PillButton("Jump", "", ButtonLook.Paper, 50).Size(200, 50).Into(out button.jumpButton).Children(
                    Ui.RichText("Where", TextStyle.ButtonOnPaper).FontSize(20).Into(out button.goBackText))),
            Ui.Group("Cleared").Size(236, 60).Anchor(Anchor.Bottom, 0, 14).Hidden().Into(out button.clearRoot)
                .Children(Ui.PillButton("Receive", "受け取る", height: 56).Size(200, 56).Into(out button.recieveButton)),
            Ui.Group("Received").Size(90).Scale(0.7f).Anchor(Anchor.Bottom, 0, 28).Hidden()
                .Into(out button.receivedRoot));
    }
}

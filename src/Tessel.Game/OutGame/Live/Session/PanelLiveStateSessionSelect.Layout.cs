/*
 * Builds the node tree of the session list and hands its nodes to the state's fields, which OnInit
 * and OnEnter then fill and wire.
 */
namespace Tessel.OutGame;

partial class PanelLiveStateSessionSelect
{
    // The list's arrows stand outside it; this much room keeps them whole on the screen.
    private const float ArrowRoom = 56;

    /// <summary>
    /// Both halves leave out the header's and footer's heights. The notice starts hidden, and
    /// OnEnter shows it when there is no session to list.
    /// </summary>
    [Template]
    private static Node Layout(PanelLiveStateSessionSelect state) => Ui.Group("LiveSessionSelect").Fill().Children(
        Ui.Group("Left").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Into(out state.leftRectTransform)
            .Children(
                LiveSessionScrollView.Layout("Sessions", out state.scrollview).Fill(ArrowRoom, 56, ArrowRoom, 20),
                Ui.Label("None", TextStyle.OnPicture, "いま挑戦できるバトルはありません").NoHits().Hidden()
                    .Into(out state.noneText)),
        Ui.Group("Right").Fill(0, HeaderManager.Height, 36, FooterManager.Height).Into(out state.rightRectTransform)
            .Children(Ui.RoundButton("SessionHelp", Icons.Question, "ヘルプ").Anchor(Anchor.TopRight, 0, -8)
                .Into(out state.helpButton)));
}

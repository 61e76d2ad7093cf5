/*
 * Lays out the reward list panel and fills the state's fields through out arguments, so that
 * OnEnter can write the count and hand the rewards to the scroll view. The Left group has no
 * children; the content sits under Right.
 */
namespace Tessel.OutGame.Sugoroku;

partial class PanelSugorokuStateRewardList
{
    [Template]
    private static Node Layout(PanelSugorokuStateRewardList state) =>
        Ui.Group("SugorokuRewardList").Fill().Children(
            Ui.Group("Left").Fill().Into(out state.leftRectTransform),
            Ui.Group("Right").Fill().Into(out state.rightRectTransform).Children(
                Ui.Panel("Rewards").Size(900, 500).Anchor(Anchor.Center, 0, -6).Children(
                    Ui.TitleBar("特別報酬"),
                    Ui.Row("Amount", spacing: 10).Anchor(Anchor.TopRight, -40, -86).Children(
                        Ui.Label("Caption", TextStyle.Note, "未獲得"),
                        Ui.RichText("Count", TextStyle.Heading).Into(out state.amountText)),
                    UIRewardListScrollView.Layout(out state.scrollView).Fill(20, 120, 20, 16))));
}

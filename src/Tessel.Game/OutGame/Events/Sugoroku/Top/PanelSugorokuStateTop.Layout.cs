/*
 * Lays out the board panel: the manager with the board and dice fills it, and the bar and buttons
 * lie in the Right group on a canvas at the Hud order, above the characters. The out arguments
 * fill the fields that OnInit wires to clicks and SetControls shows or hides. Offsets from the
 * bottom start at the footer's height, so the controls stand clear of it.
 */
namespace Tessel.OutGame.Sugoroku;

partial class PanelSugorokuStateTop
{
    /// <summary>
    /// RewardList, Bingo and Exchange share one place, so no two of them should be active together;
    /// SetActiveCheckButtons sees to that. The die sprite set here is the one
    /// LoadDiceSelectButtonImage remembers as the normal picture.
    /// </summary>
    [Template]
    private static Node Layout(PanelSugorokuStateTop top) =>
        Ui.Group("SugorokuTop").Fill().Children(
            SugorokuManager.Layout(out top.sugorokuManager).Fill(),
            Ui.Group("Left").Fill().Into(out top.leftRectTransform),
            Ui.Group("Right").Fill().OnBoard(SugorokuOrder.Hud).Into(out top.rightRectTransform).Children(
                Ui.Image("Bar", Skin.PanelGlass).Size(560, 128)
                    .Anchor(Anchor.BottomRight, -18, FooterManager.Height + 8)
                    .Into(out top.footerLay),
                Ui.RoundButton("Help", Icons.Question, "ヘルプ", size: 76)
                    .Anchor(Anchor.BottomRight, -470, FooterManager.Height + 48).Into(out top.helpButton),
                Ui.RoundButton("RewardList", Icons.Gift, "特別報酬", size: 76)
                    .Anchor(Anchor.BottomRight, -370, FooterManager.Height + 48).Into(out top.rewardListButton),
                Ui.RoundButton("Bingo", Icons.Star, "ビンゴ", ButtonLook.Pink, 76)
                    .Anchor(Anchor.BottomRight, -370, FooterManager.Height + 48).Hidden()
                        .Into(out top.sugorokuBingoButton),
                Ui.RoundButton("Exchange", Icons.Swap, "交換", size: 76)
                    .Anchor(Anchor.BottomRight, -370, FooterManager.Height + 48).Hidden().Into(out top.exchangeButton),
                Ui.Image("SelectDice", Skin.ButtonPink).Size(250, 96)
                    .Anchor(Anchor.BottomRight, -40, FooterManager.Height + 24)
                    .Children(
                        Ui.Picture("Face").Size(76).Anchor(Anchor.Left, 20).NoHits()
                            .With<LoadingImage>(image => (image.Sprite, image.Enabled) = (Skin.Load("Sugoroku/die"),
                                true))
                            .Into(out top.selectDiceButtonImage),
                        Ui.Label("Text", TextStyle.Button, "サイコロ").Anchor(Anchor.Right, -30))
                    .AsButton().Into(out top.selectDiceButton)));
}

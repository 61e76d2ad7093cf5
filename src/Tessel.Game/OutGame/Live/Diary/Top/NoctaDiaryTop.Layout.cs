/*
 * Builds the bed screen: the input layer, the balloon over the bed, the menu buttons and the
 * dialog for choosing a character. It fills the authored fields of a new NoctaDiaryTop as the tree
 * is made, so the component must exist before the tree. Two further nodes, the dropped item and
 * the burst of light, stay outside the tree as hidden templates that the waking code copies.
 */
using Tessel.LessonPlay;

namespace Tessel.OutGame;

partial class NoctaDiaryTop
{
    /// <summary>
    /// Length in seconds of the burst shown on waking. The fades start at 1.1 seconds and end here,
    /// so a value of 1.1 or less would leave them no time to run.
    /// </summary>
    private const float ItemGetSeconds = 1.4f;

    public static Node Layout(string name, out NoctaDiaryTop top)
    {
        // Both templates are made hidden, so a copy has to be switched on after Instantiate, as
        // WakeUpImpl and ShowDropItem do.
        top = new NoctaDiaryTop
        {
            dropItemResource = Ui.Group("DropItem").Size(64).NoHits().Hidden()
                .Children(Ui.Widget<LessonDropItem>("Item")),
            itemGetEffect = Ui.Group("ItemGetEffect").Size(0).Anchor(Anchor.Bottom, 0, 420).NoHits().Hidden().Children(
                    Ui.Image("Glow", Skin.Glow).Tint(Palette.PaleGold).Size(520, 360),
                    Ui.Image("Sparkle", Skin.LiveStartReaction).Size(160).At(-150, 80),
                    Ui.Image("Sparkle2", Skin.LiveStartReaction).Size(110).At(170, 40))
                .Animated(MotionClip.Once("Show", ItemGetSeconds)
                    .Scale("Glow", (0, 0.3f), (0.35f, 1.1f, Easing.OutBack), (ItemGetSeconds, 1.2f))
                    .Alpha("Glow", (0, 0f), (0.2f, 1f), (1.1f, 1f), (ItemGetSeconds, 0f))
                    .Scale("Sparkle", (0, 0.2f), (0.1f, 0.2f), (0.4f, 1f, Easing.OutBack))
                    .MoveY("Sparkle", (0.4f, 80f), (ItemGetSeconds, 110f, Easing.OutQuad))
                    .Alpha("Sparkle", (1.1f, 1f), (ItemGetSeconds, 0f))
                    .Scale("Sparkle2", (0, 0.2f), (0.25f, 0.2f), (0.55f, 1f, Easing.OutBack))
                    .MoveY("Sparkle2", (0.55f, 40f), (ItemGetSeconds, 64f, Easing.OutQuad))
                    .Alpha("Sparkle2", (1.1f, 1f), (ItemGetSeconds, 0f))),
        };
        // Two pairs of parts lie on the same spot and rely on NoctaDiaryTop to show one of each:
        // the sleep and change buttons in the menu, and the remaining time and the wake-up tag in
        // the balloon.
        var root = Ui.Group(name).Fill().With(top).Children(
            LiveNoctaDiaryInputHandler.Layout("Input", out top.inputHandler),
            Ui.Group("Left").Fill().Children(
                Ui.Image("Balloon", Skin.Balloon).Size(300, 90).Anchor(Anchor.Bottom, -310, 470).NoHits()
                    .Into(out top.balloonObject).Children(
                        Ui.Icon("Moon", Icons.Moon, Palette.Indigo, 36).Anchor(Anchor.Left, 22),
                        Ui.RichText("Expire", TextStyle.Heading).Size(210, 44).Anchor(Anchor.Left, 66)
                            .Align(Anchor.Left).Into(out top.expireTimeText),
                        Ui.Image("Ready", Skin.TagPink).Size(210, 52).Anchor(Anchor.Left, 66).Into(out top.getItemImage)
                            .Children(Ui.Label("Text", TextStyle.Tag, "タップでおこす").Fill()))),
            Ui.Group("Right").Fill(0, HeaderManager.Height + 24, 36, FooterManager.Height + 24).Children(
                    Ui.Column("Menu", spacing: 18).Size(300, 300).Anchor(Anchor.BottomRight).Align(Anchor.Bottom)
                        .Children(
                            Ui.PillButton("NoctaDiaryList", "日記を読む", ButtonLook.Sky).Size(300, 80)
                                .Into(out top.noctaDialyListButton),
                            Ui.Group("Sleep").Size(300, 80).Children(
                                Ui.PillButton("NoctaDiarySleep", "キャラを寝かせる").Fill().Into(out top.charaSleepButton),
                                Ui.PillButton("NoctaDiaryChange", "キャラを変える", ButtonLook.Gold).Fill()
                                    .Into(out top.changeCharaButton))),
                    Ui.RoundButton("NoctaDiaryHelp", Icons.Question, "ヘルプ").Anchor(Anchor.TopRight, -10, -10)
                        .Into(out top.helpButton)),
            CharaScrollDialog.Layout("CharaDialog", out top.charaScrollDialog));
        // ChangeCanvas switches these two groups as the screens change. The input layer and the
        // character dialog are not among them and have to be opened and closed by their own calls.
        top.canvases = [root.Find("Left")!, root.Find("Right")!];
        return root;
    }
}

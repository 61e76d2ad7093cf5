/*
 * Builds the node tree of a square and hands its parts to the fields that the square's methods
 * drive. Each effect is a group holding an image with a SugorokuPulse: the code switches the
 * group, and the pulse starts when its image becomes enabled. The direction ring pulses until its
 * group is switched off, while the stop, passing and high touch effects play once and switch their
 * group off themselves after 0.6 seconds. The passing reward has its own animator with clips for
 * resting, appearing and leaving.
 */
namespace Tessel.OutGame.Sugoroku;

partial class SugorokuNode
{
    /// <summary>
    /// Width of a square; its height is 0.72 of this, so 108, and the effects are scaled from it
    /// too.
    /// </summary>
    public const float Size = 150;

    /// <summary>
    /// A one-time pulse hides its direct parent, so each such image must stay an immediate child of
    /// its effect group; moved deeper, it would hide the wrong node. The motion clips find their
    /// target by the name "Reward", which must match the widget's name here.
    /// </summary>
    [Template("Prefab/Sugoroku/SugorokuNode")]
    private static Node Layout(SugorokuNode node) =>
        Ui.Group("SugorokuNode").Size(Size, Size * 0.72f).Children(
                Ui.Image("Shadow", Skin.Glow).Size(Size * 1.1f, Size * 0.55f).At(0, -26)
                    .Tint(Palette.Midnight.WithAlpha(0.35f))
                    .NoHits(),
                Ui.Group("Direction").Size(Size * 1.25f, Size).Into(out node.directionIndicateEffect).Children(
                    Ui.Image("Ring", Skin.Ring).Fill().Tint(Palette.Gold).NoHits()
                        .With(new SugorokuPulse())),
                Ui.Picture("Floor").Fill().Into(out node.floorImage),
                Ui.Group("Stop").Size(Size, Size).Into(out node.stopEffect).Children(
                    Ui.Image("Flash", Skin.Glow).Size(Size * 1.6f).Tint(Palette.PaleGold.WithAlpha(0.8f)).NoHits()
                        .With(new SugorokuPulse { once = true })),
                Ui.Group("Passing").Size(Size, Size).Into(out node.passingEffect).Children(
                    Ui.Image("Ripple", Skin.Ring).Size(Size * 0.9f, Size * 0.6f).Tint(Palette.Sky).NoHits()
                        .With(new SugorokuPulse { once = true })),
                Ui.Group("HighTouch").Size(Size, Size).Into(out node.highTouchEffect).Children(
                    Ui.Icon("Star", Skin.Sparkle, Palette.Gold, 120).At(0, 90).NoHits()
                        .With(new SugorokuPulse { once = true })),
                Ui.Widget<UISugorokuItemIcon>("StopReward").Anchor(Anchor.Center, 0, 10).Into(out node.stopRewardIcon),
                Ui.Group("PassingReward").Size(70).Anchor(Anchor.Center, 0, 10).Into(out node.passingRewardRoot)
                    .Animated(PassingRewardMotions()).Into(out node.passingRewardAnimator)
                    .Children(
                    Ui.Widget<UISugorokuItemIcon>("Reward").Anchor(Anchor.Center).Into(out node.passingRewardIcon),
                    Ui.Widget<UIPassingRewardList>("List").Anchor(Anchor.Center, 0, 40)
                        .Into(out node.passingRewardList)))
            .AsButton(ButtonTapSound.Tap, bounces: false).Into(out node.button);

    // The passing reward rests, rises and shrinks away when collected, and swells in when the next one is up.
    private static MotionClip[] PassingRewardMotions() =>
    [
        MotionClip.Looping(ANIM_STATE_IDLE, 1).Scale("Reward", (0, Vector3.One)).SlideY("Reward", (0, 0f)),
        MotionClip.Once(ANIM_STATE_APPEAR, 0.3f).SlideY("Reward", (0, 0f))
            .Scale("Reward", (0, Vector3.Zero), (0.3f, Vector3.One, Easing.OutBack)),
        MotionClip.Once(ANIM_STATE_EXIT, ExitSeconds)
            .SlideY("Reward", (0, 0f), (ExitSeconds, 60f, Easing.OutQuad))
            .Scale("Reward", (0, Vector3.One), (ExitSeconds, Vector3.Zero, Easing.InBack)),
    ];
}

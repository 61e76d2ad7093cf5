using static Tessel.ContentBuilder.Chibis.Stance;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// The model's own controller. A state here hides one of the same name in every extra controller, so it holds only what
/// looks alike everywhere.
/// </summary>
internal static class BasicMotions
{
    public static MotionController Controller() => Motion.Controller(
        "sd_rig",
        Motion.Loop("walk", Stand with { Lean = 2, Stretch = -0.015f }).Steps(0.66f, stride: 22, bounce: 7),
        Motion.Loop(
            "running", Stand with { Tip = 8, Nod = -5, FrontArm = (20, 70), BackArm = (30, -75), Look = Look.Bright })
            .Steps(0.44f, stride: 40, bounce: 24),
        Motion.Once("mini_jump").Hop(90, Hooray).Hop(55, Hooray with { Look = Look.Winking }),
        Motion.Once("talk").Speak(1.7f).To(0.3f, Offering)
            .Swing(2, 0.35f, Offering with { FrontArm = (44, 58), Nod = 2 })
            .Rest());
}

/*
 * Describes two separate scenes for one controller. In the first, "cracker_start" pops the cracker
 * and runs on into "cracker_loop"; in the second, "tukkomi" strikes with the fan and falls back to
 * "idle_battar", while "throw" ends at rest. Each motion that needs an item takes it itself
 * instead of relying on the motion before.
 */
using Tessel.Chibi;
using static Tessel.ContentBuilder.Chibis.Stance;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>Party crackers, and the game of catch with the day's stamp.</summary>
internal sealed class LoginBonusMotions() : MotionRecipe("ac_loginbonus")
{
    /// <summary>
    /// "cracker_wait" and "cracker_start" both begin in this stance, so going from one to the other
    /// needs no jump in pose.
    /// </summary>
    private static readonly Stance Ready = Stand with { FrontArm = (44, 36), BackArm = (-14, -62), Aim = 38 };
    /// <summary>
    /// Built on Ready, so it keeps Aim 38 unless a step overrides it.
    /// </summary>
    private static readonly Stance Popping = Ready with { FrontArm = (92, 22), BackArm = (70, 30), Look = Look.Glad };
    /// <summary>
    /// Aim runs from -50 here to -64 in the idle swing and -80 in the wind-up, before the blow
    /// lands at 85.
    /// </summary>
    private static readonly Stance Batting =
        Fists with { FrontArm = (-20, -80), Aim = -50, Legs = (9, -9), Look = Look.Keen };
    /// <summary>
    /// The throw starts with BackArm at (120, 50) and Lean -10, so arriving here swings the arm
    /// through to -80 and tips the body to 12.
    /// </summary>
    private static readonly Stance Hurling =
        Stand with { BackArm = (-80, -10), Lean = 12, Tip = 5, Knees = (0, 40), Look = Look.Straining };

    /// <summary>
    /// In "cracker_start", Streamers replace the Cracker after the squeeze and before the leap, so
    /// the swap falls on the moment of the pop.
    /// </summary>
    protected override Motion[] Motions =>
    [
        Motion.Loop("cracker_wait", Ready).Take(HeldItem.Cracker)
            .Swing(3, 0.35f, Ready with { Stretch = -0.03f, Nod = 3 }),
        Motion.Once("cracker_start", Ready).Take(HeldItem.Cracker)
            .To(0.4f, Ready with { Stretch = -0.1f, Lean = 5, Look = Look.Straining })
            .Take(HeldItem.Streamers).Show(ChibiCharaEffectType.Cheers)
            .To(0.14f, Popping with { Up = 40, Tip = -6, Stretch = 0.07f }, Easing.OutQuad)
            .To(0.16f, Popping, Easing.InQuad)
            .Swing(3, 0.3f, Popping with { Nod = -6, Aim = 30, Stretch = -0.03f }).Then("cracker_loop"),
        Motion.Loop("cracker_loop", Waving with { Look = Look.Glad }).Show(ChibiCharaEffectType.Smile)
            .Swing(3, 0.3f, Waving with { FrontArm = (90, -2), Nod = 2, Look = Look.Glad }),
        Motion.Once("throw").To(
            0.45f, Stand with { BackArm = (120, 50), Lean = -10, Legs = (34, 0), Knees = (44, 0), Look = Look.Keen })
            .To(0.2f, Hurling, Easing.OutCubic)
            .Hold(0.6f).Rest(),
        Motion.Loop("idle_battar", Batting).Take(HeldItem.Fan)
            .Swing(3, 0.4f, Batting with { Aim = -64, Stretch = -0.03f }),
        Motion.Once("tukkomi", Batting).Take(HeldItem.Fan).To(0.1f, Batting with { Aim = -80, Lean = -8 })
            .Snap(Pointing with { Aim = 85, Tip = 5, Look = Look.Straining }).Hold(0.6f).To(0.3f, Batting)
            .Then("idle_battar"),
    ];
}

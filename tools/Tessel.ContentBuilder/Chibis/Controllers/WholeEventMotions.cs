/*
 * Alternates between two hammering stances in "wait", and returns to that loop after the proud
 * "sd_ani_0006".
 */
using static Tessel.ContentBuilder.Chibis.Stance;
using Sign = Tessel.Chibi.ChibiCharaEffectType;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>The statue's carpenters: hammering away while they wait, and a proud smile once it stands.</summary>
internal sealed class WholeEventMotions() : MotionRecipe("ac_wholeevent")
{
    private static readonly Stance Raised = Stand with { FrontArm = (150, 30), BackArm = (30, -20), Lean = -2 };
    /// <summary>
    /// BackArm matches Raised, so only the front arm, Lean and Nod move in a blow.
    /// </summary>
    private static readonly Stance Struck = Stand with { FrontArm = (60, -10), BackArm = (30, -20), Lean = 8, Nod = 6 };

    /// <summary>
    /// The blow falls in 0.18 and is lifted in 0.42, which gives it weight; ending at Raised lets
    /// the loop close smoothly.
    /// </summary>
    protected override Motion[] Motions =>
    [
        Motion.Loop("wait", Raised).To(0.18f, Struck, Easing.InQuad).Hold(0.2f).To(0.42f, Raised)
            .Swing(1, 0.3f, Raised with { Nod = -2 }),
        Motion.Once("sd_ani_0006").Show(Sign.Smile).Snap(Hooray with { Look = Look.Glad })
            .Swing(2, 0.4f, Hooray with { Arms = (96, 16), Look = Look.Winking }).Rest().Then("wait"),
    ];
}

/*
 * Describes two celebrations that end differently. "sd_ani_0120" leaps twice and goes on waving in
 * "sd_ani_0120_after", while "sd_ani_0119" leaps once and comes to rest. The waiting loop names no
 * follower.
 */
using Tessel.Chibi;
using static Tessel.ContentBuilder.Chibis.Stance;
using Sign = Tessel.Chibi.ChibiCharaEffectType;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>How a newcomer, or a final rank, is celebrated: waiting hands clasped, then a leap and a wave.</summary>
internal sealed class WelcomeMotions() : MotionRecipe("ac_ranking_result")
{
    /// <summary>
    /// The second hop of "sd_ani_0120" is half the first, 60 after 120, so the leap dies down
    /// before the wave.
    /// </summary>
    protected override Motion[] Motions =>
    [
        Motion.Loop("sd_ani_0120_loop", Clasped with { Look = Look.Pleased })
            .Swing(2, 0.45f, Clasped with { Nod = 4, Stretch = -0.02f, Look = Look.Pleased }),
        Motion.Once("sd_ani_0120").To(0.12f, Crouch).Show(Sign.Cheers).Hop(120, Hooray).Hop(60, Hooray)
            .Snap(Waving).Swing(3, 0.22f, Waving with { FrontArm = (100, -4) }).Then("sd_ani_0120_after"),
        Motion.Once("sd_ani_0119").To(0.12f, Crouch).Show(Sign.Joy).Hop(110, Hooray)
            .Snap(Waving with { Look = Look.Glad }).Swing(2, 0.25f, Waving with { FrontArm = (100, -4) }).Rest(),
        Motion.Loop("sd_ani_0120_after", Waving with { Look = Look.Glad })
            .Swing(2, 0.35f, Waving with { FrontArm = (100, -4), Look = Look.Glad }),
    ];
}

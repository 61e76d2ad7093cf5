/*
 * Describes a one-way entrance: "action" walks in, crouches, leaps and then hands over to
 * "action_loop", which repeats from the same Hooray stance the leap ends in.
 */
using Tessel.Chibi;
using static Tessel.ContentBuilder.Chibis.Stance;
using Sign = Tessel.Chibi.ChibiCharaEffectType;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>The founding day itself: a march in, arms raised together.</summary>
internal sealed class FoundingDayMotions() : MotionRecipe("ac_countdown_theday")
{
    /// <summary>
    /// Crouch comes before Hop to give the leap its wind-up, and Cheers is placed between them so
    /// that it belongs to the take-off.
    /// </summary>
    protected override Motion[] Motions =>
    [
        Motion.Once("action").Steps(0.6f, stride: 30, bounce: 20).Steps(0.6f, stride: 30, bounce: 20).To(0.2f, Crouch).Show(Sign.Cheers).Hop(140, Hooray)
            .Snap(Hooray).Swing(3, 0.3f, Hooray with { Arms = (130, 40) }).Then("action_loop"),
        Motion.Loop("action_loop", Hooray).Swing(2, 0.35f, Hooray with { Arms = (124, 10), Stretch = 0.02f }),
    ];
}

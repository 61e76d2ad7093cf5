/*
 * Plays a lean, a start and a wave once, then hands over to an endless wave.
 */
using Tessel.Chibi;
using static Tessel.ContentBuilder.Chibis.Stance;
using Sign = Tessel.Chibi.ChibiCharaEffectType;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>The days before the founding day: peeking in, and waving the count in.</summary>
internal sealed class CountdownMotions() : MotionRecipe("ac_countdown")
{
    /// <summary>
    /// The name given to Then must match the loop's, and the closing wave nearly meets the loop's
    /// pose, which keeps the join smooth.
    /// </summary>
    protected override Motion[] Motions =>
    [
        Motion.Once("action").To(0.3f, Stand with { Lean = 14, Nod = 8, Look = Look.Keen }).Hold(0.6f)
            .Show(Sign.Surprise).Snap(Hooray).Swing(4, 0.25f, Waving with { FrontArm = (120, 20) })
            .Then("action_loop"),
        Motion.Loop("action_loop", Waving with { Look = Look.Glad })
            .Swing(2, 0.3f, Waving with { FrontArm = (118, 0), Look = Look.Glad }),
    ];
}

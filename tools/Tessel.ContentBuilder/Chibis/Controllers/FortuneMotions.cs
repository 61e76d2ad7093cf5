/*
 * Describes the motions of a lottery machine scene as chains of named states. The two "wakuwaku"
 * waits lead to "joy", which passes on to "fukubikiIdle"; the two "fukubiki" cranks go to that
 * loop directly. Then finds its target by string, so a renamed motion must be renamed in every
 * Then that points to it.
 */
using Tessel.Chibi;
using static Tessel.ContentBuilder.Chibis.Stance;
using Sign = Tessel.Chibi.ChibiCharaEffectType;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// The fortune's draw: waiting eagerly while the machine turns, a leap of joy, then standing by the machine.
/// </summary>
internal sealed class FortuneMotions() : MotionRecipe("ac_fortune")
{
    private static readonly Stance Eager = Fists with { Nod = -4, Look = Look.Keen };
    /// <summary>
    /// Both cranks begin here and swing only FrontArm and Lean, so BackArm stays at (40, 70)
    /// throughout.
    /// </summary>
    private static readonly Stance Cranking = Stand with { FrontArm = (60, 60), BackArm = (40, 70), Lean = 8 };

    /// <summary>
    /// The bigwin variants differ in degree: the wait swings 8 times instead of 6 and rises to Up
    /// 14 instead of 10.
    /// </summary>
    protected override Motion[] Motions =>
    [
        Motion.Once("wakuwaku", Eager).Swing(6, 0.25f, Eager with { Up = 10, Stretch = 0.02f }).Then("joy"),
        Motion.Once("wakuwaku_bigwin", Eager).Show(Sign.Sweat)
            .Swing(8, 0.2f, Eager with { Up = 14, Stretch = 0.03f }).Then("joy"),
        Motion.Once("joy").Show(Sign.Joy).Hop(130, Hooray).Hop(80, Hooray).Snap(Hooray).Hold(0.4f)
            .Then("fukubikiIdle"),
        Motion.Loop("fukubikiIdle", Waving with { Look = Look.Glad })
            .Swing(2, 0.4f, Waving with { FrontArm = (100, 0), Look = Look.Glad }),
        Motion.Once("fukubiki", Cranking).Swing(6, 0.25f, Cranking with { FrontArm = (90, 10), Lean = 4 })
            .Then("fukubikiIdle"),
        Motion.Once("fukubiki_bigwin", Cranking).Swing(8, 0.2f, Cranking with { FrontArm = (100, 0), Lean = 2 })
            .Show(Sign.Cheers).Then("fukubikiIdle"),
    ];
}

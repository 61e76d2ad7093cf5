/*
 * Describes the suspense and outcome of a vote. "appear" drops in and settles into "wait"; "win"
 * and "lose" each run on into a loop of their own, so the outcome stays on show. "wakuwaku" loops
 * by itself, and "sad" ends with a null follower.
 */
using Tessel.Chibi;
using static Tessel.ContentBuilder.Chibis.Stance;
using Sign = Tessel.Chibi.ChibiCharaEffectType;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>The vote's result: coming out, waiting on tenterhooks, the win, the sigh and the brave face after.</summary>
internal sealed class VoteResultMotions() : MotionRecipe("ac_voteresult")
{
    /// <summary>
    /// "wakuwaku" swings between this and the same stance at Up 12, which reads as an impatient
    /// bob.
    /// </summary>
    private static readonly Stance Eager = Fists with { Nod = -4, Look = Look.Keen };

    /// <summary>
    /// "lose" passes from Slumped to Clasped with a Pleased look, exactly the stance in which
    /// "lose_loop" begins, so the two join without a jump.
    /// </summary>
    protected override Motion[] Motions =>
    [
        Motion.Once("appear", Stand with { Up = 200 }).To(0.3f, Crouch, Easing.InQuad).Snap(Waving with
            { Look = Look.Glad }).Hold(0.4f).Then("wait"),
        Motion.Loop("wait", Stand).Swing(2, 0.9f, Tall with { Nod = -1.5f }),
        Motion.Loop("wakuwaku", Eager).Swing(2, 0.22f, Eager with { Up = 12, Stretch = 0.02f }),
        Motion.Once("sad").Show(Sign.Surprise).Snap(Stand with { Arms = (60, 40), Lean = -8, Look = Look.Startled })
            .Hold(0.6f).Then(null),
        Motion.Once("win").Show(Sign.Joy).Hop(140, Hooray).Hop(100, Hooray with { Look = Look.Winking })
            .Then("win_loop"),
        Motion.Loop("win_loop", Hooray).Swing(2, 0.3f, Hooray with { Up = 10, Look = Look.Winking }),
        Motion.Once("lose").Show(Sign.Sigh).To(0.4f, Slumped with { Look = Look.Troubled }).Hold(0.8f)
            .To(0.4f, Clasped with { Look = Look.Pleased }).Then("lose_loop"),
        Motion.Loop("lose_loop", Clasped with { Look = Look.Pleased })
            .Swing(2, 0.6f, Clasped with { Nod = -2, Look = Look.Pleased }),
    ];
}

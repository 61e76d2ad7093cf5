/*
 * Describes the states of a board game piece, with "wait" as the visible resting state and "none"
 * as the hidden one. "enter", "happy" and the two surprises return to "wait", while "exit" and the
 * change end in "none". "hightouch" instead holds its raised hand in a loop of its own, which
 * names no follower.
 */
using static Tessel.ContentBuilder.Chibis.Stance;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>The board game: waiting and walking, the rival's entrance and exit, its change, the high five and
/// surprise.</summary>
internal sealed class SugorokuMotions() : MotionRecipe("ac_sugoroku")
{
    /// <summary>
    /// Shares its name with a member of Stance: inside a with expression, Up = 120 sets the height,
    /// while a bare Up passed as an argument is this stance.
    /// </summary>
    private static readonly Stance Up = Hooray with { FrontArm = (150, 10), BackArm = (20, -4) };

    /// <summary>
    /// "change_2" must begin at the Twirl of 90 where "change_1" stops, or the turn would jump.
    /// "none" keeps the figure at Up -400.
    /// </summary>
    protected override Motion[] Motions =>
    [
        Motion.Loop("wait", Stand).Swing(2, 0.9f, Tall with { Nod = -1.5f }),
        Motion.Loop("none", Stand with { Up = -400 }).Hold(1),
        Motion.Once("enter", Stand with { Up = 120 }).To(0.3f, Stand, Easing.OutBack).Then("wait"),
        Motion.Once("exit").Hop(90, Hooray).To(0.25f, Stand with { Up = 500 }, Easing.InQuad).Then("none"),
        Motion.Once("happy").Hop(70, Hooray).Hop(50, Hooray with { Look = Look.Winking }).Then("wait"),
        Motion.Once("surprised").Snap(Stand with { Arms = (60, 40), Lean = -8, Look = Look.Bright }).Hold(0.8f)
            .Then("wait"),
        Motion.Once("surprised_no_se").Snap(Stand with { Arms = (60, 40), Lean = -8, Look = Look.Bright }).Hold(0.8f)
            .Then("wait"),
        Motion.Once("hightouch").To(0.3f, Up).Snap(Up with { Lean = 6 }).Then("hightouch_loop"),
        Motion.Loop("hightouch_loop", Up).Swing(2, 0.3f, Up with { Nod = -3 }),
        Motion.Once("change_1", Stand).To(0.3f, Stand with { Twirl = 90 }).Then("change_2"),
        Motion.Once("change_2", Stand with { Twirl = 90 }).To(0.3f, Stand).Then("none"),
    ];
}

using Tessel.Chibi;
using static Tessel.ContentBuilder.Chibis.Stance;
using Sign = Tessel.Chibi.ChibiCharaEffectType;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// The vote's stage: coming out, six ways of being glad, waving along with the count, and the smile of a stage that
/// is complete, which every glad moment then returns to.
/// </summary>
internal sealed class VoteMotions() : MotionRecipe("ac_vote")
{
    public const string Smiling = "smiling";

    private static readonly Stance Beaming = Stand with { Look = Look.Glad };

    protected override Motion[] Motions =>
    [
        Motion.Once("appear", Stand with { Up = 160, Stretch = 0.05f }).To(0.3f, Crouch with { Look = Look.Bright },
                Easing.InQuad)
            .Show(Sign.Surprise).Snap(Hooray).Hop(60, Hooray with { Look = Look.Winking }).Then("smileCheck"),
        Motion.Once("joy1").Show(Sign.Joy).Hop(90, Hooray).Then("smileCheck"),
        Motion.Once("joy2").Snap(Waving with { Look = Look.Glad })
            .Swing(3, 0.2f, Waving with { FrontArm = (120, 10), Look = Look.Glad }).Then("smileCheck"),
        Motion.Once("joy3").Show(Sign.Note).Hop(50, Fists with { Look = Look.Keen }).Hop(50, Hooray)
            .Then("smileCheck"),
        Motion.Once("joy4").To(0.2f, Clasped with { Look = Look.Pleased }).Swing(2, 0.25f, Clasped with
            { Lean = 8, Look = Look.Pleased }).Then("smileCheck"),
        Motion.Once("joy5").Show(Sign.Cheers).Snap(Pointing with { Look = Look.Winking }).Hold(0.6f)
            .Then("smileCheck"),
        Motion.Once("joy6").To(0.2f, Stand with { Twirl = 180 }).To(0.2f, Stand with { Twirl = 360 })
            .Snap(Hooray).Then("smileCheck"),
        Motion.Loop("swinghand_loop", Waving with { Look = Look.Glad })
            .Swing(2, 0.3f, Waving with { FrontArm = (125, -5), Look = Look.Glad }),
        Motion.Loop("smile", Beaming).Swing(2, 0.8f, Beaming with { Nod = -2, Stretch = 0.015f }),
        Motion.Once("smileCheck").To(0.1f, Stand).Then(null),
    ];

    /// <summary>A glad moment ends in the smile once the stage is complete, and in idling before.</summary>
    public override void Describe(ContentBuild build) =>
        build.Bundle(ResourcePath.GetAnimationPath("ac_vote")).Initial().Add(Motion.Controller("ac_vote", Motions)
            .When("smileCheck", "smile", MotionCondition.True(Smiling))
            .After("smileCheck", Motion.Idle));
}

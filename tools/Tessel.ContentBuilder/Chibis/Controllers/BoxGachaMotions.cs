using static Tessel.ContentBuilder.Chibis.Stance;
using Sign = Tessel.Chibi.ChibiCharaEffectType;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>The two who watch a prize box open: a cheer as it opens, a leap for each prize and a start at a new
/// grade.</summary>
internal sealed class BoxGachaMotions() : MotionRecipe("ac_box_gacha")
{
    protected override Motion[] Motions =>
    [
        Motion.Loop("wait", Stand).Swing(2, 0.9f, Tall with { Nod = -1.5f }),
        Motion.Once("open").To(0.3f, Fists with { Look = Look.Bright }).Swing(3, 0.25f, Fists with { Stretch = 0.04f })
            .Then("wait"),
        Motion.Once("get_item").Show(Sign.Joy).Hop(80, Hooray).Hop(50, Hooray with { Look = Look.Winking }).Then("wait"),
        Motion.Once("gradeUp").Snap(Stand with { Arms = (60, 40), Lean = -8, Look = Look.Bright }).Hold(0.4f)
            .Hop(110, Hooray).Show(Sign.Cheers).Then("wait"),
    ];
}

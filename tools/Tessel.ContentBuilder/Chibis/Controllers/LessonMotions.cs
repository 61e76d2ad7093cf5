using Tessel.Chibi;
using static Tessel.ContentBuilder.Chibis.Stance;
using Sign = Tessel.Chibi.ChibiCharaEffectType;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// How a pair practises on a lesson's stage: each arrives, the two answer the turn's result together, and the heart
/// sings when gems come. "_L" is the heart on the left, "_R" the buddy on the right; the number is the result, from
/// bad to good.
/// </summary>
internal sealed class LessonMotions() : MotionRecipe("ac_lesson_practice")
{
    private static readonly Stance Singing =
        Stand with { FrontArm = (22, -116), BackArm = (62, 24), Aim = -22, Look = Look.Glad };

    private static readonly Stance Drooping = Slumped with { Look = Look.Troubled };

    private static readonly Stance Clapping = Clasped with { Arms = (40, -150), Look = Look.Pleased };

    protected override Motion[] Motions =>
    [
        Motion.Once("appear_L").To(0.12f, Crouch).Hop(90, Hooray with { Look = Look.Bright })
            .Snap(Waving with { Look = Look.Glad }).Swing(2, 0.2f, Waving with { FrontArm = (90, -2) }).Rest(),
        Motion.Once("appear_R").To(0.12f, Crouch).Hop(70, Tall with { Look = Look.Bright })
            .Snap(Clasped with { Nod = 6, Look = Look.Pleased }).Hold(0.4f).Rest(),
        Motion.Once("pair_0_L").Show(Sign.Sweat).To(0.4f, Drooping)
            .Swing(2, 0.3f, Drooping with { Nod = 5 }).Rest(),
        Motion.Once("pair_0_R").Show(Sign.Sweat).To(0.4f, Pondering with { Look = Look.Troubled })
            .Swing(2, 0.3f, Pondering with { Nod = 4 }).Rest(),
        Motion.Once("pair_1_L").Show(Sign.Smile).Snap(Clapping)
            .Swing(3, 0.16f, Clapping with { Arms = (30, -160), Nod = -3 }).Rest(),
        Motion.Once("pair_1_R").Snap(Clasped with { Look = Look.Pleased })
            .Swing(2, 0.2f, Stand with { Droop = 12, Nod = 6, Look = Look.Calm }).Rest(),
        Motion.Once("pair_2_L").Show(Sign.Joy).Hop(110, Hooray).Hop(80, Hooray).Snap(Hooray with { Look = Look.Glad })
            .Hold(0.3f).Rest(),
        Motion.Once("pair_2_R").Show(Sign.Cheers_s).Hop(90, Hooray with { Look = Look.Winking })
            .Snap(Waving with { Look = Look.Winking }).Hold(0.4f).Rest(),
        Motion.Once("sing_pose").Take(HeldItem.Microphone).Snap(Singing)
            .Swing(3, 0.3f, Singing with { Nod = -4, Stretch = 0.02f }).Hold(0.3f).Rest(),
    ];
}

/*
 * Describes the gestures of a tutorial guide, each complete in itself: no motion names another as
 * its follower. All but "read" play once and end with Rest, so they can be requested in any order,
 * while "read" loops.
 */
using Tessel.Chibi;
using static Tessel.ContentBuilder.Chibis.Stance;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>How the guides of the tutorial explain things.</summary>
internal sealed class TutorialMotions() : MotionRecipe("ac_tutorial")
{
    /// <summary>
    /// The explaining swing carries Aim from 25 to 55 and Nod from -3 to 2, so baton and head move
    /// together.
    /// </summary>
    private static readonly Stance Teaching = Akimbo with { FrontArm = (58, 50), Aim = 25, Nod = -3 };
    /// <summary>
    /// Nod 3 here and -3 in the loop's swing make the head drift slowly over the page.
    /// </summary>
    private static readonly Stance Reading = Stand with { Arms = (36, -34), Droop = 8, Nod = 3 };

    /// <summary>
    /// Speak comes ahead of the pose it accompanies, so the talking starts with the gesture and not
    /// after it.
    /// </summary>
    protected override Motion[] Motions =>
    [
        Motion.Once("welcome").To(0.15f, Crouch).Show(ChibiCharaEffectType.Smile).Speak(1.2f)
            .Snap(Tall with { Arms = (72, 16), Nod = -5, Look = Look.Glad }).Hold(1.4f).Rest(),
        Motion.Once("explain").Take(HeldItem.Baton).Speak(2).Snap(Teaching)
            .Swing(3, 0.32f, Teaching with { FrontArm = (66, 22), Aim = 55, Nod = 2 }).Rest(),
        Motion.Once("point").Speak(1).To(0.15f, Clasped).Snap(Pointing)
            .Swing(3, 0.25f, Pointing with { FrontArm = (86, 18), Lean = 2 }).Rest(),
        Motion.Once("point_up").Speak(1).To(0.15f, Crouch)
            .Snap(Pointing with { FrontArm = (132, 6), Lean = -4, Nod = -9 })
            .Hold(1.4f).Rest(),
        Motion.Loop("read", Reading).Take(HeldItem.Score, slot: 3).Swing(1, 1.4f, Reading with { Nod = -3 }),
        Motion.Once("praise").Show(ChibiCharaEffectType.Cheers_s).Snap(Clasped with { Look = Look.Glad })
            .Swing(5, 0.12f, Clasped with { Arms = (26, -150), Stretch = 0.015f, Look = Look.Glad }).Rest(),
    ];
}

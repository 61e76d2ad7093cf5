/*
 * Defines looping poses for the diary's photos, each swaying or hopping about one stance.
 */
using static Tessel.ContentBuilder.Chibis.Stance;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>The poses of the diary's photos, each caught at one moment.</summary>
internal sealed class DiaryPhotoMotions() : MotionRecipe("ac_diary")
{
    /// <summary>
    /// A stance made with `with` starts again from its base, not from the pose before it. The
    /// swings therefore repeat the arms and look that should last: without Look.Startled, the
    /// second pose of surprise would fall back to the look of Stand.
    /// </summary>
    protected override Motion[] Motions =>
    [
        Motion.Loop("wave", Waving).Swing(2, 0.3f, Waving with { FrontArm = (100, -4), Nod = -2 }),
        Motion.Loop("sing", Stand with { FrontArm = (22, -116), BackArm = (62, 24), Look = Look.Glad })
            .Take(HeldItem.Microphone).Swing(1, 0.6f, Stand with { FrontArm = (22, -116), BackArm = (92, 18), Tip = -3 }),
        Motion.Loop("surprise", Stand with { Arms = (72, 40), Tip = -7, Look = Look.Startled })
            .Swing(1, 0.5f, Stand with { Arms = (80, 50), Tip = -9, Up = 20, Look = Look.Startled }),
        Motion.Loop("sleep", Slumped with { Look = new(Eyes.Closed, Mouth.Talk) })
            .Swing(1, 1.2f, Slumped with { Nod = 14, Droop = 18, Look = new(Eyes.Closed, Mouth.Talk) }),
        Motion.Loop("joy", Hooray).Hop(60, Hooray with { Look = Look.Winking }),
        Motion.Loop("cheer", Fists with { Arms = (70, 50), Look = Look.Bright }).Take(HeldItem.Light)
            .Swing(1, 0.3f, Hooray with { Up = 16 }),
    ];
}

/*
 * Builds four controllers with the same three state names, so a caller can ask for "greet", "pose"
 * or "stroll" without knowing which temperament is loaded. Each call to Add supplies a whole
 * greeting, only a stance for the pose, and a walking loop. Add then completes the greeting and
 * pose, and puts the controller into an initial bundle under the same name.
 */
using Tessel.Chibi;
using static Tessel.ContentBuilder.Chibis.Stance;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// The four controllers of which each character has one. All have "greet", "pose" and "stroll", each in its own manner.
/// </summary>
internal sealed class TemperamentMotions : Recipe
{
    public override void Describe(ContentBuild build)
    {
        // The bouncy one: its greeting is the only one of the four with a hop, and its stroll
        // bounces 30. The pose borrows its back arm from Akimbo, so editing Akimbo changes it too.
        Add(
            "ac_common_2",
            Motion.Once("greet").Hop(70, Waving).Snap(Waving).Swing(3, 0.14f, Waving with { FrontArm = (90, -2) }),
            Hooray with { BackArm = Akimbo.BackArm, Tip = 5, Knees = (0, 75), Look = Look.Winking },
            Motion.Loop("stroll", Stand with { Arms = (36, 10), Look = Look.Glad })
                .Steps(0.6f, stride: 30, bounce: 30));
        // The restrained one: a slow bow over 0.45, then the shortest stride and lowest bounce of
        // the four, 14 and 3.
        Add(
            "ac_common_3",
            Motion.Once("greet").To(0.45f, Folded with { FrontArm = (8, -112), Lean = 9, Droop = 22, Look = Look.Calm })
                .Hold(0.7f),
            Offering with { BackArm = (8, -112), Nod = -6, Look = Look.Pleased },
            Motion.Loop("stroll", Folded).Steps(0.9f, stride: 14, bounce: 3));
        Add(
            "ac_common_4",
            Motion.Once("greet").Snap(Akimbo with { FrontArm = (46, 104), Nod = -4, Look = Look.Keen }).Hold(0.9f),
            Akimbo with { Arms = (4, -88), Lean = -4, Nod = -4, Look = Look.Keen },
            Motion.Loop("stroll", Stand with { Arms = (26, -40), Look = Look.Keen })
                .Steps(0.8f, stride: 20, bounce: 4));
        // The widest stride of the four, 32, but with a bounce of only 10.
        Add(
            "ac_common_5",
            Motion.Once("greet").Snap(Hooray with { Look = Look.Bright })
                .Swing(3, 0.2f, Hooray with { Arms = (96, 0) }),
            Fists with { Legs = (12, -12), Stretch = -0.03f, Look = new(Eyes.Open, Mouth.Open, Brows.Firm) },
            Motion.Loop("stroll", Stand with { Arms = (34, 0), Lean = -3 }).Steps(0.62f, stride: 32, bounce: 10));

        // Adds Rest to the greeting and the pose, so callers leave it off; the stroll is passed on
        // untouched because it loops.
        void Add(string name, Motion greet, Stance pose, Motion stroll)
        {
            // Only the final stance varies between temperaments; the crouch, the Joy sign and the
            // hold of 1.2 are common to all four.
            var posing = Motion.Once("pose").To(0.15f, Crouch).Show(ChibiCharaEffectType.Joy).Snap(pose).Hold(1.2f);
            build.Bundle(ResourcePath.GetAnimationPath(name)).Initial()
                .Add(Motion.Controller(name, greet.Rest(), posing.Rest(), stroll));
        }
    }
}

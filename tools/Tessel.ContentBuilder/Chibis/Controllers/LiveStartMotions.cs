using static Tessel.ContentBuilder.Chibis.Stance;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>The dash to bed before a lesson or a session: shades on, a leap, and asleep in an instant.</summary>
internal sealed class LiveStartMotions() : MotionRecipe("ac_livestart")
{
    // The front hand comes up to the collar as the shades go on; it cannot reach the eyes.
    private static readonly Stance Shades =
        Stand with { FrontArm = (50, -150), BackArm = (52, -98), Nod = -4, Lean = -3, Look = Look.Keen };
    private static readonly Stance Flying = Shades with
    {
        BackArm = (120, 30),
        Up = 460,
        Forward = 350,
        Tip = -30,
        Legs = (30, -20),
        Knees = (40, 60),
        Look = Look.Bright,
    };
    // Asleep, the hands come down onto the tummy; the shades stay on.
    private static readonly Stance Asleep = Shades with
    {
        FrontArm = (18, -50),
        BackArm = (14, -36),
        Up = 300,
        Forward = 700,
        Tip = -84,
        Legs = (8, -8),
        Knees = (10, 16),
        Stretch = -0.02f,
        Look = new(Eyes.Closed, Mouth.Talk),
    };

    protected override Motion[] Motions =>
    [
        Motion.Loop(
                "running",
                Stand with { Tip = 8, Nod = -5, FrontArm = (20, 70), BackArm = (30, -75), Look = Look.Bright })
            .Steps(0.44f, stride: 40, bounce: 24),
        Motion.Once("wear_sunglass").To(0.2f, Stand with { FrontArm = (40, -90), Look = Look.Bright })
            .PutOn(0.25f, Shades).Hold(0.6f).Then(null),
        Motion.Once("jump_to_bed", Shades).Wearing().To(0.16f, Shades with { Stretch = -0.12f, Knees = (40, 40), Up = -6 })
            .To(0.28f, Flying, Easing.OutQuad).To(0.3f, Asleep, Easing.InQuad)
            .To(0.16f, Asleep with { Up = 330, Stretch = -0.05f }, Easing.OutQuad).To(0.2f, Asleep).Then(null),
    ];
}

using Tessel.Chibi;
using static Tessel.ContentBuilder.Chibis.Stance;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// The diary's bed: the run in, sitting on the edge while the head is patted, dozing off, tossing in sleep, waking and
/// wandering off. The flags "sitting" and "sleeping" carry a patted character back to sitting, or off to sleep.
/// </summary>
internal sealed class NoctaDiaryMotions : Recipe
{
    private const string Name = "ac_nocta_diary";

    // The thighs reach forwards along the bed and the shins hang from the knees down its edge.
    private static readonly Stance Seated =
        Stand with { Up = -120, Legs = (84, 70), Knees = (76, 60), Arms = (14, -20), Look = Look.Bright };
    private static readonly Stance Patted = Seated with { Nod = 10, Droop = 8, Look = new(Eyes.Happy, Mouth.Open) };
    // Lying back from the edge, the head comes to rest on the pillow at the headboard, with long hair and tails still
    // on the bed.
    private static readonly Stance Lying = Stand with
    {
        Up = 70,
        Forward = 125,
        Tip = -86,
        // The hands rest on the tummy: arms over the head would lie across the face.
        Arms = (16, -40),
        Legs = (0, 18),
        Knees = (12, 12),
        Look = new(Eyes.Closed, Mouth.Talk),
    };
    private static readonly Stance Stretching = Stand with { Arms = (170, 6), Stretch = 0.06f, Look = Look.Calm };

    public override void Describe(ContentBuild build)
    {
        var controller = Motion.Controller(
            Name,
            Motion.Loop("running", Stand with { Tip = 8, FrontArm = (20, 70), BackArm = (30, -75), Look = Look.Bright })
                .Steps(0.44f, stride: 40, bounce: 24),
            Motion.Once("sit").To(0.15f, Crouch).To(0.3f, Seated, Easing.OutBack).Then("sitting"),
            Motion.Loop("sitting", Seated).Swing(2, 0.8f, Seated with { Tip = 3, Nod = -3 }),
            Motion.Loop("chuck", Patted).Show(ChibiCharaEffectType.Smile)
                .Swing(2, 0.35f, Patted with { Tip = -4, Nod = 14, Look = new(Eyes.Happy, Mouth.Smile, Marks: Marks.Blush) }),
            Motion.Once("chunckToSleep", Patted).Show(ChibiCharaEffectType.ZZZ)
                .To(0.6f, Seated with { Nod = 18, Droop = 14, Look = Look.Calm }).To(0.7f, Lying).Then("sleep"),
            Motion.Loop("sleep", Lying).Show(ChibiCharaEffectType.ZZZ)
                .Swing(1, 1.2f, Lying with { Stretch = -0.03f, Nod = 6 }),
            // A toss that keeps the head on the pillow: turning about the upright axis would swing it to the foot.
            Motion.Once("fidgeting", Lying).Show(ChibiCharaEffectType.ZZZ)
                .To(0.4f, Lying with { Tip = -78, Knees = (60, 20), Legs = (30, 4) })
                .Swing(2, 0.35f, Lying with { Tip = -82, Nod = 8, Arms = (36, -10), Knees = (40, 50) })
                .To(0.5f, Lying).Hold(1).Then("sleep"),
            Motion.Once("wakeup", Lying).To(0.5f, Seated with { Look = Look.Calm }).To(0.3f, Crouch)
                .Snap(Stretching).Hold(0.6f).Then(null),
            Motion.Loop("move", Stand with { Lean = 2, Look = Look.Glad }).Steps(0.66f, stride: 22, bounce: 7),
            Motion.Loop("exit2", Stand with { Tip = 8, Nod = -5, FrontArm = (20, 70), BackArm = (30, -75) })
                .Steps(0.44f, stride: 40, bounce: 24))
            .When("chuck", "sitting", MotionCondition.True("sitting"))
            .When("chuck", "chunckToSleep", MotionCondition.True("sleeping"))
            .When("sitting", "chunckToSleep", MotionCondition.True("sleeping"));
        build.Bundle(ResourcePath.GetAnimationPath(Name)).Initial().Add(controller);
    }
}

/*
 * Gives each character in the catalog its own bundle, all built from the one shared list of
 * motions. Describe walks the catalog and reads Motions once per character. Within the list,
 * "session_start" and "appeal01" settle into "appeal01_loop", both wins into "win_loop" and both
 * losses into "lose_loop".
 */
using Tessel.Catalog;
using static Tessel.ContentBuilder.Chibis.Stance;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// The battle's motions, one controller for each character: the pose at the start, the jump to the middle, the
/// appeal and its waiting loop, and the pair's wins and losses.
/// </summary>
internal sealed class SessionMotions : Recipe
{
    /// <summary>
    /// Holds the same values as Singing in LessonMotions, but the two are separate, so a change to
    /// one does not reach the other.
    /// </summary>
    private static readonly Stance Appealing =
        Stand with { FrontArm = (22, -116), BackArm = (62, 24), Aim = -22, Look = Look.Glad };
    private static readonly Stance Posing = Pointing with { Tip = 6, Look = Look.Winking };
    private static readonly Stance Cheering = Hooray with { Look = Look.Glad };
    private static readonly Stance Sulking = Slumped with { Look = Look.Tearful };

    /// <summary>
    /// "win02" and "lose02" open with a hold of 0.2, so the second of a pair reacts a beat after
    /// the first. The array is built anew on each read.
    /// </summary>
    public static Motion[] Motions =>
    [
        Motion.Once("session_start").To(0.12f, Crouch).Snap(Posing).Hold(0.6f).Then("appeal01_loop"),
        Motion.Once("UI_jump_Landing01").To(0.08f, Crouch).Hop(70, Cheering).Snap(Stand),
        Motion.Once("appeal01").Snap(Appealing)
            .Swing(3, 0.3f, Appealing with { FrontArm = (30, -140), Nod = -4, Stretch = 0.03f })
            .Hop(40, Cheering).Then("appeal01_loop"),
        Motion.Loop("appeal01_loop", Stand with { Look = Look.Bright })
            .Swing(2, 0.45f, Stand with { Stretch = -0.025f, Nod = 3, Look = Look.Bright }),
        Motion.Once("win01").Hop(90, Cheering).Hop(60, Cheering).Snap(Waving with { Look = Look.Glad })
            .Then("win_loop"),
        Motion.Once("win02").Hold(0.2f).Hop(80, Cheering).Snap(Posing).Then("win_loop"),
        Motion.Loop("win_loop", Waving with { Look = Look.Glad })
            .Swing(3, 0.3f, Waving with { FrontArm = (90, -2), Nod = -2, Look = Look.Glad }),
        Motion.Once("lose01").To(0.5f, Sulking).Swing(2, 0.4f, Sulking with { Stretch = -0.05f }).Then("lose_loop"),
        Motion.Once("lose02").Hold(0.2f).To(0.5f, Sulking).Then("lose_loop"),
        Motion.Loop("lose_loop", Sulking).Swing(2, 0.6f, Sulking with { Nod = 4 }),
    ];

    public override void Describe(ContentBuild build)
    {
        // A new catalog entry gets its controller without any change here, and an edit to Motions
        // alters every character's controller.
        foreach (var character in GameCatalog.Default.Characters)
        {
            // The character's id decides the path, and the path's last segment becomes the
            // controller's name, so bundle and controller stay matched.
            var path = ResourcePath.GetSessionAnimationPath(character.Id);
            build.Bundle(path).Add(Motion.Controller(Path.GetFileName(path), Motions));
        }
    }
}

/*
 * Checks the geometry and animation of the battle stage. The first test measures in the ground
 * plane, with Seen and Apart, whether the camera shots keep a pair of characters from hiding each
 * other. The others play the real animators, for the camera's place and for the start effect, and
 * compare the nodes with the values that SessionCameraShot and SessionStartEffect give.
 */
using Tessel.SessionPlay;

namespace Tessel.Game.Tests.Session;

public sealed class SessionStageTests : RuntimeTest
{
    // A character is about this wide on the stage; closer than this, one hides most of the other.
    private const float CharaWidth = 0.07f;

    // Half the camera's view across at 21:9, the widest window.
    private const float HalfView = 33;

    [Theory]
    [InlineData("player")]
    [InlineData("enemy")]
    public void APairStandsSideBySideFromEveryCameraAtRestAndInItsAttack(string side)
    {
        var stage = SessionStage.Theatre(1);
        stage.SetParent(null);
        var main = stage.Find(string.Format(SessionChibiCharas.CHARA_POSITION, side, 1))!;
        var sub = stage.Find(string.Format(SessionChibiCharas.CHARA_POSITION, side, 2))!;

        // The attack moves both characters to the same local point of their places, as the main place's x.
        var step = new Vector3(main.Position.X, 0, SessionChibiCharas.AttackForward);
        var attack = (Main: Vector3.Transform(step, main.WorldMatrix), Sub: Vector3.Transform(step, sub.WorldMatrix));
        // The local x equals the place's own world x, so the two cancel out for a place turned
        // half round: a place at x lands at x - x = 0, and its forward step lowers z.
        Assert.True(MathF.Abs(attack.Main.X) < 0.01f, $"the attack reaches the middle, not {attack.Main.X}");
        Assert.True(attack.Main.Z < main.Position.Z, "the attack steps towards the audience");

        foreach (var shot in SessionCameraShot.All)
        {
            foreach (var t in (float[])[0, 0.5f, 1])
            {
                var (camera, turn) = shot.At(t);
                var forward = Vector3.Transform(Vector3.UnitZ, turn);
                // The spacing matters only while the main character is in view, so a shot that
                // looks elsewhere passes.
                Assert.True(
                    !Seen(camera, forward, main.Position) || Apart(camera, main.Position, sub.Position) >= CharaWidth,
                    $"{side} at rest, seen by {shot.Name} at {t}");
                Assert.True(
                    !Seen(camera, forward, attack.Main) || Apart(camera, attack.Main, attack.Sub) >= CharaWidth,
                    $"{side} attacking, seen by {shot.Name} at {t}");
            }
        }
    }

    [Fact]
    public void TheCameraPlaceFollowsEachMoveThroughItsAnimator()
    {
        var place = Ui.Point("Camera_position").Animated(SessionCameraShot.Controller());
        place.SetParent(null);
        var animator = place.Require<Animator>();
        foreach (var shot in SessionCameraShot.All)
        {
            foreach (var t in (float[])[0.1f, 0.5f, 0.9f])
            {
                animator.Play(shot.Name, t);
                Step();
                // Play sets the time as a fraction of the shot, and the step then adds a thirtieth
                // of a second. Divided by the shot's length this is the same fraction: for a shot
                // of 2 seconds, about 0.017.
                var (position, turn) = shot.At(t + (1 / 30f / shot.Seconds));
                Assert.True(Vector3.Distance(position, place.LocalPosition) < 0.005f, $"{shot.Name} at {t}");
                var forward = Vector3.Transform(Vector3.UnitZ, turn);
                var shown = Vector3.Transform(Vector3.UnitZ, place.LocalRotation);
                // A dot product of 0.9995 between unit vectors allows a turn of about 1.8 degrees.
                Assert.True(Vector3.Dot(forward, shown) > 0.9995f, $"{shot.Name} looks away at {t}");
            }
        }
    }

    [Fact]
    public void TheStartEffectBurstsItsStarsEachTimeItIsSwitchedOn()
    {
        var effect = SessionStage.Theatre(1).Find("StartEffect")!;
        effect.SetParent(null);
        var stars = Enumerable.Range(0, SessionStartEffect.Stars)
            .Select(i => effect.Find($"Burst{i}/Star{i}")!).ToArray();
        // Taken before the effect runs. The animation scales each star's parent, so the star's own
        // size has to come through unchanged.
        var sizes = stars.Select(star => star.LocalScale).ToArray();
        // The second round shows that switching the node on again restarts the clip from its
        // beginning.
        foreach (var time in (int[])[1, 2])
        {
            effect.Active = true;
            Step();
            var state = effect.Require<Animator>().State;
            Assert.Equal((SessionStartEffect.Clip, 1.5f), (state.Name, state.Length));

            // Halfway every star is out and has risen, at the size its flat gave it.
            StepSeconds(0.7f);
            Assert.All(stars, star => Assert.Equal(1, star.Parent!.LocalScale.X, 0.05f));
            Assert.Equal(sizes, stars.Select(star => star.LocalScale));
            Assert.All(
                Enumerable.Range(0, stars.Length),
                i => Assert.True(
                    stars[i].Parent!.LocalPosition.Y > SessionStartEffect.PlaceOf(i).Y + 0.05f, $"{time}: {i}"));

            // This brings the time past the clip's 1.5 seconds, when the stars must have shrunk
            // away.
            StepSeconds(1);
            Assert.All(stars, star => Assert.Equal(0, star.Parent!.LocalScale.X, 0.01f));
            effect.Active = false;
            Step();
        }
    }

    /// <summary>
    /// Tells whether a point lies within HalfView degrees to either side of the camera's direction,
    /// ignoring height. The dot product of the two unit vectors is the cosine of the angle between
    /// them, so a larger value means nearer the middle; at 33 degrees the limit is about 0.84.
    /// </summary>
    private static bool Seen(Vector3 camera, Vector3 forward, Vector3 point)
    {
        var ray = Vector2.Normalize(new Vector2(point.X - camera.X, point.Z - camera.Z));
        var ahead = Vector2.Normalize(new Vector2(forward.X, forward.Z));
        return Vector2.Dot(ray, ahead) >= MathF.Cos(float.DegreesToRadians(HalfView));
    }

    /// <summary>How far apart the two stand across the camera's view, at the first one's distance.</summary>
    private static float Apart(Vector3 camera, Vector3 first, Vector3 second)
    {
        var ray = Vector2.Normalize(new Vector2(first.X - camera.X, first.Z - camera.Z));
        var other = new Vector2(second.X - camera.X, second.Z - camera.Z);
        var distance = Vector2.Distance(new Vector2(first.X, first.Z), new Vector2(camera.X, camera.Z));
        // Slides the second point along its line of sight to the depth of the first. With the
        // camera at (0, 0), one at (0, 5) and the other at (2, 10), it lands at (1, 5), so they
        // look 1 apart. Someone straight behind the first comes out at 0, however far back.
        var seen = new Vector2(camera.X, camera.Z) + (other * (distance / Vector2.Dot(other, ray)));
        return Vector2.Distance(seen, new Vector2(first.X, first.Z));
    }
}

/*
 * Checks that a follower takes over the change of its target since the constraint was set, not the
 * target's own position or angle.
 */
using Tessel.Chibi;

namespace Tessel.Game.Tests.Chibi;

public sealed class ConstraintTests : RuntimeTest
{
    /// <summary>
    /// Without delay the target's move of 1, 2 is added to 10, 0, and its turn from 50 to 80 adds
    /// 30 to 10. Z stays 0 because the constraint covers X and Y. With a delay of 1 the follower is
    /// still where it began after two steps.
    /// </summary>
    [Theory]
    [InlineData(0, 11, 2, 40)]
    [InlineData(1, 10, 0, 10)]
    public void FollowTheTargetsChangeAndUndoOtherPushes(float delay, float x, float y, float degrees)
    {
        var target = new Node("Target") { LocalEulerAngles = new Vector3(0, 0, 50) };
        var follower = new Node("Follower") { LocalPosition = new Vector3(10, 0, 0), LocalEulerAngles = new(0, 0, 10) };
        follower.Add<ConstrainRotation>().Set(target, delay);
        var position = follower.Add<ConstrainPosition>();
        position.Set(target, ConstrainPosition.Axis.XY);
        position.delay = delay;

        target.LocalPosition = new Vector3(1, 2, 3);
        target.LocalEulerAngles = new Vector3(0, 0, 80);
        // A push from elsewhere, which the constraint has to override in both rows.
        follower.LocalPosition = new Vector3(99);
        Step(2);

        Assert.Equal(new Vector3(x, y, 0), follower.LocalPosition);
        Assert.Equal(degrees, follower.LocalEulerAngles.Z, 0.01);
    }
}

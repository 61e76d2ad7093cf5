/*
 * Checks rigid bodies by stepping the simulation and reading back positions and velocities. Bodies
 * and nodes drive each other: a step moves the node, and a node placed by hand moves its body.
 * Results are mostly compared with ranges, since contacts and steps are not exact.
 */
namespace Tessel.Runtime.Tests.Physics;

public sealed class RigidbodyTests : RuntimeTest
{
    [Fact]
    public void ABoxFallsOntoAFloorAndComesToRestOnIt()
    {
        Floor();
        var box = new Node().At(0, 3, 0).Attach(new Rigidbody { Mass = 2 });

        StepSeconds(0.2f);
        Assert.True(box.Node.Position.Y < 2.9f);
        Assert.True(box.Velocity.Y < -0.5f);

        StepSeconds(3);
        // The floor's top is at y = 0, so a box one unit high rests with its centre near 0.5.
        Assert.InRange(box.Node.Position.Y, 0.45f, 0.55f);
        Assert.True(box.Speed < 0.05f);
        Assert.True(Tessel.Runtime.Physics.Physics.LastStepCost > TimeSpan.Zero);
    }

    [Fact]
    public void AFrozenBodyTurnsInPlaceOrStaysAsItLiesAndGravityCanBeSwitchedOff()
    {
        var spinner = new Node().At(0, 5, 0).Attach(new Rigidbody { Freeze = RigidbodyFreeze.Position });
        spinner.AddTorque(new Vector3(0, 0, 20));
        var held = new Node().At(3, 5, 0).Attach(new Rigidbody { Freeze = RigidbodyFreeze.All });
        held.AddImpulse(new Vector3(5, 5, 0));
        var floating = new Node().At(-3, 5, 0).Attach(new Rigidbody { UseGravity = false });

        StepSeconds(1);
        // Frozen and weightless bodies are compared exactly, because their positions may not drift
        // at all.
        Assert.Equal(new Vector3(0, 5, 0), spinner.Node.Position);
        Assert.NotEqual(Quaternion.Identity, spinner.Node.Rotation);
        Assert.Equal(new Vector3(3, 5, 0), held.Node.Position);
        Assert.Equal(new Vector3(-3, 5, 0), floating.Node.Position);

        // Lifting the freeze on a living body must let gravity take hold of it, without attaching
        // it again.
        spinner.Freeze = RigidbodyFreeze.None;
        StepSeconds(0.5f);
        Assert.True(spinner.Node.Position.Y < 4.5f);
    }

    [Fact]
    public void AnImpulseChangesTheVelocityByItOverTheMassAndANodeMovedByHandTakesItsBodyAlong()
    {
        var box = new Node().At(0, 0, 0).Attach(new Rigidbody { Mass = 4, UseGravity = false });
        box.AddImpulse(new Vector3(8, 0, 0));
        Step(1);
        // An impulse of 8 on a mass of 4 gives a speed of 2, and the range leaves room for a small
        // loss within the step.
        Assert.InRange(box.Velocity.X, 1.9f, 2.05f);

        box.Node.Position = new Vector3(0, 10, 0);
        Step(1);
        Assert.InRange(box.Node.Position.Y, 9.99f, 10.01f);
        // Placing the node also stops the body: the speed of about 2 from the impulse is gone.
        Assert.True(box.Speed < 1e-3f);
    }

    [Fact]
    public void AnInactiveNodeLeavesTheWorldAndABounceKeepsSomeOfTheSpeed()
    {
        Floor();
        var lively = new Node().At(0, 2, 0).Attach(new Rigidbody { Bounce = 0.8f, Friction = 0 });
        var dull = new Node().At(4, 2, 0).Attach(new Rigidbody { Bounce = 0 });
        var highest = (Lively: 0f, Dull: 0f);
        var landed = false;
        for (var frame = 0; frame < 60; frame++)
        {
            Step(1);
            // Heights count only once the lively box has come near its resting height of 0.5;
            // otherwise the starting height of 2 would pass for a bounce.
            landed |= lively.Node.Position.Y < 0.7f;
            if (landed)
            {
                highest = (Math.Max(highest.Lively, lively.Node.Position.Y), Math.Max(highest.Dull, dull.Node.Position.Y));
            }
        }

        Assert.True(highest.Lively > 0.9f, $"bounced to {highest.Lively}");
        Assert.True(highest.Dull < 0.7f, $"bounced to {highest.Dull}");

        var before = Tessel.Runtime.Physics.Physics.BodyCount;
        dull.Node.Active = false;
        // The body leaves the world at once, with no step in between.
        Assert.Equal(before - 1, Tessel.Runtime.Physics.Physics.BodyCount);
    }

    private static void Floor() =>
        new Node().At(0, -0.5f, 0).Attach(new Rigidbody { IsStatic = true, Size = new Vector3(40, 1, 40) });
}

/*
 * Throws dice in the real physics and checks that they are fair, quick to settle, repeatable and
 * read correctly. Field lays out the dice scene and DrawDie puts one die into it. Throws then
 * rolls that die repeatedly, stepping frames until the callback of Roll gives a face. It is a lazy
 * sequence, so throws happen only as a test reads them.
 */
using Tessel.Net;
using Tessel.OutGame.Sugoroku;

namespace Tessel.Game.Tests.OutGame.Events;

public sealed class DiceTests : UiTest
{
    private const int ThrowCount = 3000;

    [Fact]
    public void ThrownDiceSettleWithinFiveSecondsAndShowEveryFaceAlike()
    {
        var (field, camera) = Field();
        var counts = new int[6];
        var longest = 0;
        var stepCost = TimeSpan.Zero;
        var die = DrawDie(field);
        foreach (var (face, frames) in Throws(die, ThrowCount, () =>
        {
            stepCost += Tessel.Runtime.Physics.Physics.LastStepCost;
            Assert.True(camera.WorldToScreen(die.Node.Position) is { Z: > 0 } seen && seen.X > 0 && seen.X < 1334);
        }))
        {
            longest = Math.Max(longest, frames);
            counts[face]++;
        }

        var shares = string.Join(" ", counts);
        // An even share would be 500 of the 3000 throws; each face may come up between 390 and 600
        // times.
        Assert.True(counts.All(count => count / (float)ThrowCount is >= 0.13f and <= 0.20f), shares);
        // The five seconds are counted as 150 frames, at 30 frames a second.
        Assert.True(longest <= 150, $"a throw took {longest} frames ({shares})");
        Assert.True(stepCost / ThrowCount < TimeSpan.FromMilliseconds(2), $"a step took {stepCost / ThrowCount}");
    }

    [Fact]
    public void TheSamePhasesThrowTheSameFacesWhateverTheWorldHeldBefore()
    {
        var (field, _) = Field();
        // ToList makes the throws happen now; left lazy, they would run only at the comparison,
        // after the reset.
        var first = Throws(DrawDie(field), 60).ToList();

        // Bodies made and gone before the throws change nothing but how the physics numbers its own.
        FrameLoop.Reset();
        var spare = new Node("Spare");
        for (var i = 0; i < 5; i++)
        {
            spare.Children(new Node($"Box{i}").With(new Rigidbody { IsStatic = i % 2 == 0 }));
        }

        // Exactly five bodies shows that the new ones are registered and that the reset has left
        // none from the first field.
        Assert.Equal(5, Tessel.Runtime.Physics.Physics.BodyCount);
        spare.DestroyNow();
        (field, _) = Field();
        Assert.Equal(first, Throws(DrawDie(field), 60).ToList());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ADecidedFaceIsLaidOnTopAndReadBack(int value)
    {
        var (field, _) = Field();
        var die = DrawDie(field);
        die.SetRotationByDiceValue(value);
        Assert.Equal(value, die.DecideDice());
    }

    /// <summary>
    /// Markers 1 and 2 tie at height 3 and face 1 wins; in the second case 0 and 5 tie and face 0
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 3f, 3f, 0f, 2f, 1f }, 1)]
    [InlineData(new[] { 5f, 1f, 1f, 1f, 1f, 5f }, 0)]
    public void TheHighestMarkerWinsAndATieKeepsTheLowerFace(float[] heights, int face) =>
        Assert.Equal(face, Dice.HighestFace(heights));

    [Fact]
    public void ADieStopsAfterHalfASecondSlowOrAtOnceWhenItFallsOut()
    {
        var (field, _) = Field();
        var die = DrawDie(field);
        var face = -1;
        die.Roll(result => face = result);
        // The die is judged still for 0.3 seconds, moving for 0.1, then still for 0.3 again. The
        // movement restarts the count, since 0.6 seconds would otherwise have ended the roll; the
        // last 0.25 brings it to 0.55 and the face is given.
        die.Body.Freeze = RigidbodyFreeze.All;
        die.Judge(0.3f);
        die.Body.Freeze = RigidbodyFreeze.None;
        die.Body.Velocity = new Vector3(0, 1, 0);
        die.Judge(0.1f);
        die.Body.Velocity = Vector3.Zero;
        die.Judge(0.3f);
        Assert.Equal(-1, face);
        die.Judge(0.25f);
        Assert.InRange(face, 0, 5);

        face = -1;
        die.Roll(result => face = result);
        // Here the die is far from slow, so only its height can end the roll, and a single
        // judgement of 0.01 seconds is enough.
        die.Node.LocalPosition = new Vector3(0, -11, 0);
        die.Body.Velocity = new Vector3(0, -20, 0);
        die.Judge(0.01f);
        Assert.InRange(face, 0, 5);
    }

    /// <summary>Throws a die again and again, each after a spin of a seeded length, and says each face and how many
    /// frames it rolled.</summary>
    private static IEnumerable<(int Face, int Frames)> Throws(Dice die, int count, Action? afterThrow = null)
    {
        // The fixed seed gives the same spins of 1 to 90 frames on each run, which the comparison
        // of two series depends on.
        var spin = new Random(7);
        for (var i = 0; i < count; i++)
        {
            // As in the pool, a die starts from the way it lay after the throw before.
            die.Node.LocalPosition = Vector3.Zero;
            die.Ready();
            Step(1 + spin.Next(0, 90));
            var face = -1;
            die.Roll(result => face = result);
            var frames = 0;
            // The face stays -1 until the callback sets it; a die that has not stopped after 600
            // frames fails the test instead of hanging it.
            for (; face < 0; frames++)
            {
                Assert.True(frames < 600, $"throw {i} still rolls at {die.Node.Position}");
                Step();
            }

            // Runs before the result is handed out, while the die still lies where it stopped.
            afterThrow?.Invoke();
            yield return (face, frames);
        }
    }

    private static Dice DrawDie(Node field)
    {
        var die = Templates.Of<Dice>().Instantiate(field.Find("DiceRoot")!);
        die.Node.Active = true;
        return die;
    }

    /// <summary>
    /// The screen is 1334 by 750, the same width against which the camera check measures the die's
    /// place.
    /// </summary>
    private static (Node Field, Camera Camera) Field()
    {
        var root = DiceController.Layout(out var controller);
        new Node("Test").Children(root);
        controller.FitToScreen(1334 / 750f);
        var field = root.Find("Field")!;
        field.Active = true;
        return (field, field.Find("Camera")!.Get<Camera>()!);
    }
}

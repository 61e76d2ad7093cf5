using Tessel.Net;
using Tessel.OutGame.Sugoroku;

namespace Tessel.Game.Tests.OutGame.Events;

public sealed class DiceTests : UiTest
{
    private const int Throws = 3000;

    [Fact]
    public void ThrownDiceSettleWithinFiveSecondsAndShowEveryFaceAlike()
    {
        var (field, camera) = Field();
        var counts = new int[6];
        var dice = DrawDie(field);
        var spin = new Random(7);
        var longest = 0;
        var stepCost = TimeSpan.Zero;
        for (var i = 0; i < Throws; i++)
        {
            // As in the pool, a die starts from the way it lay after the throw before.
            dice.Node.LocalPosition = Vector3.Zero;
            dice.Ready();
            Step(1 + spin.Next(0, 90));
            var face = -1;
            dice.Roll(result => face = result);
            var frames = 0;
            for (; face < 0; frames++)
            {
                Assert.True(frames < 600, $"throw {i} still rolls at {dice.Node.Position}");
                Step();
            }

            longest = Math.Max(longest, frames);
            stepCost += Tessel.Runtime.Physics.Physics.LastStepCost;
            counts[face]++;
            Assert.True(camera.WorldToScreen(dice.Node.Position) is { Z: > 0 } seen && seen.X > 0 && seen.X < 1334);
        }

        var shares = string.Join(" ", counts);
        Assert.True(counts.All(count => count / (float)Throws is >= 0.13f and <= 0.20f), shares);
        Assert.True(longest <= 150, $"a throw took {longest} frames ({shares})");
        Assert.True(stepCost / Throws < TimeSpan.FromMilliseconds(2), $"a step took {stepCost / Throws}");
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
        die.Node.LocalPosition = new Vector3(0, -11, 0);
        die.Body.Velocity = new Vector3(0, -20, 0);
        die.Judge(0.01f);
        Assert.InRange(face, 0, 5);
    }

    private static Dice DrawDie(Node field)
    {
        var die = Templates.Of<Dice>().Instantiate(field.Find("DiceRoot")!);
        die.Node.Active = true;
        return die;
    }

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

/*
 * Tests the easing functions, Bezier curves and the frame-driven float lerp. Eases are compared
 * with the Easing enum that the tweens use, curves with points that can be worked out by hand, and
 * the lerp by stepping frames and polling it.
 */
using Tessel.Framework;
using Ease = Toolkit.Ease;
using EaseType = Toolkit.EaseType;

namespace Tessel.Game.Tests.Framework;

public sealed class CurveTests : RuntimeTest
{
    [Fact]
    public void EveryEaseIsClampedAndAgreesWithTheTweens()
    {
        foreach (var type in Enum.GetValues<EaseType>())
        {
            var ease = new Ease(type, 2, 10, 30);
            // The duration is 2, so -1 and 5 lie outside it and must give the clamped ends, 10 or
            // 30 for a curve from 0 to 1.
            foreach (var t in (float[])[-1, 0, 0.3f, 0.9f, 1.4f, 2, 5])
            {
                // Parsing by name requires an Easing member of the same name for each EaseType; a
                // missing one throws here.
                var expected = 10 + 20 * Enum.Parse<Easing>($"{type}").At(t / 2);
                Assert.Equal(expected, ease.Eval(t), type == EaseType.InOutElastic ? 0.15 : 1e-3);
            }
        }

        Assert.Equal(0, Ease.Eval((EaseType)99, 1, 2, 10, 30));
        // By the usual elastic formula the shift is 0.6 / 2π · asin(1/2) = 0.05, so the result is
        // 2 · 2^-1 · sin(π/6) + 1 = 1.5.
        Assert.Equal(1.5f, Toolkit.Utility.EaseOutElastic(0.1f, 1, 0, 1, a: 2, p: 0.6f), 1e-3);
    }

    [Fact]
    public void ABezierCurveCanBeTravelledAtAnEvenSpeed()
    {
        Assert.Equal(
            new Vector3(1, 0.5f, 0), new BezierCurve([Vector3.Zero, new(1, 1, 0), new(2, 0, 0)]).Evaluate(0.5f));

        // With the first point doubled, x is 8t²: halfway in t gives 2, halfway in length gives 4.
        var slowStart = new BezierCurve([Vector3.Zero, Vector3.Zero, new(8, 0, 0)]);
        Assert.Equal((2, 8), (slowStart.Evaluate(0.5f).X, slowStart.GetDistance()));
        Assert.Equal(4, slowStart.EvaluateUniformSpeed(0.5f).X, 0.01);
        Assert.Equal(8, slowStart.EvaluateUniformSpeed(2).X);
        Assert.Equal(28, CurveUtils.GetDistance(slowStart, 0.75f));
        Assert.Equal(Vector3.One, new Toolkit.BezierCurve([Vector3.One]).EvalConstantSpeed(0.5f));
    }

    [Fact]
    public void AFloatLerpEndsOnItsValue()
    {
        var lerp = new FloatLerp();
        lerp.setParam(0, 10, 1);
        Assert.Equal([(false, 2.5f), (false, 5), (false, 7.5f), (true, 10)], Enumerable.Range(0, 4).Select(_ =>
        {
            FrameLoop.Step(0.25f);
            // The update must come before the read, as it advances the value; it returns true in
            // the frame that reaches the end.
            return (lerp.update(), lerp.getValue());
        }).ToList());
    }
}

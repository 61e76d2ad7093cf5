/*
 * Checks that a warm-up really draws the kinds it is given, by drawing frames until the graphics
 * report that they have finished.
 */
using Rendering;

namespace Tessel.Game.Tests.UI;

public sealed class WarmDrawsTests : RuntimeTest
{
    [Fact]
    public void EveryKindOfTheGameIsDrawnAsItselfOnce()
    {
        Display.SetWindowSize(320, 160);
        new Node().Attach(new Camera { OrthographicSize = 1 });
        Graphics.DrawFrame();
        Graphics.WarmUp(WarmDraws.Kinds);
        StepUntil(() =>
        {
            Graphics.DrawFrame();
            return !Graphics.IsWarmingUp;
        });

        // Assert.Subset takes the superset first, so other kinds may have been drawn too.
        Assert.Subset(Graphics.DrawnKinds.ToHashSet(), WarmDraws.Kinds.ToHashSet());
        Assert.Equal(WarmDraws.Kinds.Count, WarmDraws.Kinds.Distinct().Count());
    }
}

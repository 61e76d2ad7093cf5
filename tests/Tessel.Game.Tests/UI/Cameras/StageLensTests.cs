using Tessel.UI;

namespace Tessel.Game.Tests.UI;

/// <summary>The perspective lens of the small stages: the battle's, its winners' set and the vote's.</summary>
public sealed class StageLensTests
{
    // Window shapes: the designed one and wider keep the angle; narrower ones keep the designed width in view.
    [Theory]
    [InlineData(1334, 750)]
    [InlineData(1750, 750)]
    [InlineData(1000, 750)]
    [InlineData(750, 1000)]
    public void TheStageKeepsItsHeightInWideWindowsAndItsWidthInNarrowOnes(int width, int height)
    {
        var aspect = (float)width / height;
        var designed = 1334f / 750;
        var angle = StageLens.FieldOfViewFor(aspect, 30);
        float Half(float degrees) => MathF.Tan(float.DegreesToRadians(degrees) / 2);
        if (aspect >= designed)
        {
            Assert.Equal(30, angle);
        }
        else
        {
            Assert.Equal(Half(30) * designed, Half(angle) * aspect, 4);
        }
    }
}

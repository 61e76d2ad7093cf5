namespace Tessel.Runtime.Tests.Rendering;

public sealed class WarmUpTests : DrawingTest
{
    // Each way in which a draw comes by its kind: a picture read with its smaller copies, its own pixels, or one that
    // has none; masks with and without a picture; blits; opaque draws that write depth, and pictures drawn opaque
    // that only test it; the other blendings, stencils and targets.
    [Theory]
    [InlineData("copies even odd | alpha | no depth | no stencil | screen")]
    [InlineData("smooth-of-copies odd odd | alpha | no depth | stencil 8 0 | screen")]
    [InlineData("no-copies even even | additive | depth tested | no stencil | rgba with depth")]
    [InlineData("copies even odd | invisible | no depth | stencil 0 8 | screen", true)]
    [InlineData("smooth even even | invisible | no depth | stencil 0 8 | screen")]
    [InlineData("smooth odd odd | opaque | no depth | stencil 3 0 inverted | rgba with depth")]
    [InlineData("smooth odd odd | opaque | no depth | no stencil | rgba")]
    [InlineData("smooth odd even | opaque | depth tested and written | no stencil | screen")]
    [InlineData("smooth odd odd | opaque | depth tested and written | stencil 4 0 | rgba with depth", true)]
    [InlineData("copies even odd | opaque | depth tested | no stencil | screen")]
    [InlineData("sharp even odd | multiply | no depth | no stencil | alpha")]
    public void EachKindIsDrawnAsItselfWithoutChangingTheScreenOrItsCalls(string kind, bool cutout = false)
    {
        var line = $"Standard pass 0 -{(cutout ? "+cutout" : "")} | rgba clamp {kind}";
        new Node("Picture").At(1, 0).Attach(new SpriteRenderer { Sprite = Strip(Color.Red, Color.Green) });
        var before = Graphics.CaptureScreen();
        var calls = Graphics.DrawCalls;

        // A kind is drawn in a frame that has time to spare before its drawing, which a busy machine may not give
        // the first; every frame until then shows the same and counts the same calls.
        Graphics.WarmUp([line]);
        Texture after;
        var frame = 0;
        do
        {
            Step();
            after = Graphics.CaptureScreen();
            Assert.Equal(calls, Graphics.DrawCalls);
        }
        while (Graphics.IsWarmingUp && ++frame < 300);

        Assert.False(Graphics.IsWarmingUp);
        Assert.Contains(line, Graphics.DrawnKinds);
        Assert.True(before.Pixels.SequenceEqual(after.Pixels));
    }

    [Fact]
    public void FramesThatAreNotDrawnDropWhatWaitsAndAKindNotUnderstoodIsLogged()
    {
        Graphics.WarmUp(["Standard pass 0 - | rgba clamp smooth odd odd | alpha | no depth | no stencil | screen"]);
        Step(2);
        Graphics.DrawFrame();
        Assert.False(Graphics.IsWarmingUp);

        Graphics.WarmUp(["Standard pass 0 - | rgba clamp smooth odd odd | alpha | no depth | screen"]);
        Assert.Contains(TakeErrors(), error => error.Contains("six parts"));
    }
}

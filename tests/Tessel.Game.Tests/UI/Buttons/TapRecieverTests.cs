/*
 * Covers the invisible touch area: its tap and long press callbacks, the vertices it builds, and
 * the fact that it takes hits without costing a draw call. Each test mounts an area and works on
 * the component that Into hands out.
 */
using Tessel.UI;

namespace Tessel.Game.Tests.UI;

public sealed class TapRecieverTests : UiTest
{
    /// <summary>Areas placed in three ways, with the half size that their quad must have.</summary>
    public static TheoryData<string, Node, Vector2> Areas => new()
    {
        { "sized about its middle", Ui.Group("Area").Size(200, 100), new(100, 50) },
        { "pivoted on a corner", Ui.Group("Area").Size(200, 100).Pivot(Anchor.BottomLeft), new(100, 50) },
        { "stretched and grown", Ui.Group("Area").Fill().Size(40, 20), new(20, 10) },
    };

    [Fact]
    public void ALongPressTakesThePlaceOfItsTapOnly()
    {
        var heard = new List<string>();
        Mount(Ui.Group("Area").Fill().With<TapReciever>().Into(out TapReciever area));
        area.AddListener(() => heard.Add("tap"), () => heard.Add("long"));

        Press(Point());
        // One second is long enough for the long press, so the release after it must not count as
        // a tap. The short tap that follows has to be heard again.
        StepSeconds(1);
        Release(Point());
        Tap(Point());
        StepSeconds(1);

        Assert.Equal(["long", "tap"], heard);
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void BuildsOneClearQuadAroundItsOriginAsLargeAsItsSizeDelta(string placed, Node node, Vector2 half)
    {
        Mount(node.With<TapReciever>().Into(out TapReciever area));

        var (x, y) = (half.X, half.Y);
        // Two triangles of three corners each, both starting and ending on the diagonal from top
        // left to bottom right. The order matters, as the sequences are compared vertex by vertex.
        Vector2[] corners = [new(-x, y), new(x, y), new(x, -y), new(x, -y), new(-x, -y), new(-x, y)];
        Vector2[] uvs = [new(0, 1), new(1, 1), new(1, 0), new(1, 0), new(0, 0), new(0, 1)];
        var built = area.Vertices.ToArray();
        Assert.True(corners.SequenceEqual(built.Select(vertex => vertex.Position.XY())), placed);
        Assert.True(uvs.SequenceEqual(built.Select(vertex => vertex.Uv)), placed);
        Assert.All(built, vertex => Assert.Equal(0, vertex.Color.A));
    }

    [Fact]
    public void IsHitButNeverDrawn()
    {
        // Drawn, the clear quad between two letters of one atlas would part them into three draw calls.
        var taps = 0;
        Mount(
            Ui.Label("Under", Plain, "■"),
            Ui.Group("Area").Size(100).With<TapReciever>().Into(out TapReciever area),
            Ui.Label("Over", Plain, "■"));
        area.AddListener(() => taps++);

        Tap(Point());
        Graphics.DrawFrame();

        // The area took the tap, and the two labels on either side of it still went out in a
        // single draw call.
        Assert.Equal((1, 1), (taps, Graphics.DrawCalls));
    }
}

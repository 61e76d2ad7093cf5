namespace Tessel.Runtime.Tests.Scenes;

public sealed class TransformTests : RuntimeTest
{
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(0, 180, -90, 0, 180, 270)]
    [InlineData(-45, 400, 0, 315, 40, 0)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void AnglesReadBackBetween0And360(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new Vector3(readX, readY, readZ), new Node().Rotate(x, y, z).LocalEulerAngles);

    [Fact]
    public void RotationIsAboutZThenXThenY() =>
        AssertNear(Vector3.UnitX, new Node().Rotate(90, 90, 90).Right);

    [Fact]
    public void ReparentingCanKeepTheWorldPoseUnderAMirroredTurnedParent()
    {
        var parent = new Node().At(5, 1, 2).Rotate(0, 180, 0).Scale(-2, 4, 1);
        var child = new Node().At(1, 2, 3);
        var corner = child.ToWorld(Vector3.One);

        child.SetParent(parent, keepWorld: true);

        AssertNear(corner, child.ToWorld(Vector3.One));
        parent.LocalPosition += Vector3.UnitY;
        AssertNear(new Vector3(1, 3, 3), child.Position);
    }

    [Fact]
    public void ARectanglesPropertiesAreViewsOfOneState()
    {
        var parent = Ui.Group("parent").Size(200, 100).Pivot(Anchor.BottomLeft);
        var strip = Ui.Group("strip").Dock(Anchor.Top, 20, gap: 5, margin: 10);
        var plain = Ui.Point("plain");
        parent.Children(strip, plain);
        Assert.Equal((new Vector2(180, 20), new Vector3(100, 95, 0)), (strip.Size, strip.LocalPosition));

        parent.Size = new Vector2(400, 50);
        strip.LocalPosition += Vector3.UnitX;
        strip.OffsetMin = new Vector2(0, -45);

        Assert.Equal((new Vector2(391, 40), new Vector2(-9, -5)), (strip.Size, strip.OffsetMax));
        Assert.Equal(Vector3.Zero, plain.LocalPosition);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"{actual} is not {expected}");
}

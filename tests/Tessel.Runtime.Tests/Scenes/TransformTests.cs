/*
 * Checks the angles, world poses and rectangles of nodes against values worked out by hand, and
 * the stored world matrix against one multiplied afresh. Local position, anchored position, size
 * and offsets are different ways to write the same state, so the tests write through one and read
 * through another. AssertNear allows for rounding in the pose tests, while the matrix test
 * compares bits and allows for none.
 */
using System.Runtime.InteropServices;

namespace Tessel.Runtime.Tests.Scenes;

public sealed class TransformTests : RuntimeTest
{
    /// <summary>
    /// Angles outside the range come back by whole turns, such as -45 as 315 and 400 as 40. At 90
    /// about X the other two axes coincide, and the angles must still come back as they were given.
    /// </summary>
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
        // A point off the child's origin, so that turn and scale must be kept as well as position.
        var corner = child.ToWorld(Vector3.One);

        child.SetParent(parent, keepWorld: true);

        AssertNear(corner, child.ToWorld(Vector3.One));
        parent.LocalPosition += Vector3.UnitY;
        // The child now follows its parent, so one up for the parent is one up for the child: (1,
        // 2, 3) becomes (1, 3, 3).
        AssertNear(new Vector3(1, 3, 3), child.Position);
    }

    [Fact]
    public void ARectanglesPropertiesAreViewsOfOneState()
    {
        var parent = Ui.Group("parent").Size(200, 100).Pivot(Anchor.BottomLeft);
        var strip = Ui.Group("strip").Dock(Anchor.Top, 20, gap: 5, margin: 10);
        var plain = Ui.Point("plain");
        parent.Children(strip, plain);
        // The width is 200 less two margins of 10. The position is that of the middle of the
        // strip's top edge, 5 below the parent's top at 100.
        Assert.Equal((new Vector2(180, 20), new Vector3(100, 95, 0)), (strip.Size, strip.LocalPosition));

        parent.Size = new Vector2(400, 50);
        strip.LocalPosition += Vector3.UnitX;
        // Moves the lower left corner only. The right edge stays at -9, that is -10 and the step
        // of 1, so the width is 400 - 9 = 391 and the height 45 - 5 = 40.
        strip.OffsetMin = new Vector2(0, -45);

        Assert.Equal((new Vector2(391, 40), new Vector2(-9, -5)), (strip.Size, strip.OffsetMax));
        Assert.Equal(Vector3.Zero, plain.LocalPosition);

        strip.AnchoredPosition += new Vector2(4, -2);
        Assert.Equal((new Vector2(391, 40), new Vector2(-5, -7)), (strip.Size, strip.OffsetMax));
        // The left edge is now at 4 and the right at 395, whose middle is 199.5; the top is at 50
        // - 7 = 43.
        Assert.Equal(new Vector3(199.5f, 43, 0), strip.LocalPosition);
    }

    [Fact]
    public void AWorldMatrixKeptUpToDateHasTheBitsOfOneBuiltAnew()
    {
        var parent = new Node().At(5.3f, 1.7f, -2.1f).Rotate(10, 200, 30).Scale(-2, 4.1f, 1.5f);
        var child = Ui.Group("child").Size(30.7f, 20.3f).Pivot(0.3f, 0.6f);
        var grandchild = new Node().At(0.3f, -7.9f, 1.3f).Rotate(17);
        child.SetParent(parent);
        grandchild.SetParent(child);
        // The moves of one entry run without a read between them, so changes of different kinds
        // pile up on a matrix before it is asked for.
        Action[][] frames =
        [
            [() => child.LocalPosition = new Vector3(1.1f, -2.7f, 0.3f)],
            [() => child.AnchoredPosition = new Vector2(-3.3f, 8.9f), () => grandchild.LocalPosition = new(0.1f, 3.7f, -9.2f)],
            [() => parent.LocalPosition += new Vector3(0.7f, -0.1f, 0.3f)],
            [() => parent.LocalPosition += Vector3.UnitX, () => child.AnchoredPosition += new Vector2(0.9f, 0.3f)],
            [() => child.LocalPosition += new Vector3(-5.3f, 0.2f, 0.1f), () => child.Rotate(0, 0, 33.3f)],
            [() => grandchild.Scale(1.5f, -0.5f, 2), () => grandchild.LocalPosition += new Vector3(2.3f, 0.7f, -1.1f)],
            [() => grandchild.SetParent(parent)],
            [() => parent.LocalPosition += new Vector3(-0.3f, 1.9f, 0)],
            [() => grandchild.SetParent(child)],
            [() => child.AnchoredPosition += new Vector2(1.3f, -4.1f)],
            [() => child.AnchoredPosition = new Vector2(7.7f, -0.7f), () => parent.Rotate(5, 6, 7)],
            [() => parent.Size = new Vector2(333.3f, 77.7f), () => grandchild.LocalPosition = new(-0.1f, -3.7f, 9.2f)],
        ];

        foreach (var moves in frames)
        {
            Array.ForEach(moves, static move => move());
            // The deepest node is read first, while the changes to its ancestors have not been
            // asked for yet.
            foreach (var node in new[] { grandchild, child, parent })
            {
                var (kept, anew) = (node.WorldMatrix, BuiltAnew(node));
                // Bytes are compared because == takes 0 and -0 for equal.
                Assert.True(
                    MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix4x4>(in kept)).SequenceEqual(
                        MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix4x4>(in anew))),
                    $"{node.Name}: {kept} is not {anew}");
            }
        }

        // Float products depend on how they are grouped, so the kept matrix must equal the node's
        // own matrix times the finished one of its parent.
        static Matrix4x4 BuiltAnew(Node node) =>
            node.Parent is null ? node.LocalMatrix : node.LocalMatrix * BuiltAnew(node.Parent);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"{actual} is not {expected}");
}

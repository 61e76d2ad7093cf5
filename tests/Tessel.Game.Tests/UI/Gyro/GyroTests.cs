/*
 * Sets the gyroscope's static values by hand and checks, ten steps later, how far a node has
 * turned and what an image's material and vertices have received.
 */
using Tessel.UI;

namespace Tessel.Game.Tests.UI;

public sealed class GyroTests : RuntimeTest
{
    /// <summary>
    /// The limits are angles, not distances from the start: a yaw of 350 is -10, so a minimum of
    /// -20 stops it at 340. A delay that has not run out, or a missing sensor, leaves it at 350.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 340f)]
    [InlineData(true, 1f, 350f)]
    [InlineData(false, 0f, 350f)]
    public void TiltsOnlyTheChosenAxisUpToItsLimit(bool present, float delay, float yaw)
    {
        (Gyroscope.IsPresent, Gyroscope.RotationRate) = (present, Vector3.One);
        var node = new Node().Rotate(30, 350, 40).With(new GyroRotater
        {
            m_Axis = GyroRotater.Axis.Y,
            m_Speed = new Vector3(3),
            m_Max = new Vector3(0, 20, 0),
            m_Min = new Vector3(0, -20, 0),
            m_Delay = delay,
        });
        Step(10);

        Assert.InRange(Vector3.Distance(new Vector3(30, yaw, 40), node.LocalEulerAngles), 0, 0.01f);
        Assert.Equal(present, Gyroscope.Enabled);

        node.DestroyNow();
        // Destroying the node must switch the sensor off again.
        Assert.False(Gyroscope.Enabled);
    }

    [Fact]
    public void AnImageGetsItsNormalsAndATurningView()
    {
        (Gyroscope.IsPresent, Gyroscope.RotationRate) = (true, new Vector3(0, 9, 0));
        var image = new Node().Size(100, 50).Pivot(0, 0).Attach(new Image { Material = new(HologramShader.Path) });
        image.Node.Add<ImageGyroRotateApplyMaterial>();
        Step(10);

        Assert.InRange(Vector4.Distance(Vector4.UnitX, image.Material!.Values.GetVector("_ViewNormal")), 0, 0.001f);
        // The pivot at 0, 0 puts a corner of the image at the origin, where First finds it.
        Assert.Equal(Vector3.UnitZ, image.Vertices.ToArray().First(vertex => vertex.Position == Vector3.Zero).Normal);
    }
}

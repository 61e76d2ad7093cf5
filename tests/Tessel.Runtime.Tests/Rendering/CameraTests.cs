/*
 * Checks the camera's conversions between screen, world and local places, its render target and
 * the size of the back buffer. Row and CaptureScreen draw the scene, so changes to the camera must
 * come before them.
 */
namespace Tessel.Runtime.Tests.Rendering;

public sealed class CameraTests : DrawingTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ConversionsAgreeWithEachOtherAndWithWhatIsDrawn(bool orthographic)
    {
        Camera.Orthographic = orthographic;
        Camera.Node.At(1, 2, 3).Rotate(20, 140, 10).Scale(3);
        // A depth scale of 0 leaves the card's matrix without an inverse, yet ScreenToLocal must
        // still find the place on the card.
        var card = Band(Color.Red, -0.5f, 0.5f).Node.Scale(0.4f, 0.2f, 0).Rotate(10, 120, 0);
        card.Position = Camera.ScreenToWorld(new Vector3(100, 24, 2));

        var corner = Camera.WorldToScreen(card.ToWorld(new Vector3(0.5f, -1, 0)));
        var picture = Graphics.CaptureScreen();

        Assert.True(Vector3.Distance(new Vector3(100, 24, 2), Camera.WorldToScreen(card.Position)) < 0.01f);
        Assert.True(Camera.ScreenToLocal(corner.XY(), card, out var local));
        Assert.True(Vector2.Distance(new Vector2(0.5f, -1), local) < 0.01f);
        // Screen y counts from the other edge than the picture's rows: the card's centre at 24 on
        // a screen 32 high is found in row 32 - 24 = 8.
        Assert.Equal(('R', '.'), (Pixels.Letter(picture.GetPixel(100, 8)), Pixels.Letter(picture.GetPixel(100, 24))));
    }

    [Fact]
    public void ACameraWithATargetReachesTheScreenOnlyThroughItsCommands()
    {
        var calls = new List<string>();
        var target = new RenderTexture(64, 16, depthBits: 24);
        Camera.Target = target;
        Camera.BeforeRender += () => calls.Add(Pixels.Row(target.ReadPixels(), 8));
        Camera.AfterRender += () => calls.Add(Pixels.Row(target.ReadPixels(), 8));
        Band(Color.Yellow, 0, 2);
        Assert.Equal("........", Row());
        Assert.Equal(["........", "YY......"], calls);

        // Green in just the two columns that the band filled shows that the target's picture came
        // through the blit.
        Camera.Commands.Add(new CommandList("Show").Blit(target, new Material { Color = Color.Green }));
        Assert.Equal("GG......", Row());
    }

    [Fact]
    public void TheBackBufferFollowsTheResolution()
    {
        Band(Color.Red, 4, 8);
        // Drawing once at the old size makes the next capture prove that the buffer is replaced.
        // The window's 128 by 32 turns the asked 64 by 64 into 64 by 16.
        Row();
        Display.SetResolution(64, 64);

        Assert.Equal(new Vector2(64, 16), Graphics.CaptureScreen().Size);
        Assert.Equal("....RRRR", Row());
    }
}

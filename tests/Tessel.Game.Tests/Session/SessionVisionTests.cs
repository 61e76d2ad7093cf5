/*
 * Checks by its pixels the picture that SessionVisionCamera copies from another camera's output.
 * The constructor builds the scene, and each test then draws frames with CaptureScreen or steps
 * time, and reads the texture or the screen material's scale and offset.
 */
using Tessel.SessionPlay;
using Tessel.UI;

namespace Tessel.Game.Tests.Session;

/// <summary>A camera sees a wall that is white on the left and black on the right; the stage's screen copies it.</summary>
public sealed class SessionVisionTests : RuntimeTest
{
    private readonly Camera source;
    private readonly Node wall;
    private readonly MeshRenderer screen;
    private readonly SessionVisionCamera vision;

    public SessionVisionTests()
    {
        Display.SetWindowSize(320, 160);
        // At 320 by 160 an orthographic size of 1 shows 4 units by 2, so the wall's quad, from x
        // -2 to 0, fills exactly the left half. Mask 1 covers layer 0 only, which keeps the screen
        // on layer 2 out of its own picture.
        source = new Node().Attach(new Camera { OrthographicSize = 1, LayerMask = 1, ClearMode = ClearMode.Color });
        wall = new Node().At(0, 0, 5).With(new MeshRenderer { Mesh = Mesh.Quad(new Rect(-2, -1, 2, 2)) });
        screen = new Node().OnLayer(2).Attach(new MeshRenderer { Mesh = Mesh.Quad(new Rect(0, 0, 1, 1)) });
        // Depth 1 puts this camera after the source. It draws no layer and clears nothing, so what
        // the source drew is still there to be copied.
        var camera = new Node().Attach(new Camera { Depth = 1, LayerMask = 0, ClearMode = ClearMode.Nothing });
        vision = camera.Node.Add<SessionVisionCamera>();
        vision.Initialize(source, screen);
    }

    [Fact]
    public void TheScreenShowsWhatTheSourceHasDrawnOnTheScreen()
    {
        Graphics.CaptureScreen();
        Assert.Same(vision.Texture, screen.Material.MainTexture);
        // Eight samples across the row: W is the white wall, a dot the black beside it.
        Assert.Equal("WWWW....", Pixels.Row(vision.Texture!.ReadPixels(), 8));
    }

    [Fact]
    public void ThePictureIsTakenAgainOnEverySecondFrame()
    {
        Graphics.CaptureScreen();
        wall.Active = false;

        // The wall is already gone, but this frame keeps the old picture; the third frame takes a
        // new one.
        Graphics.CaptureScreen();
        Assert.Equal("WWWW....", Pixels.Row(vision.Texture!.ReadPixels(), 8));
        Graphics.CaptureScreen();
        Assert.Equal("........", Pixels.Row(vision.Texture!.ReadPixels(), 8));
    }

    [Fact]
    public void APictureHeldStillShowsAllOfItself()
    {
        // The drift needs some time to zoom in; a check right after the start could not tell a
        // held picture from one that has not moved yet.
        Step(30);
        Assert.True(screen.Material.MainTextureScale.X < 1, "zoomed in");

        vision.SetMoveEnable(false);
        Step();
        Assert.Equal((Vector2.One, Vector2.Zero), (screen.Material.MainTextureScale, screen.Material.MainTextureOffset));
    }
}

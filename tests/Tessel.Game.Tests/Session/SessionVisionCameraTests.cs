/*
 * Checks SessionVisionCamera on a sprite screen, and the drift of its picture. The component sits
 * beside a camera, gives it a texture to draw into, and puts that texture on the screen in place
 * of the still.
 */
using Tessel.SessionPlay;

namespace Tessel.Game.Tests.Session;

public sealed class SessionVisionCameraTests : GameTest
{
    [Fact]
    public void TheScreenShowsTheLivePictureAtTheSizeOfItsStillOne()
    {
        var still = new Sprite(new Texture(256, 128)) { PixelsPerUnit = 512, Pivot = new Vector2(0.5f, 0) };
        var screen = new Node().Add<SpriteRenderer>();
        screen.Sprite = still;
        var own = new Node();
        var camera = own.Add<Camera>();
        var vision = own.Add<SessionVisionCamera>();

        vision.Initialize(new Node().Add<Camera>(), screen);
        Step();

        Assert.Same(vision.Texture, screen.Sprite!.Texture);
        Assert.Same(vision.Texture, camera.Target);
        // The still measures 0.5 by 0.25 units (256 and 128 pixels at 512 to the unit) from a
        // pivot at the bottom centre. The live sprite has to match this whatever its texture's
        // size.
        Assert.Equal(still.Bounds, screen.Sprite.Bounds);

        own.Destroy();
        Step();
        // The texture belongs to the vision component and goes with its node, although the
        // screen's sprite still refers to it.
        Assert.False(screen.Sprite.Texture.IsAlive());
    }

    [Fact]
    public void TheDriftNeverShowsMoreThanThePicture()
    {
        for (var time = 0f; time < 400; time += 0.37f)
        {
            var (scale, offset) = SessionVisionCamera.Drift(time);
            Assert.InRange(scale.X, 0.5f, 1);
            Assert.Equal(scale.X, scale.Y);
            // Offset and scale together may not pass 1, the picture's edge: at a scale of 0.75 the
            // offset ends at 0.25. The small margin is for float rounding.
            Assert.InRange(offset.X, 0, 1 - scale.X + 1e-5f);
            Assert.InRange(offset.Y, 0, 1 - scale.Y + 1e-5f);
        }
    }
}

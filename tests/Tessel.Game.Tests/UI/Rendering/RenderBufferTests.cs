/*
 * Checks how cameras share, resize and release their render buffers, and how the stored quality
 * and the window size set the display resolution. Most tests attach cameras through AddCamera,
 * change a size, an effect or the window, then read back the target, the pixel size and the one
 * queued command by way of CommandOf. The order of calls matters: binding a camera before its
 * partner has a buffer gives it none, and released buffers are checked after a step.
 */
using PostProcess;
using Rendering;
using Tessel.UI;
using Quality = Rendering.GraphicsSettings.Quality;

namespace Tessel.Game.Tests.UI;

public sealed class RenderBufferTests : RuntimeTest
{
    /// <summary>
    /// Only the longer side is held to its own limit, and nothing is enlarged. 2400x1080 shrinks by
    /// 1280/2400 to 1280x576, and 1080x1920 by 720/1920 to 405x720, while 1200x900 stays as it is
    /// because 1200 fits into 1280, though 900 is over 720.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1280, 720, 1280, 576)]
    [InlineData(1280, 720, 1980, 1080, 1280, 720)]
    [InlineData(1080, 1920, 1280, 720, 405, 720)]
    [InlineData(1200, 900, 1280, 720, 1200, 900)]
    public void FitsTheLongerSideIntoItsLimit(int width, int height, int maxWidth, int maxHeight, int x, int y) =>
        Assert.Equal(new(x, y), RenderingUtility.CalculateResolutionFitAspect(width, height, maxWidth, maxHeight));

    [Fact]
    public void CamerasOfOneSizeShareABufferThatOnlyTheLastShows()
    {
        var (stage, figures) = (AddCamera(0), AddCamera(1));
        stage.BindChild(figures);
        Assert.Null(figures.Target);

        // Only now does the stage own a buffer, so the binding has to be repeated for the figures
        // to receive it.
        stage.SetResolition(new Vector2Int(64, 36));
        stage.BindChild(figures);
        var shared = stage.GetRenderTarget();
        Assert.Same(shared, figures.Target);
        Assert.Equal(("", "Blit to backbuffer"), (CommandOf(stage), CommandOf(figures)));

        stage.UnbindChild(figures);
        Step();
        Assert.Equal(("Blit to backbuffer", ""), (CommandOf(stage), CommandOf(figures)));

        // Called without a size, this gives the stage's buffer up; with the figures already
        // unbound nobody holds it, so it is dead after the step.
        stage.Node.Require<RenderingController>().SetResolution();
        Step();
        Assert.Equal((null, "", false), (stage.Target, CommandOf(stage), shared.IsAlive()));
    }

    [Fact]
    public void DisablingACameraWhoseBufferWasResizedForAnEffectLeavesNothingBehind()
    {
        var camera = AddCamera(0);
        camera.SetResolition(new Vector2Int(64, 36));
        camera.ApplyPostEffect(new Profile { Blur = { isEnable = true } });
        // The effect has replaced the 64x36 buffer by one of the display's size, so the camera has
        // had two buffers to give back.
        Assert.Equal(Display.Size, camera.PixelSize);

        camera.Node.Active = false;

        Assert.Equal((null, ""), (camera.Target, CommandOf(camera)));
        // Renting the first size again must count this one user only; a higher count would mean
        // that the camera's earlier hold had survived.
        Assert.Equal(1, RenderBufferPool.Rent(camera, 64, 36, 24).referenceCount);
    }

    [Fact]
    public void BuffersFollowTheWindowWithinTheQualityOfTheStartAndFocusChangesNothing()
    {
        Settings.SetQuality(Quality.Low);
        Display.SetWindowSize(1920, 1080);
        RenderingUtility.SetGlobalResolition();
        var camera = AddCamera(0);
        camera.ApplyPostEffect(new Profile { Blur = { isEnable = true } });
        // Low quality fits the 1920x1080 window into 1280x720 and the camera's buffer into
        // 960x540. A window of 800x600 is under both limits and passes unchanged, and 2400x1080
        // gives 1280x576 and 960x432.
        Assert.Equal((new(1280, 720), new(960, 540)), (Display.Size, camera.PixelSize));

        Display.SetWindowSize(800, 600);
        Assert.Equal((new(800, 600), new(800, 600)), (Display.Size, camera.PixelSize));

        Display.SetWindowSize(2400, 1080);
        StartRoutine(RenderingUtility.ResetResolution());
        Assert.Equal((new(1280, 576), new(960, 432)), (Display.Size, camera.PixelSize));
        Assert.True(camera.Node.Require<RenderingController>().CanImageEffect());
        Assert.Equal(new(1920, 1080), RenderingUtility.DefaultScreenSize);
    }

    /// <summary>
    /// The stored number is not the index: 1 gives index 0 and 4 gives index 2. With nothing stored
    /// the index is 1, and 8 shares index 0 and the full width with 1 but loses bloom.
    /// </summary>
    [Theory]
    [InlineData(null, 1, true, 3840)]
    [InlineData(1, 0, true, 3840)]
    [InlineData(4, 2, false, 1280)]
    [InlineData(8, 0, false, 3840)]
    public void TheStoredQualityDecidesEffectsAndResolution(int? stored, int index, bool bloom, int width)
    {
        Display.SetWindowSize(3840, 2160);
        if (stored is { } value)
        {
            SettingsStore.Set("Quality", value);
        }

        RenderingUtility.SetGlobalResolition();
        var profile = new Profile { Bloom = { IsEnable = true } };

        Assert.Equal((index, bloom, width), (Settings.GetQualityIndex(), profile.Bloom.IsEnable, Display.Width));
        Assert.False(Settings.CanEnablePostEffect("bloom"));
    }

    private static Camera AddCamera(float depth) => new Node().Attach(new Camera { Depth = depth });

    /// <summary>
    /// SingleOrDefault throws on a second command, so each reading also proves that a camera queues
    /// at most one.
    /// </summary>
    private static string CommandOf(Camera camera) => camera.Commands.SingleOrDefault()?.Name ?? "";
}

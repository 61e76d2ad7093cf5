namespace Rendering;

/// <summary>Fits resolutions into limits, and keeps the back buffer within that of the quality level.</summary>
public static class RenderingUtility
{
    /// <summary>The screen's size before the resolution was first set.</summary>
    public static Vector2Int DefaultScreenSize;

    private static Vector2Int? baseLimit;

    static RenderingUtility()
    {
        Display.Changed += FitBackBuffer;
        FrameLoop.Resetting += () => (DefaultScreenSize, baseLimit) = (default, null);
    }

    public static Vector2Int GetScreenSize() => Display.Size;

    /// <summary>The window is all the display that the game has.</summary>
    public static Vector2Int GetDeviceScreenSize() => Display.WindowSize;

    public static Vector2Int CalculateResolution(Vector2Int resolution) =>
        CalculateResolution(resolution.X, resolution.Y);

    public static Vector2Int CalculateResolution(int maxWidth, int maxHeight) =>
        CalculateResolutionFitAspect(Display.Width, Display.Height, maxWidth, maxHeight);

    /// <summary>The size at which world cameras and post effects draw on this screen.</summary>
    public static Vector2Int FittedWorldResolution() => CalculateResolution(Settings.GetWorldResolution());

    /// <summary>Both sides by the same share, never below a pixel.</summary>
    public static Vector2Int Shrunk(Vector2Int resolution, float share) => share >= 1
        ? resolution
        : new Vector2Int(
            Math.Max(1, Maths.RoundToInt(resolution.X * share)), Math.Max(1, Maths.RoundToInt(resolution.Y * share)));

    /// <summary>Only the longer side is held to its limit; the other follows.</summary>
    public static Vector2Int CalculateResolutionFitAspect(int width, int height, int maxWidth, int maxHeight) =>
        width <= maxWidth && height <= maxHeight
            ? new Vector2Int(width, height)
            : CalculateResolutionMatchWidthOrHeight(width > height ? 0 : 1, width, height, maxWidth, maxHeight);

    /// <param name="matchWidth">0 holds the width to its limit, 1 the height.</param>
    public static Vector2Int CalculateResolutionMatchWidthOrHeight(
        float matchWidth, int width, int height, int maxWidth, int maxHeight)
    {
        var (heldWidth, heldHeight) = (Math.Min(width, maxWidth), Math.Min(height, maxHeight));
        var followingHeight = Maths.RoundToInt((float)height / width * heldWidth);
        var followingWidth = Maths.RoundToInt((float)width / height * heldHeight);
        return new Vector2Int(
            Maths.RoundToInt(Maths.Lerp(heldWidth, followingWidth, matchWidth)),
            Maths.RoundToInt(Maths.Lerp(followingHeight, heldHeight, matchWidth)));
    }

    /// <summary>Holds the back buffer to the current level's limit for this run, whatever the window's size.</summary>
    public static void SetGlobalResolition()
    {
        if (DefaultScreenSize.X < 1 || DefaultScreenSize.Y < 1)
        {
            DefaultScreenSize = GetScreenSize();
        }

        baseLimit = Settings.LoadDefaultSettings().GetBaseResolution(Settings.GetQuality());
        FitBackBuffer();
    }

    /// <summary>Runs when the focus returns. A window keeps its surface, so fitting again is enough.</summary>
    public static IEnumerator ResetResolution()
    {
        FitBackBuffer();
        yield break;
    }

    /// <summary>From a point on a camera that draws at the world resolution to a point on the screen.</summary>
    public static Vector2 WorldToBaseScreenPoint(Vector2 screenPoint) =>
        screenPoint / FittedWorldResolution() * GetScreenSize();

    /// <summary>
    /// Where a position shows on the screen through a camera that draws onto it, or into a picture of its own that is
    /// stretched over it: such a camera's points are pixels of that picture, which may be smaller than the screen.
    /// </summary>
    public static Vector2 WorldToScreenPoint(Camera camera, Vector3 position) =>
        camera.WorldToScreen(position).XY() / camera.PixelSize * GetScreenSize();

    private static void FitBackBuffer()
    {
        if (baseLimit is { } stated)
        {
            var window = GetDeviceScreenSize();
            var limit = Settings.OrElse(stated, window);
            var size = CalculateResolutionFitAspect(window.X, window.Y, limit.X, limit.Y);
            Display.SetResolution(size.X, size.Y);
        }
    }
}

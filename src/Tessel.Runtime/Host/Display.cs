namespace Tessel.Runtime;

/// <summary>
/// The window and the back buffer that is stretched over it. Screen points are back-buffer pixels from the bottom left.
/// </summary>
public static class Display
{
    public static readonly Vector2Int DefaultSize = new(1334, 750);

    private static float scale = 1f;

    /// <summary>Raised when the window or the back buffer has a new size.</summary>
    public static event Action? Changed;

    /// <summary>The window's size in device pixels.</summary>
    public static Vector2Int WindowSize { get; private set; } = DefaultSize;

    /// <summary>The back buffer's size, which always has the window's shape.</summary>
    public static Vector2Int Size { get; private set; } = DefaultSize;

    public static int Width => Size.X;

    public static int Height => Size.Y;

    public static float Aspect => (float)Width / Height;

    /// <summary>Back-buffer pixels to a unit of the default layout, fitted whole into the screen.</summary>
    public static float LayoutScale => MathF.Min((float)Width / DefaultSize.X, (float)Height / DefaultSize.Y);

    /// <summary>A desktop window has no notches, so this is all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>
    /// Sizes the back buffer to the largest of the window's shape that fits; the window stays as it is.
    /// </summary>
    public static void SetResolution(int width, int height)
    {
        var fit = MathF.Min((float)width / WindowSize.X, (float)height / WindowSize.Y);
        scale = fit > 0f ? MathF.Min(fit, 1f) : 1f;
        Apply(WindowSize);
    }

    /// <summary>Called by the host.</summary>
    public static void SetWindowSize(int width, int height) =>
        Apply(new Vector2Int(Math.Max(width, 1), Math.Max(height, 1)));

    /// <summary>From fractions of the window, measured from its top left, to a screen point.</summary>
    public static Vector2 WindowToScreen(Vector2 fraction) => new Vector2(fraction.X, 1f - fraction.Y) * Size;

    /// <summary>The inverse of <see cref="WindowToScreen"/>.</summary>
    public static Vector2 ScreenToWindow(Vector2 point) => new(point.X / Width, 1f - point.Y / Height);

    internal static void Reset() => (scale, WindowSize, Size) = (1f, DefaultSize, DefaultSize);

    private static void Apply(Vector2Int window)
    {
        var size = new Vector2Int(
            Math.Max(1, Maths.RoundToInt(window.X * scale)), Math.Max(1, Maths.RoundToInt(window.Y * scale)));
        if (window != WindowSize || size != Size)
        {
            (WindowSize, Size) = (window, size);
            RuntimeLog.Guard(Changed);
        }
    }
}

namespace Tessel.UI;

/// <summary>The perspective camera of a small stage of flats, which stands about a unit away from its middle.</summary>
public static class StageLens
{
    /// <summary>The lens's vertical angle in a window of the designed shape, in degrees.</summary>
    public const float Angle = 30;

    public static Node Of(string name, float depth, ClearMode clear, int layers) => Ui.Point(name).With(new Camera
    {
        Orthographic = false,
        FieldOfView = Angle,
        Near = 0.05f,
        Far = 20,
        Depth = depth,
        ClearMode = clear,
        Background = Palette.Midnight,
        LayerMask = layers,
    });

    /// <summary>
    /// The cameras' vertical angle for a window's shape: wider windows see more of the stage at its height, narrower
    /// ones keep its width, as the interface over it does, so that the characters stay clear of its side buttons and
    /// none of them is cut off at the sides.
    /// </summary>
    /// <param name="designedAngle">The vertical angle in a window of the designed shape, in degrees.</param>
    public static float FieldOfViewFor(float aspect, float designedAngle)
    {
        var designed = (float)Display.DefaultSize.X / Display.DefaultSize.Y;
        if (aspect >= designed)
        {
            return designedAngle;
        }

        var halfHeight = MathF.Tan(float.DegreesToRadians(designedAngle) / 2) * designed / aspect;
        return float.RadiansToDegrees(2 * MathF.Atan(halfHeight));
    }

    /// <summary>Gives these cameras the angle of the lens for the window's present shape.</summary>
    public static void FitToWindow(params Camera[] cameras)
    {
        var angle = FieldOfViewFor(Display.Aspect, Angle);
        foreach (var camera in cameras)
        {
            camera.FieldOfView = angle;
        }
    }
}

namespace Tessel.Runtime;

/// <summary>The device's rotation sensor. A desktop has none; a host that has one fills this in.</summary>
public static class Gyroscope
{
    static Gyroscope() => FrameLoop.Resetting += () => (IsPresent, Enabled, RotationRate) = (false, false, default);

    public static bool IsPresent { get; set; }

    public static bool Enabled { get; set; }

    /// <summary>In radians a second about each axis, with the sensor's drift removed.</summary>
    public static Vector3 RotationRate { get; set; }
}

namespace Tessel.SessionPlay;

/// <summary>
/// One move of the stage camera: from a place and the point it looks at, to another, over some seconds.
/// </summary>
public sealed record SessionCameraShot(
    string Name, Vector3 From, Vector3 FromLook, Vector3 To, Vector3 ToLook, float Seconds)
{
    public const string StartShot = "camera_session_start";

    /// <summary>The opening's run-in, then the six moves of the battle.</summary>
    public static readonly SessionCameraShot[] All =
    [
        new(StartShot, new(-0.3f, 0.1f, -0.7f), new(-0.3f, 0.08f, -0.2f), Home, HomeLook, 3.2f),
        new("camera_session_move01", Home, HomeLook, new(0, 0.15f, -0.98f), new(0, 0.08f, -0.11f), 1.5f),
        new("camera_session_move02", new(-0.16f, 0.15f, -1), HomeLook, new(0.16f, 0.15f, -1), HomeLook, 7),
        new("camera_session_move03", new(0.12f, 0.05f, -0.86f), new(0, 0.1f, -0.1f),
            new(-0.12f, 0.06f, -0.86f), new(0, 0.1f, -0.1f), 6),
        new("camera_session_move04", new(0, 0.36f, -1), new(0, 0.04f, -0.15f), new(0, 0.28f, -0.98f),
            new(0, 0.05f, -0.15f), 6),
        new("camera_session_move05", new(-0.2f, 0.12f, -0.92f), new(-0.1f, 0.08f, -0.2f),
            new(-0.14f, 0.13f, -0.96f), new(-0.05f, 0.08f, -0.2f), 6),
        new("camera_session_move06", new(0.2f, 0.12f, -0.92f), new(0.1f, 0.08f, -0.2f),
            new(0.14f, 0.13f, -0.96f), new(0.05f, 0.08f, -0.2f), 6),
    ];

    private static Vector3 Home => new(0, 0.16f, -1.04f);

    private static Vector3 HomeLook => new(0, 0.08f, -0.1f);

    public static SessionCameraShot Named(string name) => Array.Find(All, shot => shot.Name == name) ?? All[1];

    /// <summary>The camera's place and turn at a point of the move, from 0 to 1.</summary>
    public (Vector3 Position, Quaternion Rotation) At(float t)
    {
        var eased = Easing.InOutSine.At(Maths.Clamp01(t));
        var position = Vector3.Lerp(From, To, eased);
        var look = Vector3.Lerp(FromLook, ToLook, eased);
        return (position, Euler.Look(look - position, Vector3.UnitY));
    }
}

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

    /// <summary>Points taken along a move for its clip; between them the camera goes straight.</summary>
    private const int Samples = 24;

    public static SessionCameraShot Named(string name) => Array.Find(All, shot => shot.Name == name) ?? All[1];

    /// <summary>The moves as the stage's camera place plays them: a state for each, named as the move.</summary>
    public static MotionController Controller() => MotionController.Of("Camera_position", [.. All.Select(Clip)]);

    /// <summary>The camera's place and turn at a point of the move, from 0 to 1.</summary>
    public (Vector3 Position, Quaternion Rotation) At(float t)
    {
        var eased = Easing.InOutSine.At(Maths.Clamp01(t));
        var position = Vector3.Lerp(From, To, eased);
        var look = Vector3.Lerp(FromLook, ToLook, eased);
        return (position, Euler.Look(look - position, Vector3.UnitY));
    }

    /// <summary>
    /// The move's clip, on the camera place itself. Its turn is kept in angles that follow on from the last sample, so
    /// that a turn across zero goes the short way.
    /// </summary>
    private static MotionClip Clip(SessionCameraShot shot)
    {
        var places = new Keyframe[Samples + 1];
        var turns = new Keyframe[Samples + 1];
        var angles = Vector3.Zero;
        for (var i = 0; i <= Samples; i++)
        {
            var t = (float)i / Samples;
            var (position, rotation) = shot.At(t);
            angles = Nearest(Euler.FromRotation(rotation), angles);
            places[i] = new Keyframe(t * shot.Seconds, position.AsVector4(), Easing.Linear);
            turns[i] = new Keyframe(t * shot.Seconds, angles.AsVector4(), Easing.Linear);
        }

        return MotionClip.Once(shot.Name, shot.Seconds).Move("", places).Turn("", turns);
    }

    private static Vector3 Nearest(Vector3 angles, Vector3 last) => new(
        Nearest(angles.X, last.X), Nearest(angles.Y, last.Y), Nearest(angles.Z, last.Z));

    private static float Nearest(float angle, float last) => angle - (360 * MathF.Round((angle - last) / 360));
}

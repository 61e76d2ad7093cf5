namespace Tessel.Runtime.Animation;

/// <summary>
/// Keyed changes to a tree of nodes, and calls, over a length of time. A path of "" is the animated node itself.
/// <code>
/// MotionClip.Once("Open", 0.3f)
///     .Scale("Window", (0, 0.8f), (0.3f, 1, Easing.OutBack))
///     .Alpha("", (0, 0), (0.2f, 1))
///     .Call(0, "PlaySe", 12)
/// </code>
/// </summary>
public sealed class MotionClip : Asset
{
    [Authored] private float length;
    [Authored] private bool loops;
    [Authored] private MotionTrack[] tracks = [];
    [Authored] private ClipCall[] calls = [];

    public float Length => length;

    public bool Loops => loops;

    public IReadOnlyList<MotionTrack> Tracks => tracks;

    public IReadOnlyList<ClipCall> Calls => calls;

    public static MotionClip Once(string name, float seconds) => new() { Name = name, length = seconds };

    public static MotionClip Looping(string name, float seconds) =>
        new() { Name = name, length = seconds, loops = true };

    /// <summary>
    /// Drives a settable property or authored field, such as "FillAmount" or "tint.A", of the node or else of its first
    /// component that has it. "Image:Enabled" names the component; "Alpha|Color.A" takes the first that is found.
    /// </summary>
    public MotionClip Drive(string path, string member, params Keyframe[] keys) => With(new(path, member, keys, []));

    public MotionClip Move(string path, params Keyframe[] keys) => Drive(path, "LocalPosition", keys);

    public MotionClip MoveX(string path, params Keyframe[] keys) => Drive(path, "LocalPosition.X", keys);

    public MotionClip MoveY(string path, params Keyframe[] keys) => Drive(path, "LocalPosition.Y", keys);

    /// <summary>Drives a rectangle's anchored position.</summary>
    public MotionClip Slide(string path, params Keyframe[] keys) => Drive(path, "AnchoredPosition", keys);

    public MotionClip SlideX(string path, params Keyframe[] keys) => Drive(path, "AnchoredPosition.X", keys);

    public MotionClip SlideY(string path, params Keyframe[] keys) => Drive(path, "AnchoredPosition.Y", keys);

    public MotionClip Resize(string path, params Keyframe[] keys) => Drive(path, "SizeDelta", keys);

    /// <summary>Drives the local scale. Keys without a depth keep it at 1.</summary>
    public MotionClip Scale(string path, params Keyframe[] keys) =>
        Drive(path, "LocalScale", Mapped(keys, value => value.Z == 0 ? value with { Z = 1 } : value));

    public MotionClip ScaleX(string path, params Keyframe[] keys) => Drive(path, "LocalScale.X", keys);

    public MotionClip ScaleY(string path, params Keyframe[] keys) => Drive(path, "LocalScale.Y", keys);

    /// <summary>Drives the local rotation by Euler angles in degrees.</summary>
    public MotionClip Turn(string path, params Keyframe[] keys) => Drive(path, "LocalRotation", keys);

    /// <summary>
    /// Turns in the screen's plane, anticlockwise in degrees. An even spin needs <c>Easing.Linear</c>.
    /// </summary>
    public MotionClip Spin(string path, params Keyframe[] keys) =>
        Turn(path, Mapped(keys, value => new Vector4(0, 0, value.X, 0)));

    public MotionClip Tint(string path, params Keyframe[] keys) => Drive(path, "Color", keys);

    /// <summary>Drives the alpha of the node's group, or else of its colour.</summary>
    public MotionClip Alpha(string path, params Keyframe[] keys) => Drive(path, "Alpha|Color.A", keys);

    public MotionClip Active(string path, params Keyframe[] keys) => Drive(path, "Active", keys);

    /// <summary>Shows one picture after another.</summary>
    public MotionClip Sprites(string path, params (float Time, Asset? Sprite)[] frames) => With(new(
        path,
        "Sprite",
        [.. frames.Select((frame, i) => new Keyframe(frame.Time, new Vector4(i), Easing.Linear))],
        [.. frames.Select(frame => frame.Sprite)]));

    /// <summary>Calls a <see cref="ClipEventAttribute"/> method of the animated node's components.</summary>
    public MotionClip Call(float time, string method, object? argument = null)
    {
        calls = [.. calls.Append(new ClipCall(time, method, argument)).OrderBy(call => call.Time)];
        return this;
    }

    private static Keyframe[] Mapped(Keyframe[] keys, Func<Vector4, Vector4> map) =>
        [.. keys.Select(key => key with { Value = map(key.Value) })];

    private MotionClip With(MotionTrack track)
    {
        tracks = [.. tracks, track];
        return this;
    }
}

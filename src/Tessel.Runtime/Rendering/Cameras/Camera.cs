namespace Tessel.Runtime.Rendering;

/// <summary>Draws what it sees along its node's +z axis. Cameras draw in the order of their depth.</summary>
/// <remarks>Screen points are in pixels of the camera's target, from the bottom left.</remarks>
public sealed class Camera : Component
{
    public event Action? BeforeRender;

    /// <summary>Raised once the scene is drawn, before the image effects and the command lists.</summary>
    public event Action? AfterRender;

    [Authored] public bool Orthographic { get; set; } = true;

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    [Authored] public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle that a perspective camera sees, in degrees.</summary>
    [Authored] public float FieldOfView { get; set; } = 60;

    [Authored] public float Near { get; set; } = 0.3f;

    [Authored] public float Far { get; set; } = 1000;

    [Authored] public float Depth { get; set; }

    /// <summary>One bit for each node layer that the camera sees.</summary>
    [Authored] public int LayerMask { get; set; } = ~0;

    [Authored] public ClearMode ClearMode { get; set; }

    [Authored] public Color Background { get; set; } = Color.Black;

    /// <summary>The texture that the camera draws into, or null for the screen.</summary>
    public RenderTexture? Target { get => field.IsAlive() ? field : null; set; }

    public List<CommandList> Commands { get; } = [];

    public Vector2 PixelSize => Target?.Size ?? (Vector2)Display.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world into the camera's space. The node's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    public Matrix4x4 Projection
    {
        get
        {
            var half = HalfViewAt(1);
            return Orthographic
                ? Orthogonal(new Rect(-half.X, -half.Y, half.X * 2, half.Y * 2), Near, Far)
                : new Matrix4x4(
                    1 / half.X, 0, 0, 0,
                    0, 1 / half.Y, 0, 0,
                    0, 0, (Far + Near) / (Far - Near), 1,
                    0, 0, -2 * Far * Near / (Far - Near), 0);
        }
    }

    /// <summary>The enabled cameras.</summary>
    internal static List<Camera> Live { get; } = [];

    /// <summary>The projection that maps a box of camera space onto -1..1 on every axis.</summary>
    public static Matrix4x4 Orthogonal(Rect area, float near, float far) =>
        Matrix4x4.CreateTranslation(-area.X - area.Width / 2, -area.Y - area.Height / 2, -(near + far) / 2)
        * Matrix4x4.CreateScale(2 / area.Width, 2 / area.Height, 2 / (far - near));

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>Half the width and height that the camera sees at a distance, in world units.</summary>
    public Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>The screen point of a position; its z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 position)
    {
        var seen = Vector3.Transform(position, View);
        var fromCentre = new Vector2(seen.X, seen.Y) / HalfViewAt(seen.Z);
        return new Vector3((fromCentre + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    /// <summary>The position at a screen point whose z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var fromCentre = new Vector2(point.X, point.Y) / PixelSize * 2 - Vector2.One;
        var seen = new Vector3(fromCentre * HalfViewAt(point.Z), point.Z);
        return Vector3.Transform(seen, Node.Rotation) + Node.Position;
    }

    /// <summary>Finds where a screen point falls on a node's plane. False when the node is seen edge-on.</summary>
    public bool ScreenToLocal(Vector2 point, Node node, out Vector2 local)
    {
        // Only the node's x and y axes matter, so this also works for a node whose z scale is 0.
        var world = node.WorldMatrix;
        var right = new Vector3(world.M11, world.M12, world.M13);
        var up = new Vector3(world.M21, world.M22, world.M23);
        var origin = ScreenToWorld(new Vector3(point, 0));
        var direction = ScreenToWorld(new Vector3(point, Far)) - origin;
        var offset = origin - world.Translation;
        var across = Vector3.Cross(direction, up);
        var volume = Vector3.Dot(right, across);
        local = new Vector2(Vector3.Dot(offset, across), Vector3.Dot(direction, Vector3.Cross(offset, right))) / volume;
        if (float.IsFinite(local.X) && float.IsFinite(local.Y))
        {
            return true;
        }

        local = default;
        return false;
    }

    /// <summary>Draws once, now, whether or not the camera is enabled.</summary>
    public void Render() => Graphics.Render(this);

    internal void RaiseBeforeRender() => RuntimeLog.Guard(BeforeRender);

    internal void RaiseAfterRender() => RuntimeLog.Guard(AfterRender);

    protected internal override void OnEnabled() => Live.Add(this);

    protected internal override void OnDisabled() => Live.Remove(this);
}

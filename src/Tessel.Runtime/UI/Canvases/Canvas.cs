using System.Runtime.InteropServices;

namespace Tessel.Runtime.UI;

public enum CanvasMode
{
    /// <summary>Fills its camera's view; without a camera it is drawn as an overlay.</summary>
    Camera,

    /// <summary>Fills the screen, over all cameras.</summary>
    Overlay,

    /// <summary>Stands in the world like any other object.</summary>
    World,
}

/// <summary>
/// Draws the graphics below it in tree order. A canvas inside another is drawn in its place there, unless it overrides
/// sorting. Disabling one hides all below it from view and pointer, while their scripts run on.
/// </summary>
public sealed class Canvas : Drawable
{
    private static readonly List<Canvas> Created = [];

    /// <summary>Mode, camera and distance count only on the root canvas.</summary>
    [Authored]
    public CanvasMode Mode { get; set => Refit(ref field, value); }

    [Authored]
    public Camera? Camera { get; set => Refit(ref field, value); }

    [Authored]
    public float PlaneDistance { get; set => Refit(ref field, value); } = 100;

    /// <summary>Sorts a nested canvas by its own layer and order, and frees it from the masks above it.</summary>
    [Authored]
    public bool OverrideSorting { get; set => Refit(ref field, value); }

    /// <summary>When false, the pointer passes through the graphics whose nearest canvas this is.</summary>
    [Authored]
    public bool TakesHits { get; set; } = true;

    /// <summary>Screen pixels for each layout unit of a root canvas.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>The outermost canvas above this one, or itself.</summary>
    public Canvas Root => Node.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>The camera through which it is seen on the screen; null for an overlay.</summary>
    public Camera? ViewCamera => Root switch
    {
        { Mode: CanvasMode.Overlay } => null,
        var root when root.Camera.IsAlive() => root.Camera,
        { Mode: CanvasMode.World } root => root.FindCamera(),
        _ => null,
    };

    public override bool IsOverlay => Root.Mode != CanvasMode.World && ViewCamera is null;

    internal static IReadOnlyList<Canvas> All => Created;

    /// <summary>What it draws, if it sorts by itself.</summary>
    internal List<CanvasStep> Steps { get; } = [];

    /// <summary>Finds where a screen point falls in the space of a node under a canvas.</summary>
    public static bool ScreenToLocal(Vector2 point, Node node, out Vector2 local) =>
        ScreenToLocal(node.GetInParents<Canvas>()?.ViewCamera, point, node, out local);

    /// <summary>The upright rectangle that a node under a canvas covers, in screen points.</summary>
    public static Rect ScreenRect(Node node) => ScreenRect(node, node.Rect);

    /// <summary>The same for any area of the node's own space.</summary>
    public static Rect ScreenRect(Node node, Rect area)
    {
        var camera = node.GetInParents<Canvas>()?.ViewCamera;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        ReadOnlySpan<Vector2> corners = [area.Min, new(area.X, area.YMax), area.Max, new(area.XMax, area.Y)];
        foreach (var corner in corners)
        {
            var point = LocalToScreen(camera, corner, node);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromCorners(min, max);
    }

    /// <summary>Where a point in the space of a node under a canvas shows on the screen.</summary>
    public static Vector2 LocalToScreen(Vector2 local, Node node) =>
        LocalToScreen(node.GetInParents<Canvas>()?.ViewCamera, local, node);

    /// <summary>Brings all canvases, layouts and meshes up to date now instead of at the end of the frame.</summary>
    public static void UpdateAll() => UiFrame.Rebuild();

    public override bool IsSeenBy(Camera camera) =>
        Root.Mode == CanvasMode.World ? camera.Sees(Root.Node.Layer) : camera == ViewCamera;

    internal static bool ScreenToLocal(Camera? camera, Vector2 point, Node node, out Vector2 local)
    {
        if (camera is not null)
        {
            return camera.ScreenToLocal(point, node, out local);
        }

        ref readonly var world = ref node.WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        var seen = Matrix3x2.Invert(flat, out var toLocal);
        local = seen ? Vector2.Transform(point, toLocal) : default;
        return seen;
    }

    private static Vector2 LocalToScreen(Camera? camera, Vector2 local, Node node)
    {
        var world = node.ToWorld(local.WithZ());
        return (camera?.WorldToScreen(world) ?? world).XY();
    }

    internal static void FitAll()
    {
        for (var i = 0; i < Created.Count; i++)
        {
            Created[i].Fit();
        }
    }

    /// <summary>Makes a root canvas's rectangle cover its screen.</summary>
    public void Fit()
    {
        if (Node is not { ActiveInTree: true } || Mode == CanvasMode.World || Root != this)
        {
            return;
        }

        var camera = ViewCamera;
        var scaler = Node.GetEnabled<CanvasScaler>();

        // A widget's own canvas may stand at the root for a moment before it is put into a screen.
        if (Mode == CanvasMode.Camera && camera is null && scaler is null)
        {
            return;
        }

        var pixels = camera?.PixelSize ?? Display.Size;
        var before = ScaleFactor;
        ScaleFactor = scaler?.ScaleFor(pixels) ?? 1;
        Node.Size = pixels / ScaleFactor;
        var unit = camera is null ? ScaleFactor : camera.HalfViewAt(PlaneDistance).Y * 2 / Node.Size.Y;
        Node.LocalScale = new Vector3(unit) / (Node.Parent?.WorldScale ?? Vector3.One);
        Node.Rotation = camera?.Node.Rotation ?? Quaternion.Identity;
        var pivot = (pixels * Node.Pivot).WithZ(camera is null ? 0 : PlaneDistance);
        Node.Position = camera?.ScreenToWorld(pivot) ?? pivot;
        if (before != ScaleFactor)
        {
            TextGraphic.MarkOutdated();
        }
    }

    /// <summary>Moves an upright, unscaled node under this root onto whole pixels, where glyphs are sharp.</summary>
    internal Matrix4x4 SnapToPixels(Matrix4x4 toWorld)
    {
        ref readonly var own = ref Node.WorldMatrix;
        if (Mode != CanvasMode.World && toWorld.M11 == own.M11 && toWorld.M22 == own.M22 && own.M11 * own.M22 > 0)
        {
            var pixel = own.M11 / ScaleFactor;
            var point = ((toWorld.Translation - own.Translation).XY() / pixel) - (Node.Rect.Min * ScaleFactor);

            // The bias keeps a text that stands on a half pixel from flickering between the two.
            toWorld.Translation += ((Vector2.Round(point + new Vector2(0.01f)) - point) * pixel).WithZ();
        }

        return toWorld;
    }

    protected internal override void Draw(DrawContext context)
    {
        CanvasTree.Refresh();
        var root = Root;
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(Steps))
        {
            step.Run(context, root);
        }
    }

    protected internal override void OnCreated()
    {
        UiFrame.Start();
        Created.Add(this);
        Fit();
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        CanvasTree.Invalidate();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        CanvasTree.Invalidate();
    }

    protected internal override void OnDestroyed()
    {
        Created.Remove(this);
        CanvasTree.Invalidate();
    }

    private Camera? FindCamera()
    {
        Camera? top = null;
        foreach (var camera in Rendering.Camera.Live)
        {
            if (camera.Target is null && camera.Sees(Node.Layer) && !(top?.Depth > camera.Depth))
            {
                top = camera;
            }
        }

        return top;
    }

    private void Refit<T>(ref T setting, T value)
    {
        if (Setting.Change(ref setting, value) && Node is { ActiveInTree: true })
        {
            CanvasTree.Invalidate();
            Fit();
        }
    }
}

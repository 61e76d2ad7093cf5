using System.Diagnostics;
using Tessel.Runtime.UI;

namespace Tessel.Runtime.Rendering;

/// <summary>
/// The way in to drawing. Until a window is attached, the first call that needs a device opens one off screen, so
/// code that never asks for a picture never needs OpenGL.
/// </summary>
public static class Graphics
{
    private const int MostAhead = 256;

    // A frame sends no more pictures once it has taken this long; one at rest takes about ten on the software renderer.
    private const double SendingMilliseconds = 8;

    // The bytes of a picture's own pixels sent in one go, with its smaller copies: a few milliseconds' work.
    private const int BandBytes = 1 << 19;

    private static readonly Mesh WholeTarget = Mesh.Quad(new Rect(-1, -1, 2, 2));
    private static readonly List<Camera> Cameras = [];
    private static readonly DrawQueue Queue = new();
    private static readonly Queue<WeakReference<Texture>> Ahead = [];
    private static readonly Queue<DrawKind> Warming = [];
    private static Device? device;
    private static DrawContext? context;
    private static Surface? window;
    private static RenderTexture? backBuffer;
    private static int nesting;
    private static int drawnAt = -2;

    /// <summary>The number of draws and copies that the last frame took.</summary>
    public static int DrawCalls { get; private set; }

    /// <summary>Whether the last frame showed its backdrop from the picture kept of it instead of drawing it.</summary>
    public static bool KeptBackdrop { get; private set; }

    /// <summary>While set, every draw and copy adds a line to it: what it drew with, and how much.</summary>
    public static List<string>? CallLog { get; set; }

    /// <summary>
    /// While set, every picture or lettering that a flat view holds back to draw in layers adds a line: a number for
    /// its kind, the same for all that may join one call, and its screen bounds (left, bottom, right, top); and each
    /// time the held ones are drawn, an empty line.
    /// </summary>
    public static List<string>? HeldLog { get; set; }

    /// <summary>The number of textures on the device.</summary>
    public static int TextureCount => device?.Textures.Count ?? 0;

    /// <summary>The bytes that textures take on the device, their smaller copies included.</summary>
    public static long TextureBytes => GpuTexture.BytesInUse;

    /// <summary>The bytes of pixels sent to the device so far.</summary>
    internal static long SentBytes => device?.Textures.SentBytes ?? 0;

    /// <summary>How many times the buffers that vertices and indices stream through have taken new storage.</summary>
    internal static int StreamRenewals => device?.StreamRenewals ?? 0;

    /// <summary>
    /// Draws into a window from now on. Its OpenGL 3.3 context must be current on this thread, and its framebuffer
    /// must have 24 bits of depth and 8 of stencil.
    /// </summary>
    public static void Attach(Func<string, nint> getProcAddress)
    {
        Open(getProcAddress);
        window = new Surface(0, 0) { IsScreen = true };
    }

    /// <summary>Draws every enabled camera, then the overlays. Showing the result is up to the window.</summary>
    public static void DrawFrame()
    {
        using var use = new DeviceUse();
        use.Device.BeginFrame();
        use.Device.DrawCalls = 0;

        // Frames that are not drawn, as in a script that takes no pictures, leave nothing to warm up in those that are.
        if (Clock.Frame - drawnAt > 1)
        {
            Warming.Clear();
        }

        drawnAt = Clock.Frame;
        RenderTexture.DropIdleSpares();
        use.Device.Textures.Sweep();
        SendAhead(use.Device);
        var screen = Screen();

        // The screen is wiped before anything is drawn on it, unless the frame may show its kept backdrop.
        if (!Backdrop.Stands)
        {
            WarmUp(use.Device, screen);
        }

        Texture.ForgetUndrawnPixels();

        Cameras.AddRange(Camera.Live);
        Cameras.Sort(static (a, b) => (a.Depth, a.InstanceId).CompareTo((b.Depth, b.InstanceId)));
        use.Device.Watch(Backdrop.Stands ? screen : null);
        if (Cameras.Find(static camera => camera.Target is null) is not { ClearMode: ClearMode.Color })
        {
            Clear(null, Color.Black);
        }

        foreach (var camera in Cameras)
        {
            RuntimeLog.Guard(camera, Render);
        }

        Cameras.Clear();
        DrawScene(null, screen, ClearMode.Depth);
        use.Device.EndWatch();
        KeptBackdrop = use.Device.ShowedKeptBackdrop;
        if (window is null)
        {
            use.Device.Finish();
        }
        else if (screen != window)
        {
            use.Device.Copy(screen, window);
        }

        DrawCalls = use.Device.DrawCalls;
    }

    /// <summary>
    /// Has the renderer generate its code for these kinds of draw, lines as <see cref="DrawnKinds"/> gives them, in
    /// the frames to come that have time to spare, one at a time, rather than in the frame that first needs each: the
    /// software renderer takes up to a tenth of a second over each new kind when its cache of code is empty. For the
    /// moments when nothing moves much. A frame that is not drawn drops those still waiting.
    /// </summary>
    public static void WarmUp(IEnumerable<string> kinds)
    {
        foreach (var line in kinds)
        {
            try
            {
                Warming.Enqueue(DrawKind.Parse(line));
            }
            catch (FormatException problem)
            {
                RuntimeLog.Error($"A kind of draw to warm up is not understood: {problem.Message}");
            }
        }
    }

    /// <summary>Whether kinds of draw given to <see cref="WarmUp"/> are still waiting for a frame with time to spare.</summary>
    public static bool IsWarmingUp => Warming.Count > 0;

    /// <summary>How many kinds of draw have been issued since the start.</summary>
    public static int DrawnKindCount => device?.DrawnKindCount ?? 0;

    /// <summary>
    /// Each kind of draw that has been issued since the start, as a line: the shader, its pass and keywords (with
    /// "+cutout" for one that drops what is less than half opaque); how it reads each picture (its format, its wrap,
    /// "sharp", "smooth", "copies" for smaller copies, "smooth-of-copies" for its own pixels of one that has them, and
    /// whether each side is a power of two: "even" or "odd"); how it blends; depth; stencil bits tested and written;
    /// and the target.
    /// </summary>
    public static IEnumerable<string> DrawnKinds => device?.DrawnKinds.Select(static kind => kind.ToString()) ?? [];

    private static void WarmUp(Device device, Surface screen)
    {
        while (Warming.Count > 0 && Stopwatch.GetElapsedTime(FrameLoop.BeganAt).TotalMilliseconds < SendingMilliseconds)
        {
            var kind = Warming.Dequeue();
            if (!device.Warm(kind, screen))
            {
                RuntimeLog.Error($"A draw to warm up came out of another kind than {kind}.");
            }
        }
    }

    /// <summary>
    /// Sends a picture to the device in the next frames that have time to spare, rather than in the frame that first
    /// draws it: the software renderer takes a good part of a frame over a large one, which therefore goes in bands of
    /// rows over several frames. For pictures about to be shown, such as those a presentation has loaded; one drawn
    /// before its turn, or before its last band, goes whole or with the rest of its rows as it always does.
    /// </summary>
    public static void SendAhead(Texture? texture)
    {
        if (texture is null || device is null)
        {
            return;
        }

        // Frames that are never drawn, as in a script that takes no pictures, send nothing: the oldest give way.
        if (Ahead.Count >= MostAhead)
        {
            Ahead.Dequeue();
        }

        Ahead.Enqueue(new WeakReference<Texture>(texture));
    }

    /// <summary>Sends ahead every picture that the node and all below it draw, active or not.</summary>
    public static void SendAhead(Node node)
    {
        foreach (var texture in PicturesOf(node))
        {
            SendAhead(texture);
        }
    }

    /// <summary>
    /// Whether a picture that the node and all below it draw has yet to reach the device, or some of its rows, while
    /// frames are being drawn. Something sent ahead that should show whole when it first shows can wait for it.
    /// </summary>
    public static bool IsSendingAhead(Node node)
    {
        if (device is null || Clock.Frame - drawnAt > 1)
        {
            return false;
        }

        foreach (var texture in PicturesOf(node))
        {
            if (texture.IsAlive() && (texture.OnDevice is null || texture.ChangedRows.End > texture.ChangedRows.Top))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Draws the frame and returns the picture, at the size of the back buffer.</summary>
    public static Texture CaptureScreen()
    {
        DrawFrame();
        var picture = Read(null, 0, 0, Display.Width, Display.Height);
        var pixels = picture.Pixels;
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        return picture;
    }

    /// <summary>Wipes the colour, depth and stencil of a texture, or for null of the screen.</summary>
    public static void Clear(RenderTexture? target, Color color)
    {
        using var use = new DeviceUse();
        var surface = SurfaceOf(target);
        use.Device.Bind(surface);
        use.Device.ClearBound(surface, color);
    }

    /// <summary>
    /// Replaces all of a texture, or for null the screen, with a picture as it is or as a material's pass shades it.
    /// </summary>
    public static void Blit(Texture source, RenderTexture? target, Material? material = null, int pass = 0)
    {
        using var use = new DeviceUse();
        if (material is null && source is RenderTexture drawn)
        {
            use.Device.Copy(SurfaceOf(drawn), SurfaceOf(target));
            return;
        }

        use.Device.Bind(SurfaceOf(target));
        var state = new DrawState(source, material, null, default) { IsBlit = true, Pass = pass };
        use.Device.Draw(WholeTarget.Vertices, WholeTarget.Indices, Matrix4x4.Identity, state, null);
    }

    /// <summary>Copies what the screen shows so far into a texture, scaled to its size.</summary>
    public static void CopyScreen(RenderTexture target)
    {
        using var use = new DeviceUse();
        use.Device.Copy(Screen(), SurfaceOf(target));
    }

    internal static Texture Read(RenderTexture? source, int x, int y, int width, int height)
    {
        using var use = new DeviceUse();
        return use.Device.Read(SurfaceOf(source), x, y, width, height);
    }

    /// <summary>Sends the next band of a picture's rows that the device lacks; true once it has them all.</summary>
    internal static bool SendBand(Texture texture, int bytes)
    {
        using var use = new DeviceUse();
        return use.Device.Textures.SendBand(texture, bytes);
    }

    /// <summary>One level of a picture as the device holds it, top row first; the rest of its rows go first.</summary>
    internal static byte[] ReadOnDevice(Texture texture, int level)
    {
        using var use = new DeviceUse();
        return use.Device.Textures.Read(texture, level);
    }

    internal static void Render(Camera camera)
    {
        using var use = new DeviceUse();
        camera.RaiseBeforeRender();
        DrawScene(camera, SurfaceOf(camera.Target), camera.ClearMode);
        camera.RaiseAfterRender();
        for (var i = 0; i < camera.Node.Components.Length; i++)
        {
            if (camera.Node.Components[i] is IImageEffect { IsEffective: true } effect and Component { Enabled: true })
            {
                var target = SurfaceOf(camera.Target);
                var source = RenderTexture.Rent(target.Width, target.Height);
                use.Device.Copy(target, SurfaceOf(source));
                effect.Apply(source, camera.Target);
                RenderTexture.Return(source);
            }
        }

        foreach (var commands in camera.Commands)
        {
            commands.Run();
        }
    }

    private static void DrawScene(Camera? camera, Surface surface, ClearMode clear)
    {
        device!.Bind(surface);
        if (clear != ClearMode.Nothing)
        {
            device.ClearBound(surface, clear == ClearMode.Color ? camera?.Background : null);
        }

        context!.Begin(camera, new Vector2(surface.Width, surface.Height));
        Queue.Collect(camera);
        Queue.Drain(context);
        context.End();
    }

    private static IEnumerable<Texture> PicturesOf(Node node)
    {
        foreach (var each in node.SelfAndDescendants())
        {
            // The components come as a span, which an iterator may not hold across its yields.
            for (var i = 0; i < each.Components.Length; i++)
            {
                switch (each.Components[i])
                {
                    case Graphic { Texture: { } texture }:
                        yield return texture;
                        break;
                    case SpriteRenderer { Sprite: { } sprite }:
                        yield return sprite.Texture;
                        break;
                    case Renderer renderer:
                        foreach (var texture in renderer.SharedMaterial?.Values.Textures ?? [])
                        {
                            yield return texture;
                        }

                        foreach (var texture in renderer.Overrides?.Textures ?? [])
                        {
                            yield return texture;
                        }

                        break;
                }
            }
        }
    }

    private static void SendAhead(Device device)
    {
        // A frame that has already taken its share, with a figure to make or a collection, leaves them to the next.
        // A large picture goes a band of rows at a time, and stays first in line until the last band has gone.
        while (Stopwatch.GetElapsedTime(FrameLoop.BeganAt).TotalMilliseconds < SendingMilliseconds
            && Ahead.TryPeek(out var entry))
        {
            if (entry.TryGetTarget(out var texture) && texture.IsAlive()
                && (texture.OnDevice is null || texture.ChangedRows.End > texture.ChangedRows.Top)
                && !device.Textures.SendBand(texture, BandBytes))
            {
                continue;
            }

            Ahead.Dequeue();
        }
    }

    private static void Open(Func<string, nint> getProcAddress)
    {
        device = new Device(getProcAddress);

        context = new DrawContext(device);
    }

    private static Surface SurfaceOf(RenderTexture? target) => target is null ? Screen() : device!.SurfaceOf(target);

    /// <summary>The window itself while the back buffer has its size, which saves a copy; else a texture.</summary>
    private static Surface Screen()
    {
        if (window is not null)
        {
            (window.Width, window.Height) = Display.WindowSize;
            if (Display.WindowSize == Display.Size)
            {
                return window;
            }
        }

        if (!backBuffer.IsAlive() || backBuffer.Size != Display.Size)
        {
            backBuffer?.DestroyNow();
            backBuffer = new RenderTexture(Display.Width, Display.Height, depthBits: 24) { Name = "Back buffer" };
        }

        var surface = device!.SurfaceOf(backBuffer);
        surface.IsScreen = true;
        return surface;
    }

    /// <summary>Holds the off-screen context for one call, so that the next may come from another thread.</summary>
    private readonly ref struct DeviceUse
    {
        public DeviceUse()
        {
            if (window is null && nesting == 0)
            {
                OffscreenContext.MakeCurrent();
            }

            if (device is null)
            {
                Open(OffscreenContext.GetProcAddress);
            }

            nesting++;
        }

        public Device Device => device!;

        public void Dispose()
        {
            if (--nesting == 0 && window is null)
            {
                OffscreenContext.Release();
            }
        }
    }
}

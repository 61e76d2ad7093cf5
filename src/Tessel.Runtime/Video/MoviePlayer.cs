namespace Tessel.Runtime.Video;

/// <summary>
/// Plays a Motion-JPEG AVI movie into a camera's view or a texture. With a speaker the sound is the clock, and pictures
/// that come too late for it are dropped; without one, game time is.
/// </summary>
public sealed class MoviePlayer : Drawable
{
    private static readonly HttpClient PlainClient = new(SendOnce.Handler(new()));

    private MovieRun? run;

    /// <summary>Raised when the movie cannot be read, or read on. What has been read by then still plays.</summary>
    public event Action<string>? Failed;

    /// <summary>
    /// A file path, or an HTTP address to stream from. It counts from the next start, as do the next two.
    /// </summary>
    [Authored] public string Address { get; set; } = "";

    [Authored] public bool Loop { get; set; }

    /// <summary>Plays the sound; null for a silent movie.</summary>
    [Authored] public AudioPlayer? Speaker { get; set; }

    /// <summary>The client that streams, for a server that the system does not trust by itself.</summary>
    public HttpClient? Client { get; set; }

    [Authored] public Camera? TargetCamera { get; set; }

    [Authored] public MoviePlane Plane { get; set; }

    [Authored] public MovieFit Fit { get; set; }

    /// <summary>A texture that each picture is stretched over.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The picture being shown. The last one stays until <see cref="Stop"/>.</summary>
    public Texture? Picture => run?.Picture;

    public bool IsPrepared => Picture is not null;

    /// <summary>From <see cref="Play"/> until a pause or the end, also while it waits for a stream.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The position in the movie, in seconds.</summary>
    public double Time => run?.Time ?? 0;

    protected internal override (int Layer, int Order) Sorting =>
        (Plane == MoviePlane.Far ? int.MinValue : int.MaxValue, 0);

    /// <summary>Starts reading, and shows the first picture when it is there.</summary>
    public void Prepare()
    {
        if (run is null && IsActiveAndEnabled)
        {
            var source = new MovieSource(Address, Client ?? PlainClient);
            run = new MovieRun(source, Loop, Speaker is { IsActiveAndEnabled: true } ? Speaker : null);
            run.Failed += reason => Failed?.Invoke(reason);
            run.PictureChanged += CopyToTexture;
            run.Update(isPlaying: false);
        }
    }

    /// <summary>Plays on from where it is. A movie that has ended must be stopped before it plays again.</summary>
    public void Play()
    {
        Prepare();
        IsPlaying = run is { HasEnded: false };
        run?.SetRunning(IsPlaying);
    }

    public void Pause()
    {
        IsPlaying = false;
        run?.SetRunning(false);
    }

    public void Stop()
    {
        IsPlaying = false;
        run?.Dispose();
        run = null;
    }

    public override bool IsSeenBy(Camera camera) => camera == TargetCamera && IsPrepared;

    protected internal override void OnFrame()
    {
        run?.Update(IsPlaying);
        IsPlaying &= run is { HasEnded: false };
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    protected internal override void Draw(DrawContext context)
    {
        var camera = context.Camera!;
        var distance = float.Lerp(camera.Near, camera.Far, Plane == MoviePlane.Far ? 0.99f : 0.001f);
        var view = camera.HalfViewAt(distance);
        var half = Picture!.Size * (Fit == MovieFit.Height ? view.Y / Picture.Height : view.X / Picture.Width);

        Span<Vertex> quad = stackalloc Vertex[6];
        Vertex.WriteQuad(quad, new Rect(-half.X, -half.Y, half.X * 2, half.Y * 2), new Rect(0, 0, 1, 1), Color32.White);
        Matrix4x4.Invert(camera.View, out var toWorld);
        context.Triangles(quad, Matrix4x4.CreateTranslation(0, 0, distance) * toWorld, Picture, null, Color.White);
    }

    private void CopyToTexture()
    {
        if (TargetTexture.IsAlive())
        {
            Graphics.Blit(Picture!, TargetTexture);
        }
    }
}

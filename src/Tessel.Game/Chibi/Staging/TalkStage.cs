namespace Tessel.Chibi;

/// <summary>
/// The camera and scenery of a talk. Whatever the window's shape, it keeps the world's origin on the floor and a world
/// unit the same number of layout units, so that chibis placed in the world line up with the canvas.
/// </summary>
public sealed partial class TalkStage : Component
{
    private const float PictureRatio = 1.6f;

    /// <summary>So far off that chibis who turn towards the camera stay flat.</summary>
    private const float CameraDistance = 50;

    [Authored] private float unitsPerWorldUnit;
    [Authored] private Camera camera;
    [Authored] private Node scenery;
    [Authored] private Image picture;
    [Authored] private Node floor;

    public Camera Camera => camera;

    /// <summary>Off until it has a sprite; the night sky shows in its place.</summary>
    public Image Picture => picture;

    public Node Floor => floor;

    protected override void OnCreated() => Fit();

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        var canvas = scenery.Require<Canvas>();
        var size = scenery.Rect.Size;
        var rise = (size.Y / 2 - floor.AnchoredPosition.Y) / unitsPerWorldUnit;
        camera.OrthographicSize = size.Y / 2 / unitsPerWorldUnit;
        camera.Node.Position = camera.Node.Up * rise - camera.Node.Forward * CameraDistance;

        // The canvas would follow its camera only at the frame's end, after chibis have been placed in it.
        canvas.Fit();

        // The part of the picture below its pivot lies under the screen's edge.
        var height = Math.Max(size.X / PictureRatio, size.Y / (1 - picture.Node.Pivot.Y));
        picture.Node.Size(height * PictureRatio, height);
    }
}

namespace Toolkit;

/// <summary>Repeats a raw image's texture at one pixel a unit, and scrolls it without end.</summary>
public sealed class ScrollRawImage : Component
{
    /// <summary>In texture widths a second.</summary>
    [Authored] public float xSpeed;

    /// <summary>In texture heights a second.</summary>
    [Authored] public float ySpeed;
    [Authored] public RawImage? rawImage;

    // The size is taken every frame, because the image may stretch with the window.
    protected override void OnFrame()
    {
        if (rawImage?.Source is { } texture)
        {
            rawImage.UvRect = new Rect(-Clock.Time * new Vector2(xSpeed, ySpeed), rawImage.Node.Size / texture.Size);
        }
    }
}

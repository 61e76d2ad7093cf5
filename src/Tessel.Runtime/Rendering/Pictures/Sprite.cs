namespace Tessel.Runtime.Rendering;

/// <summary>A region of a texture, with what it takes to place and to stretch it.</summary>
public sealed class Sprite : Asset
{
    [Authored] private Texture texture;
    [Authored] private Rect rect;

    public Sprite()
        : this(Texture.White)
    {
    }

    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
        Name = texture.Name;
    }

    public Sprite(Texture texture, Rect rect)
    {
        this.texture = texture;
        this.rect = rect;
    }

    public Texture Texture => texture;

    /// <summary>The region in pixels, from the texture's bottom left.</summary>
    public Rect Rect => rect;

    /// <summary>The region in texture coordinates.</summary>
    public Rect Uv => new(
        rect.X / texture.Width, rect.Y / texture.Height, rect.Width / texture.Width, rect.Height / texture.Height);

    /// <summary>The margins that a nine-slice does not stretch, in pixels: left, bottom, right, top.</summary>
    [Authored] public Vector4 Border { get; set; }

    /// <summary>The point that sits on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    [Authored] public Vector2 Pivot { get; set; } = new(0.5f);

    [Authored] public float PixelsPerUnit { get; set; } = 100;

    /// <summary>The area that the sprite covers in world units, around its pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = new Vector2(rect.Width, rect.Height) / PixelsPerUnit;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }
}

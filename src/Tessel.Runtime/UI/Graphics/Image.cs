namespace Tessel.Runtime.UI;

public enum ImageMode
{
    Simple,

    /// <summary>Nine quads, of which the sprite's border keeps its thickness.</summary>
    Sliced,

    /// <summary>As sliced, but what lies inside the border repeats instead of stretching.</summary>
    Tiled,

    /// <summary>Only <see cref="Image.FillAmount"/> of it shows.</summary>
    Filled,
}

/// <summary>The way in which a filled image grows. The two sweeps begin at twelve o'clock.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite in the rectangle; without one, a rectangle of plain colour.</summary>
public class Image : Graphic, ILayoutContent
{
    private const float LayoutUnitsPerWorldUnit = 100;

    [Authored]
    public Sprite? Sprite
    {
        get;
        set
        {
            if (Setting.Change(ref field, value))
            {
                MarkMeshDirty();
                UiLayout.MarkDirty(Node);
            }
        }
    }

    [Authored]
    public ImageMode Mode { get; set => Change(ref field, value); }

    /// <summary>Fits a simple or filled image into the rectangle without distorting it.</summary>
    [Authored]
    public bool PreserveAspect { get; set => Change(ref field, value); }

    /// <summary>Scales the border and the tiles, and so the roundness of a panel's corners.</summary>
    [Authored]
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    [Authored]
    public FillDirection FillDirection { get; set => Change(ref field, value); }

    [Authored]
    public float FillAmount { get; set => Change(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    public override Texture? Texture => Sprite?.Texture;

    public bool HasBorder => Sprite is not null && Sprite.Border != Vector4.Zero;

    /// <summary>Layout units for each pixel of the sprite: 1 at 100 pixels per unit.</summary>
    public float UnitsPerPixel => LayoutUnitsPerWorldUnit / (Sprite?.PixelsPerUnit ?? LayoutUnitsPerWorldUnit);

    public Vector2 NativeSize => (Sprite?.Rect.Size ?? Vector2.Zero) * UnitsPerPixel;

    /// <summary>The sprite's border in layout units: left, bottom, right, top.</summary>
    public Vector4 Border => (Sprite?.Border ?? Vector4.Zero) * UnitsPerPixel * BorderScale;

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Node.AnchorMax = Node.AnchorMin;
            Node.SizeDelta = NativeSize;
        }
    }

    public LayoutSize Measure(LayoutAxis axis)
    {
        var size = Mode is ImageMode.Sliced or ImageMode.Tiled
            ? new Vector2(Border.X + Border.Z, Border.Y + Border.W)
            : NativeSize;
        return new LayoutSize(0, size.Along(axis));
    }

    protected override void BuildMesh(List<Vertex> stream)
    {
        var uv = Sprite?.Uv ?? Rect.Unit;
        if (Mode == ImageMode.Filled)
        {
            ImageShapes.AddFilled(stream, PictureArea(), uv, FillDirection, FillAmount, Color);
        }
        else if (Sprite is not null && (Mode == ImageMode.Tiled || (Mode == ImageMode.Sliced && HasBorder)))
        {
            var scale = UnitsPerPixel * BorderScale;
            ImageShapes.AddSliced(stream, Node.Rect, Sprite, scale, Mode == ImageMode.Tiled, Color);
        }
        else
        {
            stream.AddQuad(PictureArea(), uv, Color);
        }
    }

    private Rect PictureArea()
    {
        var native = NativeSize;
        if (!PreserveAspect || native.X <= 0 || native.Y <= 0)
        {
            return Node.Rect;
        }

        var size = native * Math.Min(Node.Rect.Width / native.X, Node.Rect.Height / native.Y);
        return new Rect(-size * Node.Pivot, size);
    }
}

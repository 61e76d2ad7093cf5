namespace Tessel.Runtime.UI;

/// <summary>A texture stretched over the rectangle.</summary>
public class RawImage : Graphic
{
    [Authored]
    public Texture? Source { get; set; }

    /// <summary>The part that is shown. Beyond 0 to 1 it repeats, if the texture's wrap mode says so.</summary>
    [Authored]
    public Rect UvRect { get; set => Change(ref field, value); } = Rect.Unit;

    public override Texture? Texture => Source;

    /// <summary>Makes the rectangle one unit for each pixel that it shows.</summary>
    public void SetNativeSize()
    {
        if (Source is not null)
        {
            Node.Size = Source.Size * Vector2.Abs(UvRect.Size);
        }
    }

    protected override void BuildMesh(List<Vertex> stream) => stream.AddQuad(Node.Rect, UvRect, Color);
}

namespace Tessel.ContentBuilder.Art;

/// <summary>The rectangle of a drawing that a picture shows, with y running down.</summary>
public readonly record struct View(float X, float Y, float Width, float Height)
{
    public View(float width, float height)
        : this(0, 0, width, height)
    {
    }

    /// <summary>A PNG that is <paramref name="width"/> pixels wide.</summary>
    public Picture Clear(string content, int width) =>
        Picture.Svg(Markup.Document(this, content), width, HeightAt(width));

    /// <summary>A WebP, about a third the size of the PNG, that is <paramref name="width"/> pixels wide.</summary>
    public Picture Compact(string content, int width) =>
        Picture.CompactSvg(Markup.Document(this, content), width, HeightAt(width));

    public int HeightAt(int width) => (int)MathF.Round(width * Height / Width);

    /// <summary>Moves and scales a drawing so that this rectangle of it comes to lie at the given place.</summary>
    public string Place(string content, float x, float y, float width) =>
        Markup.Moved(Markup.Moved(content, -X, -Y), x, y, width / Width);
}

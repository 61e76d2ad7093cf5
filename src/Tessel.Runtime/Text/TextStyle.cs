namespace Tessel.Runtime.Text;

/// <summary>Everything about a text but its words. Vary one with <c>style with { Align = Anchor.Left }</c>.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Medium)
{
    public Anchor Align { get; init; } = Anchor.Center;

    /// <summary>Multiplies the distance from line to line.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Added between characters, in hundredths of the font size.</summary>
    public float CharacterSpacing { get; init; }

    public bool Wrap { get; init; } = true;

    /// <summary>The size down to which a text that does not fit is shrunk; 0 never shrinks.</summary>
    public float ShrinkTo { get; init; }

    public FontMaterial Material { get; init; } = FontMaterial.Plain;

    public TextStyle Outlined(Color color, float width) =>
        this with { Material = Material with { OutlineColor = color, OutlineWidth = width } };

    public TextStyle Shadowed(Color color, float x, float y) =>
        this with { Material = Material with { ShadowColor = color, ShadowOffset = new Vector2(x, y) } };

    public TextStyle Graded(Color top, Color bottom) =>
        this with { Color = Color.White, Material = Material with { TopColor = top, BottomColor = bottom } };
}

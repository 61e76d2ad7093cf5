/*
 * Makes a text's vertices in two steps that share the list of dressed glyphs. Build writes the
 * quads to the caller's stream and notes, for each glyph with an outline or a shadow, where its
 * quad starts and which atlas cells it uses. BuildUnderlay comes after it, once modifiers have
 * changed the stream, and reads those quads back to place the stroked cells. It can run again
 * without a new Build, since only Build clears the notes.
 */
using System.Runtime.InteropServices;

namespace Tessel.Runtime.Text;

/// <summary>Turns laid-out text into quads, and puts shadows and outlines under wherever those quads end up.</summary>
internal sealed class GlyphMesh
{
    // Larger glyphs are stretched, so that no text can ask for more than the atlas has.
    private const float LargestPixelSize = 256;
    /// <summary>
    /// In device pixels, so the cap on an outline in layout units shrinks as the scale grows.
    /// </summary>
    private const float WidestStroke = 32;

    private readonly List<Dressed> dressed = [];
    private readonly List<Vertex> underlay = [];
    /// <summary>
    /// The stream's length after Build; any other length later means that the noted vertex indices
    /// can't be used.
    /// </summary>
    private int glyphVertices;

    public ReadOnlySpan<Vertex> Underlay => CollectionsMarshal.AsSpan(underlay);

    /// <summary>Adds six vertices for each UTF-16 unit; those that show nothing have no area.</summary>
    public void Build(List<Vertex> stream, TextBlock block, Color color, FontMaterial material, float pixelScale)
    {
        dressed.Clear();
        var layout = block.Layout;
        for (var number = 0; number < layout.Lines.Length; number++)
        {
            var line = layout.Lines[number];
            var pen = block.Origin(line);
            // Puts the baseline on a whole pixel; only X changes along the line, so Y needs no
            // more rounding.
            pen = Vector2.Round(pen * pixelScale) / pixelScale;
            for (var i = line.Start; i < line.End; i++)
            {
                ref readonly var character = ref layout.Characters[i];
                var size = character.Size * layout.Scale;
                if (character.IsInked && size > 0 && number < block.VisibleLines)
                {
                    var key = new GlyphKey(character.CodePoint, layout.WeightOf(character), size, 0);
                    AddGlyph(stream, key, pen, character.Color ?? color, character.Material ?? material, pixelScale);
                }
                else
                {
                    stream.AddQuad(new Rect(pen, Vector2.Zero), default, color);
                }

                // Advances by the unrounded width, so the rounding in AddGlyph never adds up along
                // a line.
                pen.X += layout.Advance(i);
            }
        }

        glyphVertices = stream.Count;
    }

    /// <summary>Follows the stream as the modifiers left it, provided that it still has a quad a character.</summary>
    public void BuildUnderlay(ReadOnlySpan<Vertex> stream)
    {
        underlay.Clear();
        foreach (var glyph in dressed)
        {
            if (glyph.Material.ShadowColor.A > 0)
            {
                AddUnder(stream, glyph, glyph.Material.ShadowColor, glyph.Material.ShadowOffset);
            }
        }

        // A second pass puts every outline after every shadow, so no glyph's shadow covers its
        // neighbour's outline.
        foreach (var glyph in dressed)
        {
            if (glyph.Material.OutlineWidth > 0)
            {
                AddUnder(stream, glyph, glyph.Material.OutlineColor, Vector2.Zero);
            }
        }
    }

    private static float Quantise(float value, float steps) => MathF.Round(value * steps) / steps;

    private void AddGlyph(List<Vertex> stream, GlyphKey key, Vector2 pen, Color color, FontMaterial look, float scale)
    {
        var size = key.Size;
        scale = Math.Min(scale, LargestPixelSize / size);

        // Narrow letters space unevenly when they snap to whole pixels; kanji are too many to keep thrice.
        var x = Quantise(pen.X * scale, key.CodePoint < 0x2000 ? 3 : 1);
        // At x = 10.4 a Latin letter goes to 10.333: the quad starts from pixel 10 and the cell is
        // drawn with a shift of 0.333. Rounding the shift again drops float noise, which would
        // otherwise make separate atlas keys.
        key = key with { Size = Quantise(size * scale, 4), Shift = Quantise(x - MathF.Floor(x), 3) };
        var cell = GlyphAtlas.Get(key);
        var area = new Rect(new Vector2(MathF.Floor(x) / scale, pen.Y) + (cell.Box.Min / scale), cell.Box.Size / scale);
        var first = stream.Count;
        stream.AddQuad(area, cell.Uv, color);
        if (look.TopColor != Color.White || look.BottomColor != Color.White)
        {
            foreach (ref var vertex in CollectionsMarshal.AsSpan(stream)[first..])
            {
                // Runs from 0 at 0.12 sizes below the baseline to 1 at 0.88 above it.
                var height = ((vertex.Position.Y - pen.Y) / size) + 0.12f;
                vertex.Color = color * Color.Lerp(look.BottomColor, look.TopColor, height);
            }
        }

        if (!cell.Box.IsEmpty && (look.OutlineWidth > 0 || look.ShadowColor.A > 0))
        {
            // With a shadow alone the stroke is 0, so the key and the cell are those of the fill.
            var stroke = Math.Clamp(Quantise(look.OutlineWidth * scale, 4), 0, WidestStroke);
            dressed.Add(new Dressed(first, area, cell, GlyphAtlas.Get(key with { Stroke = stroke }), look));
        }
    }

    private void AddUnder(ReadOnlySpan<Vertex> stream, in Dressed glyph, Color color, Vector2 offset)
    {
        var corner = glyph.Area.Min.WithZ();
        var (right, up) = (Vector3.UnitX * glyph.Area.Width, Vector3.UnitY * glyph.Area.Height);
        if (stream.Length == glyphVertices)
        {
            // Corner 4 is the origin and corners 3 and 0 give the two edges, so the underlay
            // turns, stretches and fades with its glyph.
            var quad = stream.Slice(glyph.FirstVertex, 6);
            corner = quad[4].Position;
            right = quad[3].Position - corner;
            up = quad[0].Position - corner;
            color.A *= quad[0].Color.A / 255f;
        }

        var fill = glyph.Fill.Box;
        // The stroked box in fractions of the fill's: a fill of 20 pixels with a stroke of 4 spans
        // -0.2 to 1.2 along each edge.
        var share = new Rect((glyph.Stroke.Box.Min - fill.Min) / fill.Size, glyph.Stroke.Box.Size / fill.Size);
        underlay.AddQuad(share, glyph.Stroke.Uv, color);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(underlay)[^6..])
        {
            vertex.Position = corner + (right * vertex.Position.X) + (up * vertex.Position.Y) + offset.WithZ();
        }
    }

    private readonly record struct Dressed(
        int FirstVertex, Rect Area, GlyphCell Fill, GlyphCell Stroke, FontMaterial Material);
}

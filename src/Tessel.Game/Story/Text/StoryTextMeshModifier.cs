using System.Runtime.InteropServices;

namespace Story;

/// <summary>
/// Shows only the first characters of a text, and lifts readings over their words. The markup is laid out as ordinary
/// text and collapsed afterwards, so the text has to be left-aligned and have its lines broken by hand.
/// </summary>
public sealed partial class StoryTextMeshModifier : VertexModifier
{
    /// <summary>Added before each character.</summary>
    [Authored] public float m_WidthSpace = 0.5f;

    [Authored] public Vector3 m_RubyScale = new(0.5f, 0.5f, 1);

    /// <summary>From the centre of a word to that of its reading.</summary>
    [Authored] public Vector3 m_RubyOffset = new(0, 10, 0);

    private const byte ZeroAlpha = 0;
    private const int QuadSize = 6;
    private const int RightVertex = 3;
    private const int LeftVertex = 4;

    [Authored] private int m_VisibleTextLength;
    private string m_PrevText = "";
    private List<Ruby>? m_RubyData = [];
    private float m_LatestPosX;
    private int m_RealCharCount;
    private int m_WordCenterCount;

    private TextGraphic Text => field ??= Node.Require<TextGraphic>();

    public static int CalcTextLength(string text) => Ruby.CalcTextLength(text);

    public void SetVisibleLength(int length)
    {
        m_VisibleTextLength = length;
        MarkMeshDirty();
    }

    public override void ModifyMesh(List<Vertex> stream)
    {
        var text = Text.Text;
        if (RubyOf(text) is not { } rubies || stream.Count < text.Length * QuadSize)
        {
            return;
        }

        var vertices = CollectionsMarshal.AsSpan(stream);
        var (removed, previousRight) = (0, 0f);
        (m_LatestPosX, m_RealCharCount) = (0, 0);
        for (var i = 0; i < text.Length; i++)
        {
            var quad = vertices.Slice(i * QuadSize, QuadSize);
            var (left, right) = (quad[LeftVertex].Position.X, quad[RightVertex].Position.X);
            if (text[i] == '\n')
            {
                m_LatestPosX = previousRight = 0;
            }
            else if (quad[0].Position == quad[RightVertex].Position)
            {
                removed++;
            }
            else
            {
                i = ModifyChara(vertices, i, RubyAt(rubies, i), left - previousRight, removed);
                previousRight = right;
            }
        }
    }

    private static Ruby? RubyAt(List<Ruby> rubies, int index) =>
        rubies.Find(ruby => ruby.IsMatch(index) || ruby.IsSkipIndex(index));

    private static Vector3 Center(ReadOnlySpan<Vertex> vertices)
    {
        var sum = Vector3.Zero;
        foreach (var vertex in vertices)
        {
            sum += vertex.Position;
        }

        return sum / vertices.Length;
    }

    private static void Transform(Span<Vertex> vertices, Vector3 scale, Vector3 shift)
    {
        foreach (ref var vertex in vertices)
        {
            vertex.Position = vertex.Position * scale + shift;
        }
    }

    /// <summary>Moves a glyph sideways so that it begins at <paramref name="left"/>, and says where it ends.</summary>
    private static float PlaceAt(Span<Vertex> quad, float left)
    {
        Transform(quad, Vector3.One, Vector3.UnitX * (left - quad[LeftVertex].Position.X));
        return quad[RightVertex].Position.X;
    }

    private static void Hide(Span<Vertex> vertices)
    {
        foreach (ref var vertex in vertices)
        {
            vertex.Color.A = ZeroAlpha;
        }
    }

    /// <summary>Null for a text whose markup is broken, which is then left as it was laid out.</summary>
    private List<Ruby>? RubyOf(string text)
    {
        if (text != m_PrevText)
        {
            (m_PrevText, m_RubyData) = (text, null);
            try
            {
                m_RubyData = Ruby.Parse(text);
            }
            catch (FormatException brokenRuby)
            {
                RuntimeLog.Warning(brokenRuby.Message);
            }
        }

        return m_RubyData;
    }

    /// <returns>The last position that was dealt with, which for a reading is its end.</returns>
    private int ModifyChara(Span<Vertex> vertices, int index, Ruby? ruby, float rawOffsetX, int removed)
    {
        var quad = vertices.Slice(index * QuadSize, QuadSize);
        if (ruby?.IsSkipIndex(index) == true)
        {
            // What lies before the markup is not part of it: a comma's blank half, or the way to the line's start.
            m_LatestPosX += index == ruby.wordStart - Ruby.StartTag.Length ? rawOffsetX : 0;
            Transform(quad, Vector3.Zero, Vector3.Zero);
            return index;
        }

        if (ruby?.rubyStart == index)
        {
            PlaceReading(vertices[(index * QuadSize)..((ruby.rubyEnd + 1) * QuadSize)], ruby, removed);
            return ruby.rubyEnd;
        }

        m_LatestPosX = PlaceAt(quad, m_LatestPosX + m_WidthSpace + rawOffsetX);
        Hide(m_RealCharCount++ < m_VisibleTextLength ? [] : quad);
        if (ruby?.IsWord(index) == true)
        {
            m_WordCenterCount = index == ruby.wordStart ? 1 : m_WordCenterCount + 1;
            ruby.SetCenter(Vector3.Lerp(ruby.wordCenterPos, Center(quad), 1f / m_WordCenterCount));
        }

        return index;
    }

    private void PlaceReading(Span<Vertex> reading, Ruby ruby, int removed)
    {
        var edge = reading[LeftVertex].Position.X;
        for (var start = 0; start < reading.Length; start += QuadSize)
        {
            var quad = reading.Slice(start, QuadSize);
            Transform(quad, m_RubyScale, Center(quad) * (Vector3.One - m_RubyScale));
            edge = PlaceAt(quad, edge + m_WidthSpace);
        }

        Transform(reading, Vector3.One, ruby.wordCenterPos + m_RubyOffset - Center(reading));

        var typed = (float)m_VisibleTextLength - ruby.startCharIndex + removed;
        var (wordLength, readingLength) = (ruby.wordEnd - ruby.wordStart + 1, reading.Length / QuadSize);
        var shown = typed < 1 ? 0
            : wordLength > 1 ? Maths.RoundToInt(Maths.Lerp(1, readingLength, typed / wordLength))
            : readingLength;
        Hide(reading[(shown * QuadSize)..]);
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessel.Runtime.Rendering;

/// <summary>The triangles of one draw call, in world space.</summary>
internal sealed class Batch
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    // While it holds quads alone, their indices are the shared ones and none is written.
    private bool onlyQuads = true;

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => onlyQuads ? QuadIndices.For(vertices.Count / 4) : CollectionsMarshal.AsSpan(indices);

    /// <summary>Moves vertices into world space and tints them.</summary>
    public static void Place(Span<Vertex> placed, in Matrix4x4 toWorld, Color32 tint)
    {
        var tinted = tint != Color32.White;
        foreach (ref var vertex in placed)
        {
            Place(ref vertex, toWorld, tint, tinted);
        }
    }

    /// <summary>Moves one vertex into world space, and tints it unless the tint is white.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Place(ref Vertex vertex, in Matrix4x4 toWorld, Color32 tint, bool tinted)
    {
        vertex.Position = Vector3.Transform(vertex.Position, toWorld);
        if (tinted)
        {
            vertex.Color = Color32.Multiply(vertex.Color, tint);
        }
    }

    /// <summary>
    /// Whether a triangle list is made of quads alone, each of two triangles whose shared corners are the same:
    /// (0, 1, 2) and (2, 4, 0) of its own six.
    /// </summary>
    public static bool IsQuads(ReadOnlySpan<Vertex> stream)
    {
        if (stream.Length % 6 != 0)
        {
            return false;
        }

        for (; !stream.IsEmpty; stream = stream[6..])
        {
            if (!AreSame(stream[2], stream[3]) || !AreSame(stream[0], stream[5]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Writes the four corners of each quad of a stream that <see cref="IsQuads"/>.</summary>
    public static void WriteCorners(ReadOnlySpan<Vertex> quads, Span<Vertex> corners)
    {
        for (var (from, to) = (0, 0); from < quads.Length; (from, to) = (from + 6, to + 4))
        {
            quads.Slice(from, 3).CopyTo(corners[to..]);
            corners[to + 3] = quads[from + 4];
        }
    }

    /// <summary>Adds a triangle list. Where two triangles form a quad, their shared corners are kept once.</summary>
    public void Add(ReadOnlySpan<Vertex> stream, in Matrix4x4 toWorld, Color32 tint)
    {
        var start = vertices.Count;
        AddPlaced(stream);
        Place(Vertices[start..], toWorld, tint);
    }

    /// <summary>Adds a triangle list that is already in world space and tinted.</summary>
    public void AddPlaced(ReadOnlySpan<Vertex> stream)
    {
        while (stream.Length >= 3)
        {
            var first = vertices.Count;
            vertices.AddRange(stream[..3]);
            if (stream.Length >= 6 && AreSame(stream[2], stream[3]) && AreSame(stream[0], stream[5]))
            {
                vertices.Add(stream[4]);
                if (!onlyQuads)
                {
                    indices.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
                }

                stream = stream[6..];
            }
            else
            {
                LeaveQuads(first);
                indices.AddRange(first, first + 1, first + 2);
                stream = stream[3..];
            }
        }
    }

    /// <summary>Adds quads by their four corners each, already in world space and tinted.</summary>
    public void AddPlacedCorners(ReadOnlySpan<Vertex> corners)
    {
        var first = vertices.Count;
        vertices.AddRange(corners);
        if (!onlyQuads)
        {
            QuadIndices.AddTo(indices, first, corners.Length / 4);
        }
    }

    public void Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, in Matrix4x4 toWorld)
    {
        if (!triangles.IsEmpty && (corners.IsEmpty || triangles.ContainsAnyExceptInRange(0, corners.Length - 1)))
        {
            throw new InvalidDataException("A mesh's triangles name a vertex that it does not have.");
        }

        var start = vertices.Count;
        LeaveQuads(start);
        vertices.AddRange(corners);
        foreach (var index in triangles[..(triangles.Length / 3 * 3)])
        {
            indices.Add(start + index);
        }

        Place(Vertices[start..], toWorld, Color32.White);
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        onlyQuads = true;
    }

    private static bool AreSame(in Vertex a, in Vertex b) =>
        a.Position == b.Position && a.Uv == b.Uv && a.Color == b.Color && a.Normal == b.Normal;

    /// <summary>Writes the indices of the quads before this vertex, as what follows is not a quad.</summary>
    private void LeaveQuads(int quadsEnd)
    {
        if (onlyQuads)
        {
            onlyQuads = false;
            QuadIndices.AddTo(indices, 0, quadsEnd / 4);
        }
    }
}

namespace Tessel.Runtime.Tests.Rendering;

public sealed class BatchTests
{
    /// <summary>
    /// Quads alone draw with the shared indices; once a lone triangle or a mesh comes, every index is written, those of
    /// the quads before it too, and a cleared batch starts sharing again.
    /// </summary>
    [Fact]
    public void QuadsShareTheKeptIndicesUntilSomethingElseComes()
    {
        var batch = new Batch();
        batch.AddPlaced(Quads(2));
        Assert.True(batch.Indices.Overlaps(QuadIndices.For(2)));
        Assert.Equal([0, 1, 2, 2, 3, 0, 4, 5, 6, 6, 7, 4], batch.Indices.ToArray());

        batch.AddPlaced(Quads(1).AsSpan(0, 3));
        batch.AddPlacedCorners(Corners(1));
        batch.Add(Corners(1), [0, 1, 2], Matrix4x4.Identity);
        batch.AddPlaced(Quads(1));

        Assert.False(batch.Indices.Overlaps(QuadIndices.For(8)));
        int[] expected =
        [
            0, 1, 2, 2, 3, 0, 4, 5, 6, 6, 7, 4, // the first two quads
            8, 9, 10, // the lone triangle
            11, 12, 13, 13, 14, 11, // the corners of a quad
            15, 16, 17, // the mesh, of four corners
            19, 20, 21, 21, 22, 19, // another quad
        ];
        Assert.Equal(expected, batch.Indices.ToArray());
        Assert.Equal(23, batch.Vertices.Length);

        batch.Clear();
        batch.AddPlacedCorners(Corners(3));
        Assert.True(batch.Indices.Overlaps(QuadIndices.For(3)));
        Assert.Equal(QuadIndices.For(3).ToArray(), batch.Indices.ToArray());
    }

    [Fact]
    public void OnlyStreamsOfWholeQuadsAreQuads()
    {
        Assert.True(Batch.IsQuads(Quads(3)));
        Assert.False(Batch.IsQuads(Quads(3).AsSpan(0, 15)));

        var bent = Quads(3);
        bent[9].Uv = new Vector2(0.5f, 0.5f);
        Assert.False(Batch.IsQuads(bent));

        var corners = new Vertex[8];
        Batch.WriteCorners(Quads(2), corners);
        Assert.Equal(Corners(2), corners);
    }

    private static Vertex[] Quads(int count)
    {
        var stream = new Vertex[count * 6];
        for (var i = 0; i < count; i++)
        {
            Vertex.WriteQuad(stream.AsSpan(i * 6), new Rect(i * 10, 0, 10, 10), Rect.Unit, Color32.White);
        }

        return stream;
    }

    private static Vertex[] Corners(int count) => [.. Quads(count).Where((_, i) => i % 6 is not (3 or 5))];
}

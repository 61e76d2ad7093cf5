using Tessel.ContentBuilder.Chibis;

namespace Tessel.ContentBuilder.Tests.Chibis;

public sealed class CoverageTests
{
    // A texture 64 pixels wide and 16 high in which only the first block of each row shows anything.
    private static readonly Coverage LeftEdge =
        new(16, 4, [.. Enumerable.Range(0, 64).Select(block => (byte)(block % 16 == 0 ? 1 : 0))]);

    [Fact]
    public void AMeshKeepsOnlyTheTrianglesWithinTheMarginOfWhatShowsAndTheVerticesTheyUse()
    {
        var strip = Strip(8);

        var fitted = LeftEdge.Fit(strip);

        // Quads of 8 pixels: the third begins 16 pixels from the block that shows, the fourth 24.
        Assert.Equal(3 * 6, fitted.Indices.Length);
        Assert.Equal(strip.Vertices[..4].Concat(strip.Vertices[9..13]).Select(vertex => vertex.Uv),
            fitted.Vertices.Select(vertex => vertex.Uv));
        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3], fitted.Weights.Select(weight => weight.First));
        Assert.Same(strip.BindPoses, fitted.BindPoses);
        Assert.All(fitted.Indices, index => Assert.InRange(index, 0, fitted.Vertices.Length - 1));
    }

    [Fact]
    public void AMeshOverCoveredPixelsStaysTheSameMeshAndAClearTextureLeavesNothing()
    {
        var strip = Strip(2);

        Assert.Same(strip, new Coverage(16, 4, [.. Enumerable.Repeat((byte)1, 64)]).Fit(strip));
        Assert.Empty(new Coverage(16, 4, new byte[64]).Fit(strip).Indices);
    }

    /// <summary>A row of quads across the whole texture, each vertex weighted to the bone of its column.</summary>
    private static Mesh Strip(int quads)
    {
        var across = quads + 1;
        var vertices = Enumerable.Range(0, 2 * across).Select(i => new Vertex(
            new Vector3(i % across, i / across, 0), new Vector2((float)(i % across) / quads, 1 - (i / across)),
            Color32.White));
        int[] indices =
        [
            .. Enumerable.Range(0, quads).SelectMany(quad =>
                new[] { quad, quad + 1, quad + across, quad + across, quad + 1, quad + across + 1 }),
        ];
        return new Mesh
        {
            Vertices = [.. vertices],
            Indices = indices,
            Weights = [.. Enumerable.Range(0, 2 * across).Select(i => new BoneWeight(i % across, 0, 0))],
            BindPoses = [Matrix4x4.Identity],
        };
    }
}

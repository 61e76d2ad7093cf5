using SkiaSharp;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// Where a texture has anything to show, in blocks of a few pixels, so that a mesh can leave out the triangles that
/// would only draw its clear pixels: the renderer would shade every one of them, for nothing.
/// </summary>
public sealed class Coverage
{
    /// <summary>The side of a block in pixels.</summary>
    public const int Block = 4;

    /// <summary>
    /// The pixels kept around what shows: the smaller copies of the texture, which a small figure is drawn from, blend
    /// each pixel with its neighbours, and a copy at an eighth of the size reaches this far.
    /// </summary>
    public const int Margin = 16;

    private readonly int columns;
    private readonly int rows;

    // The number of covered blocks above and to the left of each block corner, to count any rectangle at once.
    private readonly int[] sums;

    /// <param name="covered">One byte a block, row by row from the top: not 0 where some pixel is not clear.</param>
    public Coverage(int columns, int rows, byte[] covered)
    {
        (this.columns, this.rows) = (columns, rows);
        sums = new int[(columns + 1) * (rows + 1)];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                sums[At(column + 1, row + 1)] = (covered[(row * columns) + column] != 0 ? 1 : 0)
                    + sums[At(column, row + 1)] + sums[At(column + 1, row)] - sums[At(column, row)];
            }
        }
    }

    /// <summary>The blocks of a picture, worked out once for each drawing and kept with the build's steps.</summary>
    public static Coverage Of(Picture picture)
    {
        var (columns, rows) = (BlocksOver(picture.Width), BlocksOver(picture.Height));
        var blocks = Blob.Cached([CodeStamp.ThisFile(), picture.Data.Key], () =>
        {
            using var bitmap = picture.Decode();
            var covered = new byte[columns * rows];
            var pixels = bitmap.GetPixelSpan();
            for (var y = 0; y < bitmap.Height; y++)
            {
                for (var x = 0; x < bitmap.Width; x++)
                {
                    if (pixels[(((y * bitmap.Width) + x) * 4) + 3] != 0)
                    {
                        covered[((y / Block) * columns) + (x / Block)] = 1;
                    }
                }
            }

            return covered;
        });
        return new Coverage(columns, rows, blocks.Read());
    }

    /// <summary>Whether anything shows within the margin around a rectangle of texture coordinates (y up).</summary>
    public bool Shows(Vector2 uvMin, Vector2 uvMax)
    {
        var (width, height) = (columns * Block, rows * Block);
        var left = Math.Clamp((int)MathF.Floor(((uvMin.X * width) - Margin) / Block), 0, columns);
        var right = Math.Clamp((int)MathF.Ceiling(((uvMax.X * width) + Margin) / Block), 0, columns);
        var top = Math.Clamp((int)MathF.Floor((((1 - uvMax.Y) * height) - Margin) / Block), 0, rows);
        var bottom = Math.Clamp((int)MathF.Ceiling((((1 - uvMin.Y) * height) + Margin) / Block), 0, rows);
        return sums[At(right, bottom)] - sums[At(left, bottom)] - sums[At(right, top)] + sums[At(left, top)] > 0;
    }

    /// <summary>
    /// The same mesh without the triangles over clear parts of the texture, and without the vertices that only they
    /// used; the mesh itself when every triangle shows something.
    /// </summary>
    public Mesh Fit(Mesh mesh)
    {
        List<int> kept = [];
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]].Uv, mesh.Vertices[mesh.Indices[i + 1]].Uv,
                mesh.Vertices[mesh.Indices[i + 2]].Uv);
            if (Shows(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c))))
            {
                kept.AddRange(mesh.Indices.AsSpan(i, 3));
            }
        }

        if (kept.Count == mesh.Indices.Length)
        {
            return mesh;
        }

        var used = kept.Distinct().Order().ToArray();
        var place = used.Index().ToDictionary(one => one.Item, one => one.Index);
        return new Mesh
        {
            Name = mesh.Name,
            Vertices = [.. used.Select(index => mesh.Vertices[index])],
            Weights = mesh.Weights.Length > 0 ? [.. used.Select(index => mesh.Weights[index])] : [],
            BindPoses = mesh.BindPoses,
            Indices = [.. kept.Select(index => place[index])],
        };
    }

    private static int BlocksOver(int pixels) => (pixels + Block - 1) / Block;

    private int At(int column, int row) => (row * (columns + 1)) + column;
}

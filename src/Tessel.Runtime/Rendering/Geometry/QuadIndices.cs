using System.Runtime.InteropServices;

namespace Tessel.Runtime.Rendering;

/// <summary>
/// The triangles of quads that follow each other, four corners apiece: (0, 1, 2) and (2, 3, 0), then the same from 4
/// on. Every batch of quads alone shares them, so that they are not written again for each quad of each frame.
/// </summary>
internal static class QuadIndices
{
    private static readonly int[] Corners = [0, 1, 2, 2, 3, 0];

    private static int[] pattern = [];

    /// <summary>The indices of this many quads, from the first vertex on.</summary>
    public static ReadOnlySpan<int> For(int quads)
    {
        if (quads * Corners.Length > pattern.Length)
        {
            var more = new int[Math.Max(1024, (int)BitOperations.RoundUpToPowerOf2((uint)quads)) * Corners.Length];
            for (var i = 0; i < more.Length; i++)
            {
                more[i] = i / Corners.Length * 4 + Corners[i % Corners.Length];
            }

            pattern = more;
        }

        return pattern.AsSpan(0, quads * Corners.Length);
    }

    /// <summary>Adds the indices of quads from this vertex on.</summary>
    public static void AddTo(List<int> indices, int firstVertex, int quads)
    {
        var start = indices.Count;
        indices.AddRange(For(quads));
        foreach (ref var index in CollectionsMarshal.AsSpan(indices)[start..])
        {
            index += firstVertex;
        }
    }
}

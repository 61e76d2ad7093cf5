using System.Runtime.InteropServices;

namespace Tessel.Runtime.Rendering;

/// <summary>
/// Makes a picture's smaller copies, each half the one before, averaging every two by two pixels. The software
/// renderer takes a tenth of a second and more to make them of one large picture; here they take a few milliseconds,
/// and a band of changed rows makes only the rows of each copy that it covers.
/// </summary>
internal static class SmallerCopies
{
    private const uint EvenBytes = 0x00FF00FF;

    /// <summary>How many copies a picture has below its own size.</summary>
    public static int Count(Texture texture)
    {
        var shrinkage = texture.Filter == TextureFilter.AtlasPage ? AtlasLayout.Grid : Texture.MaxSide;
        return Math.Min(int.Log2(shrinkage), int.Log2(Math.Max(texture.Width, texture.Height)));
    }

    /// <summary>The size of a copy, as the device counts it.</summary>
    public static (int Width, int Height) SizeOf(int width, int height, int level) =>
        (Math.Max(1, width >> level), Math.Max(1, height >> level));

    /// <summary>
    /// Widens a band of changed rows so that it starts and ends where every copy's rows do, or at the last row.
    /// </summary>
    public static (int Top, int End) Align(int top, int end, int height, int count)
    {
        var step = 1 << count;
        return (top & -step, Math.Min(height, (end + step - 1) & -step));
    }

    /// <summary>
    /// The rows of the next copy that a band of this copy's rows makes, given that the band starts on an even row and
    /// ends on one or at the copy's end. A last odd row is left out, as the device does.
    /// </summary>
    public static (int Top, int End) HalfBand(int top, int end, int height)
    {
        var (_, halfHeight) = SizeOf(1, height, 1);
        return (top / 2, end == height ? halfHeight : end / 2);
    }

    /// <summary>
    /// Makes <paramref name="halfRows"/> rows of the next copy from the <paramref name="rows"/> rows of this one in
    /// <paramref name="source"/>, from its first row on.
    /// </summary>
    public static void Halve(
        ReadOnlySpan<byte> source, int width, int rows, int halfRows, PixelFormat format, Span<byte> target)
    {
        var (halfWidth, _) = SizeOf(width, 1, 1);
        if (format == PixelFormat.Alpha)
        {
            for (var row = 0; row < halfRows; row++)
            {
                var (upperRow, lowerRow) = Rows(rows, row);
                var upper = source.Slice(upperRow * width, width);
                var lower = source.Slice(lowerRow * width, width);
                var into = target.Slice(row * halfWidth, halfWidth);
                for (var x = 0; x < halfWidth; x++)
                {
                    var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                    into[x] = (byte)((upper[left] + upper[right] + lower[left] + lower[right] + 2) >> 2);
                }
            }

            return;
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(source);
        var copy = MemoryMarshal.Cast<byte, uint>(target);
        for (var row = 0; row < halfRows; row++)
        {
            var (upperRow, lowerRow) = Rows(rows, row);
            var upper = pixels.Slice(upperRow * width, width);
            var lower = pixels.Slice(lowerRow * width, width);
            var into = copy.Slice(row * halfWidth, halfWidth);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                into[x] = Average(upper[left], upper[right], lower[left], lower[right]);
            }
        }
    }

    /// <summary>The two rows of this copy that make a row of the next; a last odd row stands for both.</summary>
    private static (int Upper, int Lower) Rows(int rows, int halfRow) =>
        (2 * halfRow, Math.Min(2 * halfRow + 1, rows - 1));

    /// <summary>Four pixels' channels averaged two at a time, in the room that sixteen bits give each.</summary>
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Half = 0x00020002;
        var even = (a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + Half;
        (a, b, c, d) = (a >> 8, b >> 8, c >> 8, d >> 8);
        var odd = (a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + Half;
        return ((even >> 2) & EvenBytes) | (((odd >> 2) & EvenBytes) << 8);
    }
}

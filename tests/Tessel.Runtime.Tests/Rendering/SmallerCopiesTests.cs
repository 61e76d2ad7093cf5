using System.Runtime.InteropServices;

namespace Tessel.Runtime.Tests.Rendering;

public sealed class SmallerCopiesTests
{
    [Theory]
    // A band of rows widens to whole rows of every copy; one at the end keeps to the picture's last row.
    [InlineData(9, 10, 37, 3, "8-16 4-8 2-4 1-2")]
    [InlineData(32, 37, 37, 3, "32-37 16-18 8-9 4-4")]
    [InlineData(0, 1, 1, 0, "0-1")]
    [InlineData(0, 3, 3, 1, "0-3 0-1")]
    public void ABandOfChangedRowsCoversTheRowsOfEachCopyThatItChanges(
        int top, int end, int height, int copies, string expected)
    {
        (top, end) = SmallerCopies.Align(top, end, height, copies);
        var bands = new List<string> { $"{top}-{end}" };
        for (var level = 1; level <= copies; level++)
        {
            (top, end) = SmallerCopies.HalfBand(top, end, height);
            height = Math.Max(1, height / 2);
            bands.Add($"{top}-{end}");
        }

        Assert.Equal(expected, string.Join(' ', bands));
    }

    [Fact]
    public void ACopyAveragesEachTwoByTwoAndLeavesOutALastOddRowAndColumn()
    {
        // Three by three pixels, one channel each: the copy is one pixel, made of the four at the top left.
        byte[] alpha = [10, 20, 255, 30, 41, 255, 255, 255, 255];
        var oneAlpha = new byte[1];
        SmallerCopies.Halve(alpha, 3, 3, 1, PixelFormat.Alpha, oneAlpha);

        // Every channel on its own, rounded, with no carry from one channel into the next.
        uint[] rgba = [0xFF00FF01, 0xFF00FF02, 0, 0xFF00FF02, 0xFF00FF02, 0];
        var oneRgba = new byte[4];
        SmallerCopies.Halve(MemoryMarshal.AsBytes(rgba.AsSpan()), 3, 2, 1, PixelFormat.Rgba, oneRgba);

        // A single row or column stands for both of a pair.
        byte[] column = [100, 200, 50];
        var halfColumn = new byte[1];
        SmallerCopies.Halve(column, 1, 3, 1, PixelFormat.Alpha, halfColumn);

        Assert.Equal(25, oneAlpha[0]);
        Assert.Equal(0xFF00FF02u, BitConverter.ToUInt32(oneRgba));
        Assert.Equal(150, halfColumn[0]);
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tessel.Runtime.Rendering;

/// <summary>A colour in four bytes, as vertices and pixels hold it.</summary>
public record struct Color32(byte R, byte G, byte B, byte A)
{
    public static Color32 White => new(255, 255, 255, 255);

    public static implicit operator Color(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static implicit operator Color32(Color color)
    {
        var unit = Vector128.ClampNative(
            Vector128.Create(color.R, color.G, color.B, color.A), Vector128<float>.Zero, Vector128<float>.One);
        var whole = Vector128.ConvertToInt32Native(unit * 255 + Vector128.Create(0.5f));

        // The low byte of each channel, gathered in one step rather than read out one by one.
        var lowBytes = Vector128.Create((byte)0, 4, 8, 12, 0, 4, 8, 12, 0, 4, 8, 12, 0, 4, 8, 12);
        var bytes = Vector128.Shuffle(whole.AsByte(), lowBytes);
        return Unsafe.BitCast<uint, Color32>(bytes.AsUInt32().ToScalar());
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color32 Multiply(Color32 a, Color32 b) =>
        new(Multiply(a.R, b.R), Multiply(a.G, b.G), Multiply(a.B, b.B), Multiply(a.A, b.A));

    private static byte Multiply(byte a, byte b) => (byte)((a * b + 255) >> 8);
}

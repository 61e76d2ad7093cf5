using System.Runtime.InteropServices;

namespace Tessel.Content;

/// <summary>A Fourier transform in place, over floats that are read as pairs of a real and an imaginary part.</summary>
public static class FFTUtility
{
    public static void FFT(float[] data, bool forward)
    {
        if (!int.IsPow2(data.Length))
        {
            throw new ArgumentException($"data length {data.Length} in FFT is not a power of 2");
        }

        var values = AsPairs(data);
        Reverse(data, values.Length);
        for (var span = 1; span < values.Length; span *= 2)
        {
            var turn = Complex.FromPolarCoordinates(1, (forward ? Math.PI : -Math.PI) / span);
            var twiddle = Complex.One;
            for (var first = 0; first < span; first++, twiddle *= turn)
            {
                for (var i = first; i < values.Length; i += 2 * span)
                {
                    var product = twiddle * new Complex(values[i + span].X, values[i + span].Y);
                    var turned = new Vector2((float)product.Real, (float)product.Imaginary);
                    (values[i], values[i + span]) = (values[i] + turned, values[i] - turned);
                }
            }
        }

        Scale(data, values.Length, forward);
    }

    /// <summary>Puts <paramref name="n"/> pairs into the order of their indices read backwards in binary.</summary>
    public static void Reverse(float[] data, int n)
    {
        var values = AsPairs(data);
        var mirrored = 0;
        for (var i = 1; i < n; i++)
        {
            var bit = n / 2;
            for (; (mirrored & bit) != 0; bit /= 2)
            {
                mirrored ^= bit;
            }

            mirrored |= bit;
            if (i < mirrored)
            {
                (values[i], values[mirrored]) = (values[mirrored], values[i]);
            }
        }
    }

    /// <summary>Scales alike in both directions, so that a transform there and back gives the input.</summary>
    public static void Scale(float[] data, int n, bool forward)
    {
        foreach (ref var value in AsPairs(data))
        {
            value /= MathF.Sqrt(n);
        }
    }

    private static Span<Vector2> AsPairs(float[] data) => MemoryMarshal.Cast<float, Vector2>(data.AsSpan());
}

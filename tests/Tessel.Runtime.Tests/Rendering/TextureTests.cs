/*
 * Follows textures from file or painted pixels to the device and back: colour conversion,
 * decoding, partial updates, sending ahead, and the release of pixels and device storage.
 * Graphics.Blit draws a texture into a RenderTexture whose pixels are then read back, while
 * ReadOnDevice returns the bytes of one level as the device holds them. A decoded texture can let
 * go of its pixels and still be drawn, but a painted one keeps them, and several tests set the two
 * side by side. Noise and LevelsOf supply a repeatable picture and the reference for its smaller
 * copies.
 */
using System.Buffers.Binary;
using System.IO.Hashing;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using CsCheck;

namespace Tessel.Runtime.Tests.Rendering;

public sealed class TextureTests : DrawingTest
{
    /// <summary>
    /// Red and opaque above, green and half transparent below, so a flipped picture or a lost alpha
    /// shows. The tests share these bytes, so one that damages them works on its own copy.
    /// </summary>
    private static readonly byte[] Png =
        Texture.Paint(8, 8, uv => uv.Y > 0.5f ? Color.Red : Color.Green.WithAlpha(0.5f)).EncodePng();

    /// <summary>Each channel is clamped to 0..1 and rounded half up to a byte of its own.</summary>
    [Fact]
    public void AColourBecomesFourBytesEachClampedAndRoundedOnItsOwn()
    {
        // The cast cuts off the fraction, so adding 0.5 first rounds: 0.5 becomes 127.5 + 0.5 =
        // 128.
        static byte Byte(float channel) => (byte)(int)((Math.Clamp(channel, 0f, 1f) * 255f) + 0.5f);
        // Besides ordinary values, this aims at the midpoints between two levels, where rounding
        // tips over, and at infinities and negative zero.
        var channel = Gen.OneOf(
            Gen.Float[-0.25f, 1.25f],
            Gen.Int[0, 255].Select(level => (level + 0.5f) / 255f),
            Gen.Const(float.NegativeInfinity),
            Gen.Const(float.PositiveInfinity),
            Gen.Const(-0f));
        Gen.Select(channel, channel, channel, channel).Sample(
            (r, g, b, a) => Assert.Equal(new Color32(Byte(r), Byte(g), Byte(b), Byte(a)), (Color32)new Color(r, g, b, a)),
            iter: 20_000);
    }

    [Fact]
    public void APictureKeepsItsWayUpThroughAFileAndTheDevice()
    {
        var texture = Texture.Decode(Png)!;
        var target = new RenderTexture(8, 8);
        Graphics.Blit(texture, target);

        Assert.False(texture.IsOpaque);
        Assert.Equal(('R', 'G'), (Pixels.Letter(texture.GetPixel(0, 0)), Pixels.Letter(texture.GetPixel(0, 7))));
        Assert.Equal(texture.Pixels, target.ReadPixels().Pixels);
        // The rectangle counts from the bottom, so its two rows come from the green half.
        Assert.Equal("G", Pixels.Row(target.ReadPixels(0, 0, 8, 2), 1));
    }

    [Fact]
    public void APictureNobodyDrawsLetsGoOfItsPixelsAfterAWhileAndDrawsFromItsFileAfterAll()
    {
        var hidden = Texture.Decode(Png)!;
        var shown = Texture.Decode(Png)!;
        var painted = Texture.Paint(8, 8, _ => Color.Blue);
        var target = new RenderTexture(8, 8);
        Graphics.Blit(shown, target);

        // The limit lies at 900 steps: after 899 the pixels are still there, and one more step
        // lets them go. The painted picture goes undrawn just as long but has no file to come back
        // from, so it stays.
        Step(899);
        Graphics.DrawFrame();
        Assert.True(hidden.HoldsPixels);
        Step();
        Graphics.DrawFrame();
        Assert.Equal((false, true), (hidden.HoldsPixels, painted.HoldsPixels));

        Graphics.Blit(hidden, target);
        Assert.Equal(shown.Pixels, target.ReadPixels().Pixels);
    }

    [Fact]
    public void ChangedRowsOfACoverageTextureReachTheDevice()
    {
        var atlas = new Texture(3, 4, PixelFormat.Alpha);
        var target = new RenderTexture(3, 4);
        // Puts the whole texture on the device first, so that the next Blit has only the marked
        // rows left to send.
        Graphics.Blit(atlas, target);
        (atlas.Pixels[0], atlas.Pixels[8]) = (255, 255);
        // Rows are marked from the lower to the upper, so the order of marking must not matter.
        // Pixel 8 is row 2, column 2, at three pixels a row.
        atlas.MarkChanged(2, 1);
        atlas.MarkChanged(0, 1);
        Graphics.Blit(atlas, target);

        var picture = target.ReadPixels();
        Assert.Equal("W.......W...", string.Concat(
            Enumerable.Range(0, 12).Select(i => Pixels.Letter(picture.GetPixel(i % 3, i / 3)))));
    }

    /// <summary>
    /// Glyphs drawn into the atlas on shelves far apart send themselves, not the rows between them; rectangles that
    /// touch go as one, and a picture that the device keeps smaller copies of still gets whole rows.
    /// </summary>
    [Fact]
    public void OnlyTheChangedRectanglesOfAPictureGoToTheDevice()
    {
        var atlas = new Texture(64, 64, PixelFormat.Alpha);
        // Reading back sends the texture whole, which keeps that first transfer out of the count
        // below.
        Graphics.ReadOnDevice(atlas, 0);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 2), (3, 2), (60, 61), (40, 30)])
        {
            atlas.Pixels[(y * 64) + x] = (byte)(x + y);
            atlas.Pixels[((y + 1) * 64) + x + 1] = (byte)(x * y);
        }

        var sent = Graphics.SentBytes;
        atlas.MarkChanged(1, 2, 2, 2);
        atlas.MarkChanged(60, 61, 2, 2);
        atlas.MarkChanged(3, 2, 2, 2);
        atlas.MarkChanged(40, 30, 2, 2);
        var onDevice = Graphics.ReadOnDevice(atlas, 0);

        // One byte a pixel: 8 for the touching pair, which together is 4 by 2, and 4 for each of
        // the others. All rows from 2 to 62 would have been 61 * 64 = 3904.
        Assert.Equal(8 + 4 + 4, Graphics.SentBytes - sent);
        Assert.Equal(atlas.Pixels.ToArray(), onDevice);

        var picture = new Texture(64, 64) { Filter = TextureFilter.Mipmapped };
        Graphics.ReadOnDevice(picture, 0);
        sent = Graphics.SentBytes;
        picture.MarkChanged(0, 0, 2, 2);
        picture.MarkChanged(60, 60, 2, 2);
        Graphics.ReadOnDevice(picture, 0);
        // The marks span rows 0 to 61, so 62 whole rows of four bytes a pixel go at the least; the
        // smaller copies may add to that.
        Assert.True(Graphics.SentBytes - sent >= 64 * 62 * 4);
    }

    [Fact]
    public void DamagedOrOversizedFilesGiveNoTexture()
    {
        var huge = Png.ToArray();
        // Width and height lie at bytes 16 and 20 of a PNG, in the header chunk. Its checksum at
        // 29 covers the 17 bytes from the chunk's name at 12, and is made anew so that the size
        // alone is what gets the file refused.
        BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(16), 8000);
        BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(20), 8000);
        BinaryPrimitives.WriteUInt32BigEndian(huge.AsSpan(29), Crc32.HashToUInt32(huge.AsSpan(12, 17)));
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Null(Texture.Decode(huge));
        // The pixels would take 8000 * 8000 * 4 = 256 million bytes, so staying within one
        // mebibyte shows that the file is refused before room is made for them.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        // Cut within the signature, and after the header, which ends at byte 33.
        Assert.All([0, 7, 40, 60], length => Assert.Null(Texture.Decode(Png[..length])));
        // A changed byte may leave the file readable, so either outcome passes, but a picture of
        // another size or an exception does not.
        Gen.Select(Gen.Int[0, Png.Length - 1], Gen.Byte).Sample((index, value) =>
        {
            var file = Png.ToArray();
            file[index] = value;
            return Texture.Decode(file) is null or { Width: 8, Height: 8 };
        });
    }

    [Fact]
    public void PicturesSentAheadReachTheDeviceBeforeTheyAreDrawnAndLetGoOfTheirPixels()
    {
        var (shown, destroyed) = (Texture.Decode(Png)!, Texture.Decode(Png)!);
        var painted = Texture.Paint(8, 8, _ => Color.Blue);
        // An inactive screen is not drawn, so only sending ahead can bring its textures to the
        // device.
        var screen = new Node("Screen") { Active = false };
        new Node("Picture", screen).Attach(new Image { Sprite = new Sprite(shown) });
        new Node("Band", screen).Attach(new MeshRenderer { SharedMaterial = new Material { MainTexture = painted } });
        Graphics.DrawFrame();

        Graphics.SendAhead(screen);
        Graphics.SendAhead(destroyed);
        // Destroyed while still waiting to be sent: it must drop out of the queue and not reach
        // the device later.
        destroyed.DestroyNow();
        Assert.True(Graphics.IsSendingAhead(screen));

        // Frames with time to spare send them, a busy machine's after a few.
        for (var frame = 0; frame < 30 && (shown.OnDevice is null || painted.OnDevice is null); frame++)
        {
            Step();
            Graphics.DrawFrame();
        }

        Assert.All((Texture[])[shown, painted], texture => Assert.NotNull(texture.OnDevice));
        Assert.False(Graphics.IsSendingAhead(screen));
        Assert.Null(destroyed.OnDevice);
        Assert.Equal((false, true), (shown.HoldsPixels, painted.HoldsPixels));
        var target = new RenderTexture(8, 8);
        Graphics.Blit(shown, target);
        Assert.Equal(Texture.Decode(Png)!.Pixels, target.ReadPixels().Pixels);
    }

    [Fact]
    public void APictureSentInBandsReachesTheDeviceAsIfWholeAndOneDrawnHalfSentGetsTheRest()
    {
        // Odd sizes all the way down, and more smaller copies than a band makes on its own.
        var (whole, banded, halfSent) = (Noise(300, 203), Noise(300, 203), Noise(300, 203));
        // Made from a picture of its own, so that nothing done to the three under test can alter
        // what they are compared with.
        var expected = LevelsOf(Noise(300, 203));
        var target = new RenderTexture(300, 203);
        Graphics.Blit(whole, target);

        // The first call makes room; a band of twenty rows' bytes widens to 64 rows, so that each of its copies has
        // whole rows.
        var calls = 1;
        while (!Graphics.SendBand(banded, 300 * 4 * 20))
        {
            calls++;
        }

        // Both calls run, since the first returns false: one makes room and one sends a band,
        // which leaves most rows for the Blit below.
        Assert.False(Graphics.SendBand(halfSent, 300 * 4 * 20) || Graphics.SendBand(halfSent, 300 * 4 * 20));
        Assert.True(halfSent.HoldsPixels);
        Graphics.Blit(halfSent, target);

        Assert.Equal(5, calls);
        Assert.Equal(Noise(300, 203).Pixels, target.ReadPixels().Pixels);
        Assert.All((Texture[])[whole, banded, halfSent], texture => Assert.All(expected.Index(), level =>
            Assert.True(level.Item.AsSpan().SequenceEqual(Graphics.ReadOnDevice(texture, level.Index)))));
    }

    [Fact]
    public void TexturesThatAreDestroyedOrForgottenLeaveTheDevice()
    {
        var (kept, destroyed, target) = (new Texture(), new Texture(), new RenderTexture(1, 1));
        Graphics.Blit(kept, target);
        // Taken with kept and target already on the device, so that the two textures drawn next
        // are the only difference.
        var before = CountAfterCollection();
        Graphics.Blit(destroyed, target);
        DrawAndForget(target);
        Assert.Equal(before + 2, Graphics.TextureCount);

        destroyed.DestroyNow();
        Assert.Equal(before, CountAfterCollection());
        // Without this the collector could take these objects after their last use, and the count
        // would fall for a reason other than the one tested.
        GC.KeepAlive((kept, destroyed, target));
    }

    /// <summary>An opaque picture of scattered colours, the same at every call.</summary>
    private static Texture Noise(int width, int height)
    {
        var texture = new Texture(width, height) { Filter = TextureFilter.Mipmapped };
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
        for (var i = 0; i < pixels.Length; i++)
        {
            // The product wraps around within 32 bits, which scatters the colours. The top byte is
            // set to full, and on a little-endian machine that is the pixel's fourth byte, its
            // alpha.
            pixels[i] = ((uint)i * 2654435761u) | 0xFF000000u;
        }

        // Writing through the span tells the texture nothing, so the change is announced here.
        texture.MarkChanged();
        return texture;
    }

    /// <summary>The picture and each of its smaller copies, made from the whole of the one before.</summary>
    private static List<byte[]> LevelsOf(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        List<byte[]> levels = [texture.Pixels.ToArray()];
        for (var level = 1; level <= SmallerCopies.Count(texture); level++)
        {
            // One halving at a time, as in 300 by 203 to 150 by 101, so that each level is
            // averaged from the last and not from the picture itself.
            var (halfWidth, halfHeight) = SmallerCopies.SizeOf(width, height, 1);
            var half = new byte[halfWidth * halfHeight * 4];
            SmallerCopies.Halve(levels[^1], width, height, halfHeight, PixelFormat.Rgba, half);
            levels.Add(half);
            (width, height) = (halfWidth, halfHeight);
        }

        return levels;
    }

    /// <summary>
    /// Kept out of line so that no reference to the new texture lingers in the caller's frame,
    /// where it could keep the texture from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DrawAndForget(RenderTexture target) => Graphics.Blit(new Texture(), target);

    private static int CountAfterCollection()
    {
        Graphics.DrawFrame();
        GC.Collect();
        // Finalizers run on their own thread, so they must be finished before the next frame and
        // the count that follows it.
        GC.WaitForPendingFinalizers();
        Graphics.DrawFrame();
        return Graphics.TextureCount;
    }
}

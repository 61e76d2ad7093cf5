using System.Buffers.Binary;
using System.IO.Hashing;
using System.Runtime.CompilerServices;
using CsCheck;

namespace Tessel.Runtime.Tests.Rendering;

public sealed class TextureTests : DrawingTest
{
    private static readonly byte[] Png =
        Texture.Paint(8, 8, uv => uv.Y > 0.5f ? Color.Red : Color.Green.WithAlpha(0.5f)).EncodePng();

    [Fact]
    public void APictureKeepsItsWayUpThroughAFileAndTheDevice()
    {
        var texture = Texture.Decode(Png)!;
        var target = new RenderTexture(8, 8);
        Graphics.Blit(texture, target);

        Assert.False(texture.IsOpaque);
        Assert.Equal(('R', 'G'), (Pixels.Letter(texture.GetPixel(0, 0)), Pixels.Letter(texture.GetPixel(0, 7))));
        Assert.Equal(texture.Pixels, target.ReadPixels().Pixels);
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
        Graphics.Blit(atlas, target);
        (atlas.Pixels[0], atlas.Pixels[8]) = (255, 255);
        atlas.MarkChanged(2, 1);
        atlas.MarkChanged(0, 1);
        Graphics.Blit(atlas, target);

        var picture = target.ReadPixels();
        Assert.Equal("W.......W...", string.Concat(
            Enumerable.Range(0, 12).Select(i => Pixels.Letter(picture.GetPixel(i % 3, i / 3)))));
    }

    [Fact]
    public void DamagedOrOversizedFilesGiveNoTexture()
    {
        var huge = Png.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(16), 8000);
        BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(20), 8000);
        BinaryPrimitives.WriteUInt32BigEndian(huge.AsSpan(29), Crc32.HashToUInt32(huge.AsSpan(12, 17)));
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Null(Texture.Decode(huge));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        Assert.All([0, 7, 40, 60], length => Assert.Null(Texture.Decode(Png[..length])));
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
        var screen = new Node("Screen") { Active = false };
        new Node("Picture", screen).Attach(new Image { Sprite = new Sprite(shown) });
        new Node("Band", screen).Attach(new MeshRenderer { SharedMaterial = new Material { MainTexture = painted } });
        Graphics.DrawFrame();

        Graphics.SendAhead(screen);
        Graphics.SendAhead(destroyed);
        destroyed.DestroyNow();

        // Frames with time to spare send them, a busy machine's after a few.
        for (var frame = 0; frame < 30 && (shown.OnDevice is null || painted.OnDevice is null); frame++)
        {
            Step();
            Graphics.DrawFrame();
        }

        Assert.All((Texture[])[shown, painted], texture => Assert.NotNull(texture.OnDevice));
        Assert.Null(destroyed.OnDevice);
        Assert.Equal((false, true), (shown.HoldsPixels, painted.HoldsPixels));
        var target = new RenderTexture(8, 8);
        Graphics.Blit(shown, target);
        Assert.Equal(Texture.Decode(Png)!.Pixels, target.ReadPixels().Pixels);
    }

    [Fact]
    public void TexturesThatAreDestroyedOrForgottenLeaveTheDevice()
    {
        var (kept, destroyed, target) = (new Texture(), new Texture(), new RenderTexture(1, 1));
        Graphics.Blit(kept, target);
        var before = CountAfterCollection();
        Graphics.Blit(destroyed, target);
        DrawAndForget(target);
        Assert.Equal(before + 2, Graphics.TextureCount);

        destroyed.DestroyNow();
        Assert.Equal(before, CountAfterCollection());
        GC.KeepAlive((kept, destroyed, target));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DrawAndForget(RenderTexture target) => Graphics.Blit(new Texture(), target);

    private static int CountAfterCollection()
    {
        Graphics.DrawFrame();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Graphics.DrawFrame();
        return Graphics.TextureCount;
    }
}

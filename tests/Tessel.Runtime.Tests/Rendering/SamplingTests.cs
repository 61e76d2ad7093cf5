namespace Tessel.Runtime.Tests.Rendering;

public sealed class SamplingTests : DrawingTest
{
    [Fact]
    public void ALargeAtlasPageShownSmallKeepsItsRowsAndAveragesItsFineLines()
    {
        // One line in eight is lit, which a lookup without smaller copies either hits or misses.
        Color[] quarters = [Color.Red, Color.Green, Color.Blue, Color.Yellow];
        var page = Texture.Paint(
            1024, 1024, uv => (int)(uv.X * 1024) % 8 == 0 ? quarters[(int)(uv.Y * 4)] : Color.Black);
        page.Filter = TextureFilter.AtlasPage;
        var sprite = new Sprite(page) { PixelsPerUnit = 512 };
        new Node("Page").At(4, 0).Attach(new SpriteRenderer { Sprite = sprite });

        var screen = Graphics.CaptureScreen();

        Assert.All(quarters.Index(), quarter =>
            Assert.True(Pixels.AreClose(quarter.Item * 0.125f, screen.GetPixel(64, 28 - 8 * quarter.Index))));
    }

    [Fact]
    public void ChangedRowsOfAPictureShownSmallReachItsSmallerCopies()
    {
        // Shown sixteen times smaller, the picture is drawn from its smaller copies only.
        var picture = Texture.Paint(256, 256, uv => uv.Y > 0.5f ? Color.Red : Color.Blue);
        picture.Filter = TextureFilter.Mipmapped;
        var sprite = new Sprite(picture) { PixelsPerUnit = 256 };
        new Node("Picture").At(4, 0).Attach(new SpriteRenderer { Sprite = sprite });
        var before = Graphics.CaptureScreen();

        var green = new byte[] { 0, 255, 0, 255 };
        for (var i = 0; i < 256 * 100; i++)
        {
            green.CopyTo(picture.Pixels[(i * 4)..]);
        }

        picture.MarkChanged(0, 100);
        var after = Graphics.CaptureScreen();

        Assert.Equal("RB", $"{Pixels.Letter(before.GetPixel(64, 11))}{Pixels.Letter(before.GetPixel(64, 21))}");
        Assert.Equal("GB", $"{Pixels.Letter(after.GetPixel(64, 11))}{Pixels.Letter(after.GetPixel(64, 21))}");
    }

    [Fact]
    public void APictureTwiceAsDetailedAsTheScreenGoesHalvedToTheDeviceAndWholeOnceTheScreenGrows()
    {
        Color[] colors = [Color.Red, Color.Green, Color.Blue, Color.White];
        var picture = Texture.Paint(8, 2, uv => colors[(int)(uv.X * 4)]);
        var uneven = Texture.Paint(7, 2, _ => Color.Red);
        foreach (var texture in (Texture[])[picture, uneven])
        {
            (texture.Filter, texture.PixelsPerUnit) = (TextureFilter.Sharp, 201 * Display.LayoutScale);
        }

        // A pixel for each unit, over the whole screen.
        var sprite = new Sprite(picture) { PixelsPerUnit = 1, Pivot = new Vector2(0, 0.5f) };
        new Node("Picture").Attach(new SpriteRenderer { Sprite = sprite });

        Assert.Equal("RRGGBBWW", Pixels.ScreenRow(8));
        var halved = picture.OnDevice!;
        Assert.Equal((1, 0), (halved.Halvings, TextureStore.HalvingsFor(uneven)));

        Display.SetWindowSize(256, 64);
        Assert.Equal("RRGGBBWW", Pixels.ScreenRow(8));
        Assert.Equal(0, picture.OnDevice!.Halvings);
        Assert.NotSame(halved, picture.OnDevice);
    }

    [Theory]
    [InlineData(8, false, true)]
    [InlineData(16, false, true)]
    [InlineData(32, false, false)]
    [InlineData(32, true, true)]
    public void APictureThatNoPixelShrinksEnoughIsReadWithoutItsSmallerCopies(
        int pixelsPerUnit, bool halved, bool ownPixels)
    {
        // Sixteen pixels show a unit: a pixel spans half a texel, one, or two, or one of the halved picture's.
        var picture = Texture.Paint(64, 64, uv => uv.Y > 0.5f ? Color.Red : Color.Blue);
        picture.Filter = TextureFilter.Mipmapped;
        if (halved)
        {
            picture.PixelsPerUnit = 201 * Display.LayoutScale;
        }

        var sprite = new Sprite(picture) { PixelsPerUnit = pixelsPerUnit };
        new Node("Picture").At(4, 0).Attach(new SpriteRenderer { Sprite = sprite });

        Graphics.CallLog = [];
        var screen = Graphics.CaptureScreen();
        var call = Assert.Single(Graphics.CallLog);
        Graphics.CallLog = null;

        var letters = $"{Pixels.Letter(screen.GetPixel(64, 11))}{Pixels.Letter(screen.GetPixel(64, 21))}";
        Assert.Equal((ownPixels, "RB"), (call.EndsWith("no smaller copies"), letters));
    }

    [Fact]
    public void AHalvedPictureShownSmallIsDrawnFromItsSmallerCopies()
    {
        var picture = Texture.Paint(256, 256, uv => uv.Y > 0.5f ? Color.Red : Color.Blue);
        (picture.Filter, picture.PixelsPerUnit) = (TextureFilter.Mipmapped, 201 * Display.LayoutScale);
        new Node("Picture").At(4, 0).Attach(new SpriteRenderer { Sprite = new Sprite(picture) { PixelsPerUnit = 256 } });

        var screen = Graphics.CaptureScreen();

        Assert.Equal(1, picture.OnDevice!.Halvings);
        Assert.Equal("RB", $"{Pixels.Letter(screen.GetPixel(64, 11))}{Pixels.Letter(screen.GetPixel(64, 21))}");
    }

    // A picture's top row smoothed into its bottom one draws a line along its top edge, and its left column into its
    // right one a line down its left edge. A strip laid end to end needs the second and must not have the first.
    [Theory]
    [InlineData(TextureWrap.Clamp, "GG")]
    [InlineData(TextureWrap.Repeat, "??")]
    [InlineData(TextureWrap.RepeatAcross, "G?")]
    public void AStripThatRepeatsAcrossJoinsItsSidesAndNotItsTopAndBottom(TextureWrap wrap, string edges)
    {
        // Eight by two, each pixel a unit: green above but blue at its right end, red below.
        var picture = Texture.Paint(8, 2, uv => uv.Y < 0.5f ? Color.Red : uv.X > 0.875f ? Color.Blue : Color.Green);
        (picture.Wrap, picture.Filter) = (wrap, TextureFilter.Smooth);
        var sprite = new Sprite(picture) { PixelsPerUnit = 1, Pivot = new Vector2(0, 0.5f) };
        new Node("Strip").Attach(new SpriteRenderer { Sprite = sprite });

        var screen = Graphics.CaptureScreen();

        Assert.Equal(edges, $"{Pixels.Letter(screen.GetPixel(64, 0))}{Pixels.Letter(screen.GetPixel(0, 7))}");
    }
}

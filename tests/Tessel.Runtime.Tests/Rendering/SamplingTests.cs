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
}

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
}

/*
 * Checks how SpritePacker copies sprites onto shared pages, and when it hands a sprite back
 * untouched. Pack returns a sprite whose Texture is the page and whose Rect is its place there;
 * the tests read the page's pixels at that place through Seen and Letter. Sprite rectangles count
 * rows from the bottom and GetPixel counts them from the top, so each lookup turns the rectangle's
 * upper edge into a row first.
 */
namespace Tessel.Runtime.Tests.Rendering;

public sealed class SpritePackerTests : DrawingTest
{
    [Fact]
    public void PackedPicturesShareAPageAndKeepTheirWayUpWithEdgesRepeatedAround()
    {
        var source = Texture.Paint(8, 8, uv => uv.Y > 0.5f ? Color.Red : Color.Green);
        var packer = new SpritePacker(pageSide: 32);
        // The lower half of the source, hence green. Its unusual pivot shows that packing carries
        // the pivot over.
        var low = packer.Pack(new Sprite(source, new Rect(0, 0, 8, 4)) { Pivot = new Vector2(0, 1) });
        var high = packer.Pack(new Sprite(source, new Rect(0, 4, 8, 4)));

        Assert.Same(low.Texture, high.Texture);
        Assert.Equal((new Vector2(0, 1), new Vector2(8, 4)), (low.Pivot, low.Rect.Size));
        Assert.Equal(("GGG", "RRR"), (Seen(low), Seen(high)));

        // A row of padding above and below repeats the picture's own edge.
        var page = low.Texture;
        var (x, top) = ((int)low.Rect.X, page.Height - (int)low.Rect.YMax);
        // Two opposite corners just outside the 8 by 4 copy, then its own first pixel: the padding
        // reaches round the corners as well.
        Assert.Equal(('G', 'G', 'G'), (Letter(page, x - 1, top - 1), Letter(page, x + 8, top + 4), Letter(page, x, top)));
    }

    [Fact]
    public void ADenserPictureThanTheScreenShowsIsCopiedSmallerToTheSameSize()
    {
        var source = Texture.Paint(16, 16, uv => uv.Y > 0.5f ? Color.Red : Color.Green);
        var packer = new SpritePacker(pageSide: 64) { MaxPixelsPerUnit = 100 };
        var dense = new Sprite(source) { PixelsPerUnit = 200, Border = new Vector4(4, 2, 4, 2) };
        var plain = new Sprite(Texture.Paint(6, 6, _ => Color.Blue)) { PixelsPerUnit = 50 };

        var copy = packer.Pack(dense);
        var kept = packer.Pack(plain);

        // 200 pixels a unit against a limit of 100 halves everything measured in pixels: 16 to 8,
        // and the border 4, 2 to 2, 1. The size in units stays 16 / 200 = 8 / 100, so the bounds
        // match.
        Assert.Equal((new Vector2(8, 8), 100f, new Vector4(2, 1, 2, 1)), (copy.Rect.Size, copy.PixelsPerUnit, copy.Border));
        Assert.Equal(dense.Bounds, copy.Bounds);
        Assert.Equal("RRR", Seen(copy, row: 1));
        Assert.Equal("GGG", Seen(copy, row: 6));
        Assert.Equal((new Vector2(6, 6), 50f, "BBB"), (kept.Rect.Size, kept.PixelsPerUnit, Seen(kept)));
    }

    [Fact]
    public void WhatCannotBeSharedIsKeptAsItIs()
    {
        var packer = new SpritePacker(pageSide: 32);
        // Twenty pixels would fit a page of 32, yet a picture this large is handed back, and no
        // page is opened for it.
        var large = new Sprite(Texture.Paint(20, 20, _ => Color.Red));
        var coverage = new Sprite(new Texture(4, 4, PixelFormat.Alpha));

        Assert.Same(large, packer.Pack(large));
        Assert.Same(coverage, packer.Pack(coverage));
        Assert.Empty(packer.Pages);
    }

    [Fact]
    public void AFullPageStartsANewOne()
    {
        var packer = new SpritePacker(pageSide: 32);
        // The list makes each sprite be packed once; a lazy query would pack them again at every
        // pass below.
        var sprites = Enumerable.Range(0, 10).Select(_ => packer.Pack(new Sprite(Texture.Paint(8, 8, _ => Color.Blue))))
            .ToList();

        // Ten pixels a copy with its border: three rows of three fill a page, and the tenth opens the next.
        Assert.Equal(2, packer.Pages.Count);
        Assert.All(sprites, sprite => Assert.Equal("BBB", Seen(sprite)));
        // The page is part of the key, because the same corner is used again on the next page.
        Assert.Equal(10, sprites.Select(sprite => (sprite.Texture, sprite.Rect.Min)).Distinct().Count());
    }

    [Fact]
    public void AFullPageOnTheDeviceGivesUpItsPixelsAndKeepsItsPicture()
    {
        var packer = new SpritePacker(pageSide: 32);
        var first = packer.Pack(new Sprite(Texture.Paint(8, 8, _ => Color.Blue)) { PixelsPerUnit = 8 });
        var full = first.Texture;
        // Nine more make ten, one beyond what a page holds, so the first page is closed to further
        // pictures.
        for (var more = 0; more < 9; more++)
        {
            packer.Pack(new Sprite(Texture.Paint(8, 8, _ => Color.Red)));
        }

        new Node("Icon").At(4, 0).Attach(new SpriteRenderer { Sprite = first });
        // Row is called for its drawing, which brings the page to the device; its result is not
        // looked at.
        StepUntil(() => Row() is not null && !full.HoldsPixels);

        // The last page still takes pictures, so it has to keep its pixels.
        Assert.True(packer.Pages[^1].HoldsPixels);
        Assert.Equal("BBB", Seen(first));
    }

    private static char Letter(Texture page, int x, int y) => Pixels.Letter(page.GetPixel(x, y));

    /// <summary>The colours at the left, the middle and the right of a row of the copy, by default its middle one.</summary>
    private static string Seen(Sprite sprite, int? row = null)
    {
        var page = sprite.Texture;
        var (x, top) = ((int)sprite.Rect.X, page.Height - (int)sprite.Rect.YMax);
        // For a width of 8 the columns are 0, 7 / 2 = 3 and 7, so both outermost columns are
        // covered.
        return string.Concat(Enumerable.Range(0, 3).Select(i =>
            Letter(page, x + (i * ((int)sprite.Rect.Width - 1) / 2), top + (row ?? ((int)sprite.Rect.Height / 2)))));
    }
}

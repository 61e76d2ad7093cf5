/*
 * Draws small scenes in a view eight columns wide and checks what reaches the screen, along with
 * the draw calls, memory and buffer renewals it took. Tests place coloured bands or nodes by
 * column, then call Row, which draws and returns one letter a column, a dot where nothing shows.
 * Counters such as Graphics.DrawCalls describe drawing already done, so they are read after Row or
 * DrawFrame. Crowd makes meshes heavy enough to strain the buffers without changing the picture.
 */
namespace Tessel.Runtime.Tests.Rendering;

public sealed class RendererTests : DrawingTest
{
    /// <summary>
    /// Background and alpha are both 0.5. Blue, 0.5 in the colour, gives 0.25 + 0.25 = 0.5 for
    /// alpha, 0.25 + 0.5 = 0.75 for additive, and 0.5 * 0.75 = 0.375 for multiply, where alpha
    /// moves the factor halfway from 1 to the colour.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Alpha, 0.75f, 0.25f, 0.5f)]
    [InlineData(BlendMode.Additive, 1f, 0.5f, 0.75f)]
    [InlineData(BlendMode.Multiply, 0.5f, 0.25f, 0.375f)]
    public void BlendsHalfOpaqueColourOverGrey(BlendMode mode, float red, float green, float blue)
    {
        Camera.Background = Color.Gray;
        Band(new Color(1, 0, 0.5f, 0.5f), 0, 8).Material.Blend = mode;

        Assert.True(Pixels.AreClose(new Color(red, green, blue), Graphics.CaptureScreen().GetPixel(9, 9)));
    }

    [Fact]
    public void AMaterialIsSharedUntilARendererCopiesOrOverridesIt()
    {
        var shared = new Material { Color = Color.Red };
        var bands = Enumerable.Range(0, 3).Select(i => Band(default, i, i + 1)).ToList();
        bands.ForEach(band => band.SharedMaterial = shared);
        // Reading Material gives this renderer a copy of its own, so the green stays off the other
        // bands.
        bands[1].Material.Color = Color.Green;
        // The copied node draws in column 3 and needs a material apart from its source's, or
        // column 1 would turn white too.
        bands[1].Node.Instantiate(null).At(2, 0).Require<MeshRenderer>().Material.Color = Color.White;
        bands[2].Overrides = new ShaderValues();
        bands[2].Overrides!.Set(Material.ColorName, Color.Blue);
        // Changed last, so that only a renderer still reading the shared material shows it: band 0
        // turns yellow, band 2 keeps its overriding blue.
        shared.Color = Color.Yellow;

        Assert.Equal("YGBW....", Row());
    }

    [Fact]
    public void ACopiedSkinnedMeshFollowsItsOwnBones()
    {
        var figure = new Node("Figure");
        var mesh = Mesh.Quad(Columns(1, 2));
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-2, 0, 0)];
        mesh.Weights = [.. mesh.Vertices.Select(vertex => new BoneWeight(0, 1, vertex.Position.X > 1 ? 0.5f : 0))];
        figure.Attach(new SkinnedMeshRenderer { Mesh = mesh, Bones = [figure, new Node("Hand", figure).At(2, 0)] });

        // The copy's left edge follows the figure alone, to 1 + 3 = 4. Its right edge averages the
        // figure's 2 + 3 = 5 and the hand's 2 - 2 + 9 = 9, which is 7, so columns 4 to 6 are lit.
        figure.Instantiate(null).At(3, 0).Find("Hand")!.At(6, 0);

        Assert.Equal(".W..WWW.", Row());
    }

    [Fact]
    public void SpritesOfOneTextureAreOneDrawCallAndASteadyFrameAllocatesNothing()
    {
        var sprite = Strip(Color.White);
        for (var i = 0; i < 8; i++)
        {
            new Node().At(i, 0).Attach(new SpriteRenderer { Sprite = sprite, Color = i < 3 ? Color.Red : Color.Blue });
        }

        Assert.Equal("RRRBBBBB", Row());
        Assert.Equal(1, Graphics.DrawCalls);

        // Draws once more before measuring, so that first-time work is not counted.
        Graphics.DrawFrame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Graphics.DrawFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void StreamBuffersKeepTheirStorageOnceItHoldsAFrame()
    {
        // More vertices than the buffers start with, so that a few frames fill them.
        Band(Color.Red, 0, 4).Mesh = Crowd(Columns(0, 4), 25_000);
        Graphics.DrawFrame();
        Graphics.DrawFrame();
        var settled = Graphics.StreamRenewals;
        for (var i = 0; i < 8; i++)
        {
            Graphics.DrawFrame();
        }

        Assert.Equal(settled, Graphics.StreamRenewals);
        Assert.Equal("RRRR....", Row());

        // A frame that needs more than the storage holds cannot start again where it wrote itself.
        Band(Color.Blue, 4, 8).Mesh = Crowd(Columns(4, 8), 75_000);
        Graphics.DrawFrame();
        var grown = Graphics.StreamRenewals;
        Assert.True(grown > settled);
        for (var i = 0; i < 8; i++)
        {
            Graphics.DrawFrame();
        }

        Assert.Equal(grown, Graphics.StreamRenewals);
        Assert.Equal("RRRRBBBB", Row());
    }

    [Theory]
    [InlineData("nothing", "RRRR....", 1)]
    [InlineData("colour", "RRGG....", 2)]
    [InlineData("keyword", "RRRR....", 2)]
    [InlineData("texture", "RRRR....", 2)]
    [InlineData("blending", "RRRR....", 2)]
    public void MaterialsThatLookTheSameShareADrawCall(string difference, string row, int calls)
    {
        var first = new Material { Color = Color.Red, MainTexture = Texture.White };
        first.Values.SetKeyword("SOFT", true);
        var second = new Material(first);
        switch (difference)
        {
            case "colour":
                second.Color = Color.Green;
                break;
            case "keyword":
                second.Values.SetKeyword("SHARP", true);
                break;
            case "texture":
                // Just as white but another texture object: the row cannot show the difference,
                // only the count of calls.
                second.MainTexture = Texture.Paint(1, 1, _ => Color.White);
                break;
            case "blending":
                second.Blend = BlendMode.Cutout;
                break;
        }

        Band(default, 0, 2).SharedMaterial = first;
        Band(default, 2, 4).SharedMaterial = second;

        Assert.Equal(row, Row());
        Assert.Equal(calls, Graphics.DrawCalls);
    }

    [Fact]
    public void AMeshWithAStrayIndexIsReportedAndTheRestIsDrawn()
    {
        // One index past the quad's vertices costs the whole red band, not just a triangle.
        Band(Color.Red, 0, 2).Mesh!.Indices[4] = 6;
        Band(Color.Green, 2, 4);

        Assert.Equal("..GG....", Row());
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void ATrailCoversTheRecentWayOnly()
    {
        var trail = new Node().Attach(new TrailRenderer { Lifetime = 0.11f, EndWidth = 1, EndColor = Color.White });
        trail.StartWidth = 1;
        for (var x = 0; x <= 6; x++)
        {
            trail.Node.At(x, 0);
            Step();
        }

        // Only the way from 3 to 6 is young enough to remain. The full width and white at the old
        // end keep its columns readable.
        Assert.Equal("...WWW..", Row());
    }

    /// <summary>The same rectangle, many times over.</summary>
    private static Mesh Crowd(Rect area, int quads)
    {
        var one = Mesh.Quad(area);
        // Each copy's indices move up by the vertices before it, so that every quad uses its own.
        return new Mesh
        {
            Vertices = [.. Enumerable.Repeat(one.Vertices, quads).SelectMany(vertices => vertices)],
            Indices = [.. Enumerable.Range(0, quads).SelectMany(q => one.Indices.Select(i => i + q * one.Vertices.Length))],
        };
    }
}

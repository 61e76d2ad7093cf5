/*
 * Checks which drawable ends up on top, and how depth, stencil, clips and masks limit what is
 * drawn. Each test lays coloured bands over a screen eight units wide and compares Row, which
 * gives one letter for each unit and a dot where nothing was drawn. Where pixels cannot tell
 * whether work was saved, Graphics.CallLog or Graphics.DrawCalls is read after Row has drawn the
 * scene. Painter lets a test send its own commands to the DrawContext.
 */
namespace Tessel.Runtime.Tests.Rendering;

public sealed class DrawOrderTests : DrawingTest
{
    [Fact]
    public void CameraBeatsLayerBeatsOrderBeatsDistance()
    {
        Camera.LayerMask = 1;
        AddCamera(ClearMode.Depth, depth: 1).LayerMask = 2;
        // Each band reaches one column further than the one above it, so the row spells the order
        // from front to back. This one has the lowest sorting layer and lies farthest away, and
        // wins by its camera alone.
        var laterCamera = Band(Color.White, 0, 1, z: 9);
        (laterCamera.Node.Layer, laterCamera.SortingLayer) = (1, -5);
        var higherLayer = Band(Color.Yellow, 0, 2, z: 8);
        (higherLayer.SortingLayer, higherLayer.SortingOrder) = (1, -5);
        Band(Color.Blue, 0, 3, z: 7).SortingOrder = 1;
        Band(Color.Green, 0, 4, z: 1);
        Band(Color.Red, 0, 5, z: 2);
        // A disabled band must not show; it would fill the last three columns.
        Band(Color.White, 0, 8).Enabled = false;

        Assert.Equal("WYBGR...", Row());
    }

    [Fact]
    public void AGroupSortsAsOneEvenWhenMirroredAndTurned()
    {
        // The mirroring and the half turn cancel out in x, so the figure's bands still run from 4
        // to the right.
        var figure = new Node("Figure").At(4, 0, 5).Scale(-1, 1).Rotate(0, 180, 0);
        figure.Add<SortingGroup>();
        Band(Color.Red, 0, 3, parent: figure).SortingOrder = 100;
        Band(Color.Green, 0, 4, parent: figure).SortingOrder = 99;
        // Blue has order 0 and is nearer than the figure, so it covers column 4: the orders 100
        // and 99 count only inside the group.
        Band(Color.Blue, 3, 5, z: 1);

        Assert.Equal("...BBRRG", Row());
    }

    [Theory]
    [InlineData("opaque", false, "RRWWRRRR", true)]
    [InlineData("opaque", true, "RRWWRRRR", true)]
    [InlineData("faded", true, "RR??RRRR", false)]
    [InlineData("holed", true, "RRWRRRRR", false)]
    [InlineData("masked", false, "RRRRRRRR", false)]
    public void ALargeOpaqueFlatSkipsBlendingWithoutChangingAPixel(
        string flat, bool perspective, string row, bool unblended)
    {
        // Seen through a lens that frames the same eight units as the flat view.
        (Camera.Orthographic, Camera.FieldOfView) = (!perspective, 2 * MathF.Atan(0.1f) * 180 / MathF.PI);
        // At distance 15 the lens sees 12 units across, from -2 to 10, so the band must be wider
        // than the eight columns to fill the background.
        Band(Color.Red, -4, 12, z: 5);
        var sprite = Strip(Color.White, flat == "holed" ? Color.Clear : Color.White);
        new Node().At(2, 0).Scale(1, 2).Attach(new SpriteRenderer
        {
            Sprite = sprite,
            Color = Color.White.WithAlpha(flat == "faded" ? 0.5f : 1),
            Masking = flat == "masked" ? SpriteMasking.Inside : SpriteMasking.Everywhere,
        });

        // The log is shared by all drawing, so it is switched on for this one row and set back to
        // null afterwards. Only the log can tell the cases apart, as skipping the blending leaves
        // the pixels alike.
        Graphics.CallLog = [];
        Assert.Equal(row, Row());
        Assert.Equal(unblended, Graphics.CallLog.Any(call => call.EndsWith("unblended")));
        Graphics.CallLog = null;
    }

    [Fact]
    public void OpaqueMeshesHideWhatIsBehindThemUntilTheNextCameraClearsTheDepth()
    {
        Camera.LayerMask = 1;
        Band(Color.Red, 0, 4, z: 1).Material.Blend = BlendMode.Opaque;
        // Green is sorted after red but lies behind it, so red's depth keeps it out of columns 2
        // and 3. White lies farther still and shows in column 1 only because the second camera
        // clears the depth.
        Band(Color.Green, 2, 6, z: 2).SortingOrder = 1;
        Band(Color.Blue, 0, 1, z: 0).SortingOrder = 1;
        AddCamera(ClearMode.Depth, depth: 1).LayerMask = 2;
        Band(Color.White, 1, 2, z: 9).Node.Layer = 1;

        Assert.Equal("BWRRGG..", Row());
    }

    [Fact]
    public void StencilAndSpriteMasksDoNotDisturbEachOther()
    {
        // The window puts 1 into the stencil over columns 0 and 1 without showing itself. That
        // must happen before the scenery is drawn, although the window is nearest: red then passes
        // inside it and green outside.
        var window = Band(Color.White, 0, 2, z: -5).Material;
        (window.Blend, window.Stencil) = (BlendMode.Invisible, StencilMode.Write);
        window.Set(Material.StencilReference, 1);
        foreach (var (color, reference) in new[] { (Color.Red, 1), (Color.Green, 0) })
        {
            var scenery = Band(color, 0, 8, z: 5).Material;
            scenery.Stencil = StencilMode.Equal;
            scenery.Set(Material.StencilReference, reference);
        }

        // The mask has a hole in its middle, so it covers columns 3 and 5. Blue, which spans 3 to
        // 7, shows in those two, and yellow, which spans 5 to 7, only in column 6.
        new Node().At(3, 0).Attach(new SpriteMask { Sprite = Strip(Color.White, Color.Clear, Color.White) });
        new Node().At(3, 0).Scale(4, 1).Attach(
            new SpriteRenderer { Sprite = Strip(Color.Blue), Masking = SpriteMasking.Inside });
        new Node().At(5, 0).Scale(2, 1).Attach(
            new SpriteRenderer { Sprite = Strip(Color.Yellow), Masking = SpriteMasking.Outside });

        Assert.Equal("RRGBGBYG", Row());
    }

    [Fact]
    public void ClipsAndMasksNestAndEndWithTheirDrawableEvenIfItFails()
    {
        var shape = Strip(Color.Clear, Color.Red, Color.Red, Color.Red);
        new Node().Attach(new Painter(context =>
        {
            context.PushClip(Columns(1, 7), Matrix4x4.Identity);
            context.PushMask(Quad(0, 6), Matrix4x4.Identity, null);
            Paint(context, Color.Red, 0, 8);
            // Masks cut each other: the first leaves columns 0 to 5, and this one, clear in its
            // first quarter, leaves 5 to 7, so green reaches column 5 alone.
            context.PushMask(Quad(4, 8), Matrix4x4.Identity, shape.Texture);
            Paint(context, Color.Green, 0, 8);
            context.PopMask();
            context.PushMask(Quad(3, 4), Matrix4x4.Identity, null);
            Paint(context, Color.Blue, 0, 8);
            // The clip and two masks are still open here. The white band in column 7, outside the
            // clip, shows that they do not reach the next drawable.
            throw new InvalidOperationException("Torn canvas");
        }));
        Band(Color.White, 7, 8).SortingOrder = 1;

        Assert.Equal(".RRBRG.W", Row());
        Assert.Contains("Torn canvas", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void AWideDrawKeepsTheHolesAndBlendingThatItsMaterialBrings()
    {
        Band(Color.Green, 0, 8, z: 5);
        // The holes and the additive blending come from the materials, not from the arguments.
        // Treating these wide draws as opaque would hide the green behind the holes and give red
        // instead of yellow.
        var holes = new Material { MainTexture = Strip(Color.Clear, Color.Red, Color.Clear, Color.Red).Texture };
        var light = new Material { Blend = BlendMode.Additive };
        new Node().Attach(new Painter(context =>
        {
            context.Triangles(Quad(0, 4), Matrix4x4.Identity, null, holes, Color.White);
            context.Triangles(Quad(4, 8), Matrix4x4.Identity, null, light, Color.Red);
        })).SortingOrder = 1;

        Assert.Equal("GRGRYYYY", Row());
    }

    [Fact]
    public void AMaskIsMarkedOnlyWhenSomethingIsDrawnInsideIt()
    {
        new Node().Attach(new Painter(context =>
        {
            context.PushMask(Quad(0, 4), Matrix4x4.Identity, null);
            // A clear colour draws nothing, so the mask around it costs no call. Later the two
            // nested masks overlap in column 3 alone, where green shows.
            Paint(context, Color.Clear, 0, 8);
            context.PopMask();
            Paint(context, Color.Red, 2, 6);
            context.PushMask(Quad(0, 4), Matrix4x4.Identity, null);
            context.PushMask(Quad(3, 8), Matrix4x4.Identity, null);
            Paint(context, Color.Green, 0, 8);
            context.PopMask();
            context.PopMask();
        }));

        // The red band, the two marks going in, the green one, and the two marks coming out.
        Assert.Equal(("..RGRR..", 6), (Row(), Graphics.DrawCalls));
    }

    /// <summary>
    /// A picture that covers everything saves the draw beneath it, and one with alpha 0 saves its
    /// own. Leaving one column free, or an alpha of 1 in 255, is enough to need both calls, even
    /// where the letters do not change.
    /// </summary>
    [Theory]
    [InlineData("covering it", 0, 255, "WWWWWWWW", 1)]
    [InlineData("short of its edge", 1, 255, "RWWWWWWW", 2)]
    [InlineData("faded out", 0, 0, "RRRRRRRR", 1)]
    [InlineData("all but faded out", 0, 1, "RRRRRRRR", 2)]
    public void WhatCannotShowTakesNoDrawing(string picture, float from, byte alpha, string row, int calls)
    {
        var white = Strip(Color.White).Texture;
        var over = Quad(from, 8);
        foreach (ref var corner in over.AsSpan())
        {
            // The alpha is set in the corners while the draw's own colour stays opaque, so the
            // renderer has to look at the vertices to know that nothing shows.
            corner.Color = new Color32(255, 255, 255, alpha);
        }

        new Node(picture).Attach(new Painter(context =>
        {
            Paint(context, Color.Red, 0, 8);
            context.Triangles(over, Matrix4x4.Identity, white, null, Color.White);
        }));

        Assert.Equal((row, calls), (Row(), Graphics.DrawCalls));
    }

    /// <summary>
    /// The texture spans the whole quad, so a strip of four colours on a quad four units wide gives
    /// one colour to each column.
    /// </summary>
    private static Vertex[] Quad(float from, float to) => Mesh.Quad(Columns(from, to)).Vertices;

    private static void Paint(DrawContext context, Color color, float from, float to) =>
        context.Triangles(Quad(from, to), Matrix4x4.Identity, null, null, color);

    /// <summary>
    /// Runs the given action whenever the renderer draws it, so an exception in the action reaches
    /// the renderer as a failing drawable would.
    /// </summary>
    private sealed class Painter(Action<DrawContext> paint) : Drawable
    {
        protected internal override void Draw(DrawContext context) => paint(context);
    }
}

/*
 * Checks what a canvas shows, what it lets the pointer hit and what it costs to draw. Apart from
 * the test of image meshes, which reads vertices directly, the tests mount a tree and then read
 * captured pixels, hit tests or Graphics.DrawCalls, stepping a frame first where a change has to
 * take effect. A test that mounts several canvases disables each before the next is drawn, or
 * their pictures would mix. RebuildCounter tells the test of quiet frames whether a mesh was built
 * again.
 */
namespace Tessel.Runtime.Tests.UI;

public sealed class CanvasTests : UiTest
{
    /// <summary>
    /// The scale is the largest at which 1334 by 750 fits whole into the window, and the side with
    /// room to spare grows. At 2100 by 900 it is the smaller of 1.57 and 1.2, giving 1750 by 750;
    /// at 1024 by 768 the width decides with 0.768, so the height becomes 1000.5.
    /// </summary>
    [Theory]
    [InlineData(1334, 750, 1334, 750)]
    [InlineData(2100, 900, 1750, 750)]
    [InlineData(1024, 768, 1334, 1000.5f)]
    public void ACanvasFillsItsCameraWithoutLetterboxing(int width, int height, float wide, float high)
    {
        var corner = Ui.Image("Corner").Size(10).Anchor(Anchor.TopRight);
        var canvas = Mount(corner);
        canvas.Camera = new Node("Camera").Add<Camera>();
        // The size must follow the window even while the canvas is disabled.
        canvas.Enabled = false;

        Display.SetWindowSize(width, height);
        Step();

        Assert.True(Vector2.Distance(new Vector2(wide, high), canvas.Node.Size) < 0.01f);
        Assert.Equal(5, corner.Position.Y, 3);
        Assert.True(Vector2.Distance(new Vector2(width, height), Canvas.ScreenRect(corner).Max) < 0.01f);
    }

    [Fact]
    public void WhatIsDrawnOnTopIsWhatIsHit()
    {
        var camera = new Node("Camera").Add<Camera>();
        Mount(
            Ui.Group("Clip").Size(10).At(300, 0).Clip().Children(
                Ui.Image("Red", Color.Red).Size(50).At(-300, 0).With<Canvas>().Into(out Canvas nested)),
            Ui.Image("Green", Color.Green).Size(50).Alpha().Into(out CanvasGroup group),
            Ui.Image("Blue", Color.Blue).Size(50).Into(out Image blue)).Camera = camera;

        (Action Change, Color Seen)[] steps =
        [
            (() => { }, Color.Blue),
            (() => blue.Node.MoveToFirstSibling(), Color.Green),
            (() => (group.Alpha, group.TakesHits) = (0, false), Color.Blue),
            (() => (nested.OverrideSorting, nested.SortingOrder) = (true, 1), Color.Red),
            (() => nested.SortingLayer = -1, Color.Blue),
            (() => blue.Enabled = false, Color.Red),
            (() => nested.Root.Enabled = false, Color.Black),
        ];
        // Each step builds on those before. Blue, the last sibling, is on top; moved first, it
        // leaves green there. With green faded out, red still does not show, as it lies outside
        // the clip of 10 units around x 300, until its own canvas overrides the sorting and frees
        // it from the clip. Layer -1 then puts it under blue despite its order of 1, and it shows
        // again once blue is disabled.
        foreach (var (change, seen) in steps)
        {
            change();
            Step();
            Assert.Equal(seen, Graphics.CaptureScreen().GetPixel(667, 375));
            Assert.Equal(seen, HitTest.At(Point())?.Color ?? Color.Black);
        }
    }

    /// <summary>
    /// A white square over black shows as faint as its tint makes it, times a text's colour, which is applied when
    /// drawing rather than built into its stream, times its canvas groups; and not at all where it only shapes a mask.
    /// </summary>
    [Fact]
    public void AGraphicShowsAsFaintAsItsTintItsTextColourAndItsGroupsMakeIt()
    {
        static Node Square(string name) => Ui.Image(name, Color.White).Size(100);
        var half = Color.White.WithAlpha(0.5f);
        (Node Tree, Color Tint, float Seen)[] cases =
        [
            (Square("Plain"), Color.White, 1),
            (Square("Tinted"), half, 0.5f),
            (Ui.Group("Outer").Size(100).Alpha(0.5f).Children(Square("Inner").Alpha(0.5f)), Color.White, 0.25f),
            (Square("Shape").Mask(), Color.White, 0),
            (Square("Shown").Mask(showImage: true), half, 0.5f),
            (Ui.Label("Text", Plain with { Size = 200, Color = half }, "■"), half, 0.25f),
        ];
        // White over black leaves the opacity in the red channel: the nested groups give 0.5 times
        // 0.5, and the text's colour times its tint likewise 0.25.
        foreach (var (tree, tint, seen) in cases)
        {
            tree.GetInChildren<Graphic>()!.Tint = tint;
            var canvas = Mount(tree);
            Assert.Equal(seen, Graphics.CaptureScreen().GetPixel(667, 375).R, 0.01f);
            canvas.Enabled = false;
        }
    }

    /// <summary>
    /// A turned graphic is hit where it is drawn, also when it turns about a corner or an edge: an arrow turned to
    /// point the other way about the edge that it is pinned by lies wholly on the other side of that edge.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 180f, -50f, 0f, 50f, 0f, false)]
    [InlineData(1f, 1f, 90f, 20f, -50f, -50f, -20f, false)]
    [InlineData(0f, 0f, -90f, 20f, -50f, 50f, 20f, false)]
    [InlineData(0f, 0.5f, 180f, -50f, 0f, 50f, 0f, true)]
    [InlineData(1f, 1f, 90f, 20f, -50f, -50f, -20f, true)]
    public void ATurnedGraphicIsHitWhereItIsDrawn(
        float pivotX, float pivotY, float degrees, float drawnX, float drawnY, float unturnedX, float unturnedY,
        bool seenByCamera)
    {
        // Pinned at the middle of its left edge, the arrow covers x 0 to 100 unturned and -100 to
        // 0 after 180 degrees. Pinned at its top right corner, a turn of 90 degrees anticlockwise
        // takes it from x -100 to 0 and y -40 to 0 into x 0 to 40 and y -100 to 0, so (20, -50) is
        // hit and (-50, -20) is not.
        var canvas = Mount(Ui.Image("Arrow", Color.Red).Size(100, 40).Pivot(pivotX, pivotY).Rotate(degrees));
        canvas.Camera = seenByCamera ? new Node("Camera").Add<Camera>() : null;
        Step();
        var screen = Graphics.CaptureScreen();

        foreach (var (x, y, isArrow) in new[] { (drawnX, drawnY, true), (unturnedX, unturnedY, false) })
        {
            var point = Point(x, y);
            // Screen points count up from the bottom edge, captured rows down from the top, so y
            // is turned over.
            var pixel = screen.GetPixel((int)point.X, Display.Height - (int)point.Y);
            Assert.Equal(isArrow ? Color.Red : Color.Black, pixel);
            Assert.Equal(isArrow ? "Arrow" : null, HitTest.At(point)?.Node.Name);
        }
    }

    /// <summary>
    /// Twenty thousand quads have more corners than the device's stream takes at first, and fill it in every frame:
    /// each frame shows its own colours, not those of a frame before.
    /// </summary>
    [Fact]
    public void ACrowdTooLargeForOneBufferShowsEachFrameAsItIs()
    {
        var width = Display.Size.X / 8f;
        var columns = Enumerable.Range(0, 8)
            .Select(i => Ui.Image($"Column {i}", Color.White).Size(width, 100).At(width * (i - 3.5f), 0)).ToArray();
        // The specks lie at height 300, clear of the row that is read, and are mounted first, so
        // that the columns' corners come after all of theirs.
        var crowd = Enumerable.Range(0, 20_000).Select(_ => Ui.Image("Speck", Color.White).Size(2).At(0, 300));
        Mount([.. crowd, .. columns]);

        Color[] colors = [Color.Red, Color.Green, Color.Blue];
        string[] rows = ["RGBRGBRG", "GBRGBRGB", "BRGBRGBR"];
        for (var frame = 0; frame < 6; frame++)
        {
            for (var i = 0; i < columns.Length; i++)
            {
                // In frame 1, columns 0, 1 and 2 take green, blue and red, which gives GBR; six
                // frames show each of the three rows twice.
                columns[i].Require<Image>().Color = colors[(i + frame) % 3];
            }

            Step();
            Assert.Equal(rows[frame % 3], Pixels.ScreenRow(8));
            Assert.Equal(1, Graphics.DrawCalls);
        }
    }

    [Fact]
    public void ImagesAreSlicedTiledAndFilledAsRealTriangles()
    {
        var sprite = new Sprite(new Texture(60, 60)) { Border = new Vector4(10), PixelsPerUnit = 200 };
        var image = Ui.Image("Image", sprite).Size(100, 30).Require<Image>();
        // Nine parts of two triangles each. A border of 10 pixels at 200 pixels per unit comes out
        // 5 units wide.
        Assert.Equal(9 * 6, image.Vertices.Length);
        Assert.Equal([-50, -45, 45, 50], Edges());

        image.Mode = ImageMode.Tiled;
        // The middle of the sprite, 40 pixels or 20 units, repeats from -45 on, and the last tile
        // is cut to 10 units at 45.
        Assert.Equal([-50, -45, -25, -5, 15, 35, 45, 50], Edges());

        image.Node.Filled(FillDirection.Left, 0.25f);
        // A fill towards the left starts at the right end, so a quarter of 100 units covers 25 to
        // 50.
        Assert.Equal([25, 50], Edges());

        image.FillDirection = FillDirection.Clockwise;
        Assert.Equal([0, 50], Edges());

        // Tiles of 20 units would number about 50,000 along one side here, so the mesh has to keep
        // to a limit instead of growing with the size.
        image.Node.Tiled().Size(1e6f);
        Assert.InRange(image.Vertices.Length, 6, 60_000);

        float[] Edges() => [.. image.Vertices.ToArray().Select(v => MathF.Round(v.Position.X, 2)).Distinct().Order()];
    }

    [Fact]
    public void ATreeOfWidgetsComesOutOfABundleLookingTheSame()
    {
        var tree = Ui.Image("Panel", Color.Blue).Width(300).AsColumn(8).Padding(10, 20).Alpha(0.8f).Children(
            Ui.RichText("Title", Plain.Outlined(Color.Red, 2), "星あかり"),
            Ui.Image("Button", Color.Green).Size(60).With<Button>(),
            Ui.ScrollArea("List", Ui.Label("Text", Plain.Outlined(Color.Black, 1), "あいうえおかきくけこ")).Size(60));
        var stored = AssetArchive.Open(TestBundle.Make("panel.ab", ("panel.asset", tree)))!.Load<Node>("panel")!;
        var original = Mount(tree);
        var expected = Graphics.CaptureScreen().Pixels.ToArray();
        original.Enabled = false;

        stored.Instantiate(Mount().Node);
        Step();

        Assert.True(Graphics.CaptureScreen().Pixels.SequenceEqual(expected));
    }

    [Fact]
    public void MovingAndFadingRebuildNothingAndAQuietFrameAllocatesNothing()
    {
        var counter = new RebuildCounter();
        var label = Ui.Label("Text", Plain.Outlined(Color.Black, 2), "星").With(counter).Alpha();
        var list = Ui.Column("List").Children(Enumerable.Range(0, 50).Select(i => Ui.Label("Row", Plain, $"{i}")));
        Mount(Ui.ScrollArea("Area", list).Size(200), Ui.InputField("Field", null, Plain), label);
        // Forgets what mounting built, so that only rebuilds caused by the changes below are
        // counted.
        counter.Count = 0;

        label.At(30, 30).Scale(2).Alpha(0.5f).Tint(Color.White.WithAlpha(0.5f));
        Press(Point(500));
        Graphics.DrawFrame();

        // The first frames after the press may still settle the pointer and warm the runtime up; a steady frame is
        // what must cost nothing.
        for (var i = 0; i < 2; i++)
        {
            FrameLoop.Step();
            Graphics.DrawFrame();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        FrameLoop.Step();
        Graphics.DrawFrame();

        // The subtraction is done before Assert runs, so what the assertion itself allocates stays
        // out of the figure.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, counter.Count);
        Assert.InRange(Graphics.DrawCalls, 1, 3);
    }

    [Fact]
    public void CaptionsShareADrawCallAndStillLieUnderWhatCoversThem()
    {
        static Node Plate(float x) => Ui.Image("Plate", Color.Blue).Size(100).At(x, 0)
            .Children(Ui.Label("Text", Plain with { Size = 80 }, "■"));
        var canvas = Mount(Plate(-Display.Width / 3f), Plate(0), Plate(Display.Width / 3f));
        var (white, calls) = (Pixels.Letter(Color.White), Draw());
        Assert.Equal(new string(white, 3), Pixels.ScreenRow(3));
        // Plates and texts alternate in the tree, yet as no plate overlaps another, all plates go
        // in one call and all texts in a second.
        Assert.Equal(2, calls);

        canvas.Node.Children(Ui.Image("Cover", Color.Red).Size(100));
        Step();
        Assert.Equal($"{white}{Pixels.Letter(Color.Red)}{white}", Pixels.ScreenRow(3));

        static int Draw()
        {
            Graphics.DrawFrame();
            return Graphics.DrawCalls;
        }
    }

    [Fact]
    public void PicturesOfAGridDrawInLayersAndWhatComesLaterStillLiesOnTop()
    {
        static Sprite Picture(Color color) => new(Texture.Paint(4, 4, _ => color));
        static Node Cell(float x, Sprite picture) => Ui.Image("Plate", Color.Blue).Size(100).At(x, 0).Children(
            Ui.Image("Picture", picture).Size(60), Ui.Image("Frame", Color.White).Size(20));
        var (red, green, yellow) = (Picture(Color.Red), Picture(Color.Green), Picture(Color.Yellow));
        var canvas = Mount(Cell(-Display.Width / 3f, red), Cell(0, green), Cell(Display.Width / 3f, yellow));
        Graphics.DrawFrame();
        Assert.Equal("WWW", Pixels.ScreenRow(3));

        // The plates, each picture, and the frames: not three calls for each cell.
        Assert.Equal(5, Graphics.DrawCalls);

        // The cover has the same texture as the first cell's picture; drawn in that earlier call,
        // it would lie under the middle cell's white frame.
        canvas.Node.Children(Ui.Image("Cover", red).Size(40));
        Step();
        Assert.Equal("WRW", Pixels.ScreenRow(3));
    }

    [Fact]
    public void WhatLiesWhollyOutsideTheScreenOrItsClipCostsNoCall()
    {
        static Node Picture(Color color, float x) =>
            Ui.Image("Picture", new Sprite(Texture.Paint(4, 4, _ => color))).Size(100).At(x, 0);

        // The window shows 150 units each side of the middle: red lies inside it, green half out and blue wholly out;
        // yellow lies past the screen's right edge.
        Mount(
            Ui.Group("Window").Size(300, 100).Clip().Children(
                Picture(Color.Red, -100), Picture(Color.Green, 150), Picture(Color.Blue, 300)),
            Picture(Color.Yellow, Display.Width));
        var screen = Graphics.CaptureScreen();

        // Each picture has a texture of its own, so the two calls are those of red and green. Of
        // the points read, 125 falls in green's visible half, 100 to 150, and 175 in the half cut
        // away.
        Assert.Equal(2, Graphics.DrawCalls);
        Assert.Equal(
            [Color.Red, Color.Green, Color.Black],
            new[] { -100, 125, 175 }.Select(x => screen.GetPixel((int)Point(x).X, (int)Point().Y)));
    }

    private sealed class RebuildCounter : VertexModifier
    {
        public int Count { get; set; }

        public override void ModifyMesh(List<Vertex> stream) => Count++;
    }
}

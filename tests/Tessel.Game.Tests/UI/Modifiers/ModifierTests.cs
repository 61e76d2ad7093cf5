/*
 * Checks components that change how a graphic is drawn or sized, along with a mask, a texture
 * scroller and a particle launcher. Most tests attach a modifier to an image, mount it and read
 * the generated vertices; Edges reduces these to their distinct, rounded x positions. An image 200
 * wide runs from -100 to 100 about its middle, so the expected edges can be worked out directly
 * from the fill amount.
 */
using Tessel.UI;

namespace Tessel.Game.Tests.UI;

public sealed class ModifierTests : UiTest
{
    // 30 by 30 with a border of 5, in the middle of a larger page.
    private readonly Sprite sliced = new(new Texture(90, 90, PixelFormat.Rgba), new Rect(30, 30, 30, 30))
    {
        Border = new Vector4(5),
    };

    /// <summary>
    /// Amounts are held between 0 and 1, so 1.5 draws the full bar and -0.2 collapses onto the left
    /// edge. With caps of 5, half of 200 ends at 0, and a reversed quarter runs from 50 to 100.
    /// Centre only spreads the amount over the 190 between the caps, then adds the right cap: -95 +
    /// 95 = 0, and 5 after it.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false, false, new[] { -100, -95, 95, 100 })]
    [InlineData(0.5f, false, false, new[] { -100, -95, 0 })]
    [InlineData(-0.2f, false, false, new[] { -100 })]
    [InlineData(0.25f, false, true, new[] { 50, 95, 100 })]
    [InlineData(0.5f, true, false, new[] { -100, -95, 0, 5 })]
    public void AGaugeEndsAtItsAmountAlsoAfterAResize(float amount, bool centerOnly, bool reverse, int[] edges)
    {
        var fill = new SlicedImageFill { isCenterOnly = centerOnly, isReverse = reverse };
        // Starts at 50 wide so that edges left over from the first layout would show after the
        // resize.
        var image = Show(fill, width: 50);
        (fill.FillAmount, image.Node.SizeDelta) = (amount, new Vector2(200, 20));

        Assert.Equal(edges, Edges(image));
    }

    [Fact]
    public void ACutCapStaysWithinItsSprite()
    {
        // The bar ends at -100 + 0.99 × 200 = 98, inside the right cap of 95 to 100, so the cap
        // itself is cut.
        var image = Show(new SlicedImageFill { FillAmount = 0.99f });
        var cut = image.Vertices.ToArray().MaxBy(vertex => vertex.Position.X);
        // The sprite spans 30 to 60 of the texture's 90, so its u must stay between 1/3 and 2/3.
        // The expected value is 54.6 / 90, about 0.607.
        Assert.Equal((60 - 0.9f * 0.2f * 30) / 90, cut.Uv.X, 0.0001f);
    }

    /// <summary>
    /// A plain proportion would end 0.01 at -98, within the left cap; here it reaches -92. Zero
    /// still draws nothing.
    /// </summary>
    [Theory]
    [InlineData(0.01f, false, new[] { -100, -95, -92 })]
    [InlineData(0f, false, new[] { -100 })]
    [InlineData(0.5f, true, new[] { -100, -95, 0, 5 })]
    public void TheHorizontalGaugeKeepsSmallAmountsVisible(float amount, bool innerOnly, int[] edges) =>
        Assert.Equal(edges, Edges(Show(new SlicedImageFillHorizon { FillAmount = amount, innerOnly = innerOnly })));

    [Fact]
    public void AGaugeFillsOverTime()
    {
        var (fill, completions) = (new SlicedImageFillHorizon { FillAmount = 0.2f }, 0);
        var image = Show(fill);
        fill.SetFillAmoutAnimation(1, 0.5f, () => completions++);
        StepSeconds(0.25f);
        // The fill starts at -60 and ends at 100, so this range shows that it is under way without
        // fixing its easing.
        Assert.InRange(Edges(image).Last(), -50, 90);
        StepSeconds(1);
        Assert.Equal((100, 1), (Edges(image).Last(), completions));
    }

    [Fact]
    public void AGradientCutsTheQuadAtItsStops()
    {
        var gradient = new Gradient((0, Color.Red), (0.25f, Color.Green), (1, Color.Blue));
        Mount(Ui.Image("Plate").Size(200, 20).With(new SliceGradationColor { m_Gradient = gradient })
            .Into(out Image image));

        // Three stops make two quads of six vertices. The middle stop lies at -100 + 0.25 × 200 =
        // -50.
        Assert.Equal(12, image.Vertices.Length);
        Assert.Equal(
            [(-100, 0, Color.Red), (-50, 0.25f, Color.Green), (100, 1, Color.Blue)],
            image.Vertices.ToArray().Select(at => (at.Position.X, at.Uv.X, (Color)at.Color))
                .Distinct().OrderBy(at => at.Item1));
    }

    [Fact]
    public void AnOuterFillCoversItsParentOnceWhereverItMoves()
    {
        var image = new OuterFillImage();
        Mount(Ui.Group("Parent").Size(300, 200).Children(Ui.Group("Hole").Size(40).With(image)));
        image.Node.Anchor(Anchor.TopLeft, 30, -20).Pivot(Anchor.Center);
        Step();

        // Vertices 1 and 4 of a quad are opposite corners, so their difference gives its size.
        var quads = image.Vertices.ToArray().Chunk(6).Select(six => (six[1].Position - six[4].Position).XY());
        // Quads that overlapped would raise the sum above the parent's area, and gaps would lower
        // it.
        Assert.Equal(300 * 200, quads.Sum(size => Math.Abs(size.X * size.Y)));
        // Positions are relative to the hole's own centre, 30 from the parent's left edge, so the
        // parent runs from -30 to 270 and the hole from -20 to 20.
        Assert.Equal([-30, -20, 20, 270], Edges(image));
    }

    [Fact]
    public void ATiledImageIsFittedToWholeTiles()
    {
        var image = Show(new TilingImageSizeFitter { horizontalFit = TilingImageSizeFitter.FitMode.MinSize });
        image.Node.Tiled().AtLeast(width: 100);
        Step();

        // The borders take 10 and a tile 20, so at least 100 needs five tiles: 10 + 5 × 20 = 110.
        Assert.Equal(new Vector2(110, 20), image.Node.Size);
    }

    [Theory]
    [InlineData(1334, 750)]
    [InlineData(800, 600)]
    public void AMasksMatrixSpansItsRectangleInAnyWindow(int width, int height)
    {
        Display.SetWindowSize(width, height);
        var mask = new AlphaMask();
        var canvas = Ui.Canvas("Screen").Children(Ui.Image("Mask").Size(200, 100).At(150, -40).With(mask))
            .Require<Canvas>();
        var camera = new Node("Camera").Add<Camera>();
        camera.Orthographic = true;
        (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, camera);
        canvas.Node.SetParent(null);
        Step(2);

        // Taking the corner through the matrix must give (-1, 1), the top left of a space that
        // runs from -1 to 1, whatever the window's shape.
        var corner = Vector3.Transform(mask.Node.WorldCorners()[1], mask.CreateMatrix());
        Assert.Equal(0, Vector2.Distance(new Vector2(-1, 1), corner.XY()), 0.001f);
    }

    /// <summary>
    /// 201 × 0.5 = 100.5 goes down to 100, while 203 × 0.5 = 101.5 goes up to 102.
    /// </summary>
    [Theory]
    [InlineData(201, 100)]
    [InlineData(203, 102)]
    public void AFixedAspectRoundsHalvesToEven(float width, float height)
    {
        var node = Ui.Group("Frame").Width(width).With(new FixedAspect { m_Aspect = 0.5f });
        Mount(node);

        Assert.Equal(height, node.Size.Y);
    }

    [Fact]
    public void ATextureScrollsRestsAndScrollsOn()
    {
        var material = new Material();
        new Node().Attach(new UVScrollWithInterval
        {
            uvScrollMaterial = material,
            m_speed = Vector2.UnitX,
            interval = 2,
            provideIntervalByX = true,
        });

        // The times add up: 0.5 s is half way, 1.2 s and 2.9 s fall in the two-second rest after
        // one whole turn, and 3.5 s is half way through the next.
        Assert.Equal([0.5f, 0, 0, 0.5f], new[] { 0.5f, 0.7f, 1.7f, 0.6f }.Select(OffsetAfter));

        float OffsetAfter(float seconds)
        {
            StepSeconds(seconds);
            return MathF.Round(material.MainTextureOffset.X, 1);
        }
    }

    [Fact]
    public void ALauncherFiresFromEveryEmitterAndHoldsWhilePaused()
    {
        var effect = new Node("Effect");
        // It does not play by itself, so the three particles counted below come from the launcher.
        var emitter = new Node("Sparks", effect).Attach(new ParticleEmitter { PlaysWhenEnabled = false });
        var launcher = TrailParticleLauncher.Create(effect);
        launcher.Fire(speed: 1, life_time: 0.5f, count: 3);
        launcher.Pause();
        // Twice the particles' life, so they survive only because the pause stops their ageing.
        StepSeconds(1);
        Assert.Equal((3, true), (emitter.ParticleCount, launcher.IsPlaying()));

        launcher.Resume();
        StepSeconds(0.6f);
        Assert.False(launcher.IsPlaying());
    }

    private static int[] Edges(Graphic graphic) =>
        [.. graphic.Vertices.ToArray().Select(vertex => Maths.RoundToInt(vertex.Position.X)).Distinct().Order()];

    private Image Show(Component modifier, float width = 200)
    {
        Mount(Ui.Image("Bar", sliced).Size(width, 20).With(modifier).Into(out Image image));
        return image;
    }
}

/*
 * Checks how the interface cameras, the sorting layers and the objects that depend on them work
 * together in a running scene. The constructor only adds the camera manager; each test calls
 * Initialize itself, because one of them needs a canvas that exists before the cameras do. Results
 * are read from the camera states, from pixels of the drawn screen or from node positions, after a
 * Step has let the frame run.
 */
using App;
using Rendering;
using Tessel.UI;
using CameraType = Tessel.UI.UICameraManager.CameraType;

namespace Tessel.Game.Tests.UI;

public sealed class UICameraTests : RuntimeTest
{
    private readonly UICameraManager cameras;

    public UICameraTests() => cameras = new Node("Cameras").Add<UICameraManager>();

    [Theory]
    [InlineData(CameraType.UI, "")]
    [InlineData(CameraType.System, "UI Video")]
    [InlineData(CameraType.Max, "UI Video System ScreenEffect")]
    public void SwitchesOffTheCamerasUnderATypeButNeverTheClearOne(CameraType type, string off)
    {
        cameras.Initialize();
        // Asking for Max gives the UI camera, as the last assertion shows. Switching Max off must
        // not reach that camera through the same fallback, which the first case proves by
        // expecting nothing off.
        cameras.SetCameraEnabled(CameraType.Max, false);
        cameras.SetCameraEnabledUnderType(type, false);

        // Max is the highest value and only marks the end, so it is skipped. The type passed in
        // stays on itself: for System, only UI and Video go off.
        var all = Enum.GetValues<CameraType>().SkipLast(1);
        Assert.Equal(off, string.Join(' ', all.Where(each => !cameras.GetCamera(each).Enabled)));
        Assert.Same(cameras.GetCamera(CameraType.UI), cameras.GetCamera(CameraType.Max));
    }

    [Fact]
    public void CanvasesMeshesAndCamerasShareOneOrderAlsoWhenACanvasComesFirst()
    {
        // Made before Initialize, so this canvas has to find its camera afterwards. It lies on the
        // Default layer and must still end on top, because its camera comes later than the UI one.
        Sheet(CameraType.System, SortinLayers.Layer.Default, Color.White, 1);
        cameras.Initialize();
        Sheet(CameraType.UI, SortinLayers.Layer.POPUI_UI, Color.Yellow, 2);
        var back = Sheet(CameraType.UI, SortinLayers.Layer.UI, Color.Red, 4);
        new Node("Figure", back).Attach(new MeshRenderer
        {
            Mesh = Mesh.Quad(new Rect(-667, -100, 800, 200)),
            SharedMaterial = new Material { Color = Color.Green },
            SortingLayer = SortinLayers.GetID(SortinLayers.Layer.UI_FX),
        });
        Step();

        // Each sheet reaches one fifth further than the one above it, so every fifth shows a
        // different colour: white, yellow, the green mesh, red, and nothing in the last.
        Assert.Equal("WYGR.", Pixels.ScreenRow(5));
    }

    // The camera draws at a lower resolution from the start, from after the element is attached (as for the look of
    // a lesson's fever), or only until then.
    [Theory]
    [InlineData("from the start")]
    [InlineData("from after")]
    [InlineData("until after")]
    public void ATrackedElementStaysOverATargetDrawnAtALowerResolution(string when)
    {
        cameras.Initialize();
        Settings.SetQuality(GraphicsSettings.Quality.Low);
        // Half a height of 3.75 units fills half of the 750 high canvas, which makes 100 canvas
        // units per world unit. The target at (3, -2) is therefore expected at (300, -200).
        var world = new Node().Attach(new Camera { OrthographicSize = 3.75f });
        if (when != "from after")
        {
            world.SetResolition();
        }

        var target = new Node().At(0, 0, 5);
        var element = new Node("Marker", Sheet(CameraType.UI, default, Color.Clear, 0)).Add<TrackingObject>();
        element.Attach(target, world, Vector3.One);
        if (when == "from after")
        {
            world.SetResolition();
        }
        else if (when == "until after")
        {
            world.Node.Require<RenderingController>().Destroy();
            // A frame has to pass for the destroyed controller to be gone before the target moves.
            Step();
        }

        target.At(3, -2, 5);
        Step();
        // With its target gone, the element must keep the last place it was given and must not
        // fail or jump.
        target.DestroyNow();
        Step();

        Assert.InRange(Vector3.Distance(new Vector3(300, -200, 0), element.Node.LocalPosition), 0, 1);
    }

    [Fact]
    public void QuickTapsGrowThePoolAndLaterOnesReuseIt()
    {
        cameras.Initialize();
        var manager = new Node().Add<ScreenEffectManager>();
        var trail = manager.Node.Children[0];
        Step();
        Assert.Empty(manager.Node.GetAllInChildren<OneshotEffect>());

        Tap(times: 4);
        var bursts = manager.Node.GetAllInChildren<OneshotEffect>();
        Assert.Equal(4, bursts.Count);
        // The trail and all bursts appear at the pointer: midway across, and at a height that 0.25
        // of the screen turns into 2.5 in the world.
        Assert.All([trail, .. bursts.Select(burst => burst.Node)], node =>
            Assert.InRange(Vector3.Distance(new Vector3(0, 2.5f, 100), node.Position), 0, 0.001f));

        StepSeconds(1);
        Assert.False(trail.Active);
        Tap(times: 1);
        // One burst is active again after the fifth tap, but the manager still has 5 children, the
        // trail and 4 pooled bursts, so none was added.
        Assert.Equal((1, 5), (manager.Node.GetAllInChildren<OneshotEffect>().Count, manager.Node.ChildCount));

        StepSeconds(1);
        cameras.SetCameraEnabled(CameraType.ScreenEffect, false);
        Tap(times: 1);
        // With the effect camera off a tap makes no burst, while the trail still follows.
        Assert.Equal((0, true), (manager.Node.GetAllInChildren<OneshotEffect>().Count, trail.Active));
    }

    private static void Tap(int times)
    {
        // Two frames for each tap: the even one presses and the odd one releases.
        for (var i = 0; i < times * 2; i++)
        {
            Input.FeedPointer(new Vector2(0.5f, 0.25f), down: i % 2 == 0);
            Step();
        }
    }

    /// <summary>A canvas that paints so many fifths of the screen, from the left.</summary>
    private static Node Sheet(CameraType camera, SortinLayers.Layer layer, Color color, int fifths) =>
        Ui.Group("Sheet").With<Canvas>().With(new UICameraAttachment { CameraType = camera, SLayer = layer })
            .Children(Ui.Group("Paint").With(new Image { Color = color }).Between(0, 0, fifths / 5f, 1))
            .Instantiate(null);
}

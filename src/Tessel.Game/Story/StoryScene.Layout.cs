namespace Story;

partial class StoryScene
{
    /// <summary>The node layer that only the story's camera sees.</summary>
    public const int CameraLayer = 16;

    // Over the interface and the video, under the dialogs and fades.
    private const float CameraDepth = 25;

    /// <summary>The sorting layer of all that a story draws.</summary>
    internal static int SortingLayer => SortinLayers.GetID(SortinLayers.Layer.STORY);

    [Template(StoryUI.EngineAssetPath)]
    private static Node Layout(StoryScene scene)
    {
        var camera = new Camera
        {
            Depth = CameraDepth,
            ClearMode = ClearMode.Color,
            Background = Palette.Midnight,
            LayerMask = 1 << CameraLayer,
        };
        var root = Ui.Point("StoryEngine").Children(
            Ui.Point("StoryCamera").With(camera),
            Screen("StageCanvas", 0, Ui.Widget<StoryCanvas>("Stage").Into(out scene.m_StoryCanvas)),
            Screen("MenuCanvas", 100, Ui.Widget<StoryMenuUI>("StoryMenu").Into(out scene.m_StoryMenuUI)));
        scene.m_StoryMenuUI.m_MainCamera = camera;
        return root.OnLayer(CameraLayer);

        Node Screen(string name, int order, Node content)
        {
            var canvas = Ui.Canvas(name, SortingLayer, order).With<Canvas>(each => each.Camera = camera);
            return canvas.Children(
                Ui.Group("Root").Fill().With(new CanvasAdjuster { Scaler = canvas.Require<CanvasScaler>() })
                    .Children(content));
        }
    }
}

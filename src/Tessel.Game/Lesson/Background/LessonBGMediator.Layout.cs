namespace Tessel.LessonPlay;

partial class LessonBGMediator
{
    private const float TransitionSeconds = 1.8f;

    /// <summary>Where the mask stands when no change is under way, a little above the floor and behind the stage.</summary>
    private static readonly Vector3 MaskPlace = new(0, 0.1f, 0.4f);

    /// <summary>
    /// The stage's backgrounds go under this node. The mask that marks where the current one shows lies behind them and
    /// is covered by it; the sheep that run across the screen hide the change.
    /// </summary>
    [Template("Prefab/Lesson/WorldBG")]
    private static Node Layout(LessonBGMediator mediator) => Ui.Point("WorldBG").Children(
        Ui.Point("StencilMask").With(Mask()).At(MaskPlace.X, MaskPlace.Y, MaskPlace.Z).Scale(1.2f, 0.6f).Into(out mediator.m_stencilMask)
            .OnLayer(Constant.LAYER_MASK_WORLD),
        Ui.Widget<LessonWorldGuideController>("WorldGuide").Into(out mediator.m_worldGuideController),
        Transition(out mediator.m_transitionAnim).Hidden().Into(out mediator.m_transitionCanvas));

    /// <summary>A quad a world unit square that marks the stencil where the current stage shows.</summary>
    private static SpriteRenderer Mask()
    {
        var material = new Material { Stencil = StencilMode.Write };
        material.Values.Set(Material.StencilReference, 1);
        return new SpriteRenderer
        {
            Sprite = new Sprite(Texture.White) { PixelsPerUnit = 1 },
            Color = Palette.Night,
            SortingOrder = -200,
            SharedMaterial = material,
        };
    }

    /// <summary>A flock of cloud sheep that runs across the screen from right to left and covers it halfway.</summary>
    private static Node Transition(out Animator animator)
    {
        var flock = Ui.Group("Flock").Size(2600, 1200).At(2400, 0).Children(
            Ui.Image("Body", Skin.Rounded).Size(1700, 1300).Tint(Palette.Lavender).NoHits(),
            Ui.Tiling(Palette.White.WithAlpha(0.2f)).Size(1700, 1300).NoHits());
        for (var i = 0; i < 18; i++)
        {
            var (x, y, size) = (-1100 + (i * 131 % 2200), -520 + (i * 223 % 1040), 260 + (i * 53 % 160));
            flock.Children(Sheep($"Sheep{i}", size).At(x, y));
        }

        var canvas = Ui.Screen("TransitionCanvas", UICameraManager.CameraType.UI, SortinLayers.Layer.UI, out var root);
        root.Children(flock.Animated(MotionClip.Once(TransitionState, TransitionSeconds)
            .MoveX("", (0, 2400f), (0.9f, 0f, Easing.OutQuad), (TransitionSeconds, -2400f, Easing.InQuad))));
        animator = flock.Require<Animator>();
        return canvas;
    }

    private static Node Sheep(string name, float size) => Ui.Group(name).Size(size).NoHits().Children(
        Ui.Icon("Wool", Skin.Circle, Palette.White, size),
        Ui.Icon("Puff0", Skin.Circle, Palette.Paper, size * 0.6f).At(-size * 0.35f, size * 0.2f),
        Ui.Icon("Puff1", Skin.Circle, Palette.Paper, size * 0.6f).At(size * 0.35f, size * 0.2f),
        Ui.Icon("Face", Skin.Circle, Palette.Ink, size * 0.3f).At(-size * 0.42f, -size * 0.05f),
        Ui.Icon("Eye", Skin.Circle, Palette.White, size * 0.06f).At(-size * 0.46f, 0));
}

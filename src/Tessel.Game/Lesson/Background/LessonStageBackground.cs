namespace Tessel.LessonPlay;

/// <summary>
/// A lesson stage's background, from the bundle "lesson/stage/bg_l_{asset}": the place behind, a lit floor for the
/// pair, and a shimmer of the stage's element in "EffectRoot". Every layer tests the stencil reference "_Ref_Stencil",
/// so that the stage change can uncover the next background beside the current one.
/// </summary>
public sealed class LessonStageBackground : Component
{
    /// <summary>How wide the place is in the world: wider than the widest window that the world camera shows.</summary>
    public const float WorldWidth = 0.8f;

    /// <summary>How far below the floor the place reaches.</summary>
    public const float Below = 0.15f;

    /// <summary>
    /// How high above the floor the world camera sees at most, with a little to spare: in a 4:3 window, whose canvas
    /// is 1000 units tall.
    /// </summary>
    public const float Above = ((1000 - LessonWorld.FloorY) / LessonWorld.UnitsPerWorldUnit) + 0.01f;

    public const string EffectRootName = "EffectRoot";

    [Authored] private SpriteRenderer place;

    protected override void OnCreated()
    {
        // The picture fills the width and the height whatever its pixel size, standing on a line a little below the
        // floor; a narrow window sees more of the sky than a wide one.
        if (place.Sprite is { } sprite && sprite.Bounds.Width > 0 && sprite.Bounds.Height > 0)
        {
            var scale = Math.Max(WorldWidth / sprite.Bounds.Width, (Below + Above) / sprite.Bounds.Height);
            place.Node.LocalScale = new Vector3(scale, scale, 1);
            place.Node.LocalPosition = new Vector3(0, -Below + (sprite.Bounds.Height * scale / 2), 0.2f);
        }
    }

    /// <summary>The tree that the content builder puts into a stage's bundle.</summary>
    public static Node Layout(string name, Sprite? picture, Color element)
    {
        var background = new LessonStageBackground();
        var layers = Ui.Point(name).With(background).Children(
            Ui.Point("Place").With(Layer(picture, Color.White, -100)).Into(out background.place),
            Ui.Point("Floor").With(Layer(Skin.Glow, element.WithAlpha(0.45f), -90)).At(0, 0.002f, 0.05f)
                .Rotate(90, 0, 0).Scale(0.0016f, 0.0006f),
            Ui.Point("Spot").With(Layer(Skin.Glow, Palette.PaleGold.WithAlpha(0.35f), -89)).At(0, 0.12f, 0.1f)
                .Scale(0.0012f, 0.0022f),
            Ui.Point(EffectRootName).Children(
                [.. Enumerable.Range(0, 8).Select(i => Ui.Point($"Sparkle{i}")
                    .With(Layer(Skin.Sparkle, (i % 2 == 0 ? element : Palette.White).WithAlpha(0.8f), -80))
                    .At(-0.3f + (i * 0.083f), 0.05f + (i * 37 % 9 * 0.022f), 0.08f)
                    .Scale(0.00018f + (i % 3 * 0.00006f)))]));
        return layers.OnLayer(Constant.LAYER_MASK_WORLD);
    }

    private static SpriteRenderer Layer(Sprite? sprite, Color color, int order)
    {
        var material = new Material { Stencil = StencilMode.Equal };
        material.Values.Set(Material.StencilReference, 0);
        return new SpriteRenderer { Sprite = sprite, Color = color, SortingOrder = order, SharedMaterial = material };
    }
}

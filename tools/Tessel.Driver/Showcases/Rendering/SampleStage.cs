/*
 * Builds a small world of sprites, meshes, a mask, particles and a trail, to give the screen
 * effects something varied to work on. Build describes the tree with helpers that return nodes,
 * puts it all on the world layer, instantiates it without a parent and returns the camera inside.
 * Each call makes a separate scene, which the caller can remove through the root of the camera's
 * node.
 */
using Rendering;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>A small 3D scene with one of everything that a camera can draw.</summary>
internal static class SampleStage
{
    /// <summary>Builds the scene and returns its camera.</summary>
    public static Camera Build()
    {
        // The pillars stand in two rows of four: i % 2 picks the side, x -3.5 or 3.5, and i / 2
        // the depth, in steps of 3.5. Pillar 5 is at x 3.5 and z 7, and is lavender because its
        // depth index, 2, is even.
        var stage = Ui.Point("Stage").Children(
            Ui.Point("Camera").At(0, 2.2f, -7).Rotate(8, 0, 0).With(
                new Camera { Orthographic = false, FieldOfView = 42, LayerMask = 1 << Constant.LAYER_MASK_WORLD }),
            Picture("Sky", Skin.Backdrop, Palette.White, 24).At(0, 8, 20).Scale(300, 1),
            Picture("Moon", Icons.Moon, Palette.PaleGold, 3.5f).At(7, 6, 19),
            Floor(),
            Ui.Point("Pillars").Children(Enumerable.Range(0, 8).Select(
                i => Pillar(i / 2 % 2 == 0 ? Palette.Lavender : Palette.Blush).At(i % 2 * 7 - 3.5f, 0, i / 2 * 3.5f))),
            MaskedEmblem().At(0, 2, 2),
            Sparkles().At(0, 0, 2),
            Ui.Point("Orbit").At(0, 2, 2).Rotate(0, 0, 15).With<Turning>().Children(Comet().At(2.3f, 0)));
        // The camera draws only the world layer, so the layer is set on the whole tree; a node
        // left off it would not show.
        return stage.OnLayer(Constant.LAYER_MASK_WORLD).Instantiate(null).GetInChildren<Camera>()!;
    }

    /// <summary>
    /// The scale that gives the sprite its height sits on an inner node, so callers can place or
    /// stretch the outer one without undoing it. A sprite 2 high asked to be 3.5 gets 1.75.
    /// </summary>
    private static Node Picture(string name, Sprite sprite, Color color, float height) => Ui.Point(name).Children(
        Ui.Point("Sprite").Scale(height / sprite.Bounds.Height)
            .With(new SpriteRenderer { Sprite = sprite, Color = color }));

    private static Material Solid(Color color) => new(ModelShader.Path) { Color = color, Blend = BlendMode.Opaque };

    private static Node Floor()
    {
        var material = Solid(Palette.White);
        // Paints a diamond that touches the middle of each edge: the centre sums to 0 and is Mist,
        // a corner sums to 1 and is Indigo.
        material.MainTexture = Texture.Paint(
            256, 256, uv => Math.Abs(uv.X - 0.5f) + Math.Abs(uv.Y - 0.5f) < 0.5f ? Palette.Mist : Palette.Indigo);
        (material.MainTexture.Wrap, material.MainTexture.Filter) = (TextureWrap.Repeat, TextureFilter.Mipmapped);
        // The quad is 40 by 16, so 20 by 8 repeats make tiles of 2 by 2. This relies on the Repeat
        // wrap set above.
        material.MainTextureScale = new Vector2(20, 8);
        return Ui.Point("Floor").Rotate(90, 0, 0)
            .With(new MeshRenderer { Mesh = Mesh.Quad(new Rect(-20, -4, 40, 16)), SharedMaterial = material });
    }

    /// <summary>
    /// Four faces turned by quarter turns close into a square column. Sides 1 and 3 are blended 40%
    /// towards Night, so the edges show without any lighting.
    /// </summary>
    private static Node Pillar(Color color) => Ui.Point("Pillar").Children(Enumerable.Range(0, 4).Select(
        side => Ui.Point("Side").Rotate(0, side * 90, 0)
            .Children(Face(Color.Lerp(color, Palette.Night, side % 2 * 0.4f)))));

    /// <summary>
    /// The offset of 0.25 is half the face's width of 0.5, which makes neighbouring faces meet at
    /// the corners; change the two together.
    /// </summary>
    private static Node Face(Color color) => Ui.Point("Face").At(0, 0, -0.25f)
        .With(new MeshRenderer { Mesh = Mesh.Quad(new Rect(-0.25f, 0, 0.5f, 3.2f)), SharedMaterial = Solid(color) });

    /// <summary>
    /// Only the shine is limited to the note's shape; the diamond has no masking set and shows
    /// whole. The shine's higher sorting order puts it over the diamond.
    /// </summary>
    private static Node MaskedEmblem() => Ui.Point("Emblem").With<SortingGroup>().Children(
        Picture("Diamond", Skin.Diamond, Palette.Emphasis, 2.6f),
        Ui.Point("Mask").Scale(1.6f / Icons.Note.Bounds.Height).With(new SpriteMask { Sprite = Icons.Note }),
        Ui.Point("Shine").Scale(3 / Skin.Glow.Bounds.Height).With(
            new SpriteRenderer { Sprite = Skin.Glow, Masking = SpriteMasking.Inside, SortingOrder = 1 }));

    /// <summary>
    /// At 25 a second and lives of 2 to 3.5 seconds, some 50 to 87 particles exist at a time.
    /// Prewarming matters to a capture taken right after Build, with no frame in between to emit
    /// any.
    /// </summary>
    private static Node Sparkles() => Ui.Point("Sparkles").With(new ParticleEmitter
    {
        Sprites = [Skin.Sparkle, Skin.Diamond],
        SharedMaterial = new Material { Blend = BlendMode.Additive },
        Loops = true,
        Prewarms = true,
        PerSecond = 25,
        Area = new Vector3(9, 0, 6),
        Direction = (80, 100),
        StartSpeed = (0.6f, 1.6f),
        StartLifetime = (2, 3.5f),
        StartSize = (0.12f, 0.35f),
        Sway = 0.2f,
        Palette = new Gradient((0, Palette.Gold), (0.5f, Palette.White), (1, Palette.Sky)),
        ColorOverLife = Gradient.Fade(0.1f, 0.7f),
    });

    /// <summary>
    /// The trail needs movement, which comes from the turning Orbit node that holds the comet 2.3
    /// units from its centre.
    /// </summary>
    private static Node Comet() => Picture("Comet", Skin.Sparkle, Palette.White, 0.6f).With(
        new TrailRenderer { Lifetime = 0.7f, StartWidth = 0.16f, StartColor = Palette.Gold, EndColor = Palette.Blush });

    private sealed class Turning : Component
    {
        /// <summary>
        /// Scaling by the frame's time keeps the speed at 150 degrees a second whatever the frame
        /// rate, so a round takes 2.4 seconds.
        /// </summary>
        protected override void OnFrame() => Node.LocalRotation *= Euler.ToRotation(0, 0, 150 * Clock.DeltaTime);
    }
}

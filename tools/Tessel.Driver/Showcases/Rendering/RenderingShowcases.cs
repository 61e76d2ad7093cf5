/*
 * Shows the sample stage through a set of named camera effects. Effects maps a name to an action
 * on a camera: Stage applies one to a live scene, while Sheet photographs the scene once per entry
 * and lays the pictures out in a grid. Two further tiles show materials that work on a picture and
 * not on a camera. TapTrail reuses Stage and feeds it pointer input.
 */
using PostProcess;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>The sample stage as it is, under each screen effect, and with the tap effect over it.</summary>
internal static class RenderingShowcases
{
    /// <summary>
    /// The keys are the names that Stage accepts, and an unknown one throws. They also label the
    /// tiles, so an entry added here appears in the sheet by itself. Profiles are built once with
    /// the dictionary, and the same instance is applied at each use.
    /// </summary>
    private static readonly Dictionary<string, Action<Camera>> Effects = new()
    {
        ["plain"] = _ => { },
        ["color-shift"] = Post(new() { ChromaticAberration = { isEnable = true, Intensity = 1 } }),
        ["bloom"] = Post(new() { Bloom = { isEnable = true, BloomPower = 1, HighLuminance = 0.6f } }),
        ["lut"] = Post(new() { LutCc = { isEnable = true, m_LutCCTexture = Sepia() } }),
        ["vignette"] = Post(new() { Vignette = { isEnable = true, Intensity = 0.35f, Smoothness = 0.4f } }),
        ["vignette-blend"] = Post(new()
        {
            Vignette = { isEnable = true, IsBlend = true, IsRounded = false, Intensity = 0.5f, Color = Palette.Blush },
        }),
        ["color"] = Post(new() { Color = { isEnable = true, MultiplyColor = Palette.Sky } }),
        ["blur"] = Post(new() { Blur = { isEnable = true } }),
        ["gauss-blur"] = camera => camera.Node.Add<GaussBlur>().SetResolution(3),
        ["fog"] = camera => camera.ApplyGlobalProperty(new()
        {
            HeightFog = { IsEnable = true, m_Gradiation = Texture.Paint(1, 1, _ => Palette.Sky) },
        }),
    };

    [Showcase("stage")]
    private static void Stage(string effect)
    {
        new Node("Cameras").Add<UICameraManager>().Initialize();
        new Node("ScreenEffects").Add<ScreenEffectManager>();
        Effects[effect](SampleStage.Build());
    }

    /// <summary>Holds a finger on the stage and keeps it circling.</summary>
    [Showcase("tap-trail")]
    private static IEnumerator TapTrail()
    {
        Stage("blur");
        // A step of 0.25 radians a frame makes a round in about 25 frames. The finger moves
        // between 0.25 and 0.75 across and 0.1 and 0.7 in the other direction, and is held down
        // until the coroutine is stopped.
        for (var angle = 0f; ; angle += 0.25f)
        {
            Input.FeedPointer(new Vector2(0.5f + 0.25f * MathF.Cos(angle), 0.4f + 0.3f * MathF.Sin(angle)), down: true);
            yield return null;
        }
    }

    [Showcase("screen-effects")]
    private static Node Sheet() => Ui.Grid("Effects", 316, 212, spacing: 10).Fill(20, 40).Children(
        Effects.Select(effect => Tile(effect.Key, Ui.RawImage("Picture", Photograph(effect.Value)))).Concat(
        [
            Tile("hologram", Shaded(new Material(HologramShader.Path)).With<ImageGyroRotateApplyMaterial>()),
            Tile("alpha-texture", Ui.Group("Picture").With(new RawImage { Material = WithAlphaTexture() })),
        ]));

    private static Node Tile(string name, Node picture) => Ui.Group(name).Children(
        picture.Dock(Anchor.Top, 178), Ui.Label("Name", TextStyle.OnPicture, name).Anchor(Anchor.Bottom, 0, 4));

    private static Node Shaded(Material material) =>
        Ui.Image("Picture", Skin.PanelNight).With<Image>(image => image.Material = material);

    private static Material WithAlphaTexture()
    {
        var material = new Material(AlphaTextureShader.Path) { Color = Palette.Gold };
        // A ramp from black at the left to white at the right, so the tile shows the whole range
        // of the mask at once.
        material.Set("_AlphaTex", Texture.Paint(64, 1, uv => Color.Lerp(Color.Black, Color.White, uv.X)));
        return material;
    }

    private static Texture Photograph(Action<Camera> effect)
    {
        var camera = SampleStage.Build();
        effect(camera);
        var picture = Graphics.CaptureScreen();
        picture.Filter = TextureFilter.Mipmapped;
        // The scene has to go at once: Sheet builds the next one straight after this, and a
        // leftover would be in the scene for the next capture.
        camera.Node.Root.DestroyNow();
        return picture;
    }

    private static Action<Camera> Post(Profile profile) => camera => camera.ApplyPostEffect(profile);

    private static Texture Sepia() => Texture.Paint(256, 16, uv =>
    {
        // The colour table is a strip of 16 squares: red runs across each square, green along the
        // height and blue along the whole strip. The three are weighed into one grey, which is
        // then tinted warm. At (0.5, 0.5) red is 0, so grey is 0.295 + 0.055 = 0.35.
        var grey = 0.3f * (uv.X * 16 % 1) + 0.59f * uv.Y + 0.11f * uv.X;
        return new Color(grey * 1.15f + 0.08f, grey * 0.95f + 0.03f, grey * 0.7f);
    });
}

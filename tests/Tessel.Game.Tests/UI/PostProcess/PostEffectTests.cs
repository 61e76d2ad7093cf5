/*
 * Checks post effects, fog, camera stacking and blur by drawing real frames and reading pixels
 * back. Pixels.ScreenRow samples a row of the screen as letters: W is white, a dot black, R, G, B
 * and Y plain colours and a question mark anything in between. A test sets up a profile and
 * applies it to the camera; where a change must first reach the controller, it steps a frame
 * before it reads. Draw calls are counted too, so an extra pass fails a test even when the picture
 * is right.
 */
using PostProcess;
using Rendering;
using Tessel.UI;

namespace Tessel.Game.Tests.UI;

/// <summary>The camera shows a picture that is white on the left and black on the right.</summary>
public sealed class PostEffectTests : RuntimeTest
{
    private readonly Camera camera;
    private readonly Profile profile = new();
    private readonly MeshRenderer wall;

    public PostEffectTests()
    {
        Display.SetWindowSize(320, 160);
        // At this size and window the view spans 4 by 2 units, from -2 to 2 across. The wall
        // covers -2 to 0, which is the left half.
        camera = new Node().Attach(new Camera { OrthographicSize = 1, LayerMask = 1 });
        wall = new Node().At(0, 0, 5).Attach(
            new MeshRenderer { Mesh = Mesh.Quad(new Rect(-2, -1, 2, 2)), SharedMaterial = new(ModelShader.Path) });
    }

    [Fact]
    public void EveryShaderCompilesInEveryPassAndWithEachKeyword()
    {
        var target = new RenderTexture(2, 2);
        foreach (var shader in Shader.All.ToList())
        {
            // The added NONE gives a shader without keywords one round as well.
            foreach (var keyword in shader.Keywords.Append("NONE"))
            {
                var material = new Material(shader.Name);
                material.Values.SetKeyword(keyword, true);
                for (var pass = 0; pass < shader.PassCount; pass++)
                {
                    Graphics.Blit(Texture.White, target, material, pass);
                }
            }
        }

        Assert.Empty(TakeErrors());
    }

    [Theory]
    [InlineData("none", "WWWWWWWW........")]
    [InlineData("color", "YYYYYYYYRRRRRRRR")]
    [InlineData("lut", "BBBBBBBBGGGGGGGG")]
    [InlineData("blur", "WWWWWWW??.......")]
    [InlineData("color blur", "YYYYYYY??RRRRRRR")]
    [InlineData("bloom", "WWWWWWWW??......")]
    [InlineData("vignette", "RRRR????????RRRR")]
    public void EffectsReachTheScreenOnTheNextFrameAndLeaveAgain(string effects, string row)
    {
        // Multiplying by green and adding red turns white into yellow and black into red. The
        // lookup texture sends white to blue and black to green.
        camera.ApplyPostEffect(profile);
        (profile.Color.MultiplyColor, profile.Color.AddColor) = (Color.Green, Color.Red);
        profile.LutCc.m_LutCCTexture = Texture.Paint(4, 2, uv => uv.X > 0.5f ? Color.Blue : Color.Green);
        (profile.Bloom.BloomPower, profile.Bloom.BlurSize) = (1, 0.3f);
        (profile.Vignette.Color, profile.Vignette.IsBlend, profile.Vignette.Intensity) = (Color.Red, true, 0.65f);
        (string Name, PostProcessingProfileBase.ProfileBase Effect)[] all =
        [
            ("color", profile.Color), ("lut", profile.LutCc), ("blur", profile.Blur), ("bloom", profile.Bloom),
            ("vignette", profile.Vignette),
        ];
        profile.Vignette.Smoothness = 0.4f;

        // Matches by substring, so "color blur" switches on two effects and "none" switches on
        // none.
        Array.ForEach(all, each => each.Effect.IsEnable = effects.Contains(each.Name));
        Step();
        Assert.Equal(row, Pixels.ScreenRow(16));

        Array.ForEach(all, each => each.Effect.IsEnable = false);
        Step();
        // Switching the effects off has to restore the plain picture and also leave the controller
        // with nothing to run.
        Assert.Equal("WWWWWWWW........", Pixels.ScreenRow(16));
        Assert.False(camera.Node.Require<RenderingController>().CanImageEffect());
    }

    [Fact]
    public void TheFringePartsTheColoursTowardsTheEdgesInTheOnlyPassAfterTheScene()
    {
        // Moves the wall to the middle, -1 to 1, so that it has an edge on both sides. Unchanged,
        // the row would be four dots, eight W and four dots.
        wall.Node.At(1, 0, 5);
        (profile.ChromaticAberration.IsEnable, profile.ChromaticAberration.Intensity) = (true, 20);
        camera.ApplyPostEffect(profile);

        // Blue lags furthest behind the others, and nothing copies the picture again after the pass.
        Assert.Equal(("BBB?WWWWWWWW?BBB", 2), (Pixels.ScreenRow(16), Graphics.DrawCalls));
    }

    [Fact]
    public void ACameraAtLowerDetailStretchesItsEffectsOverTheWholeScreenAndFollowsTheWindow()
    {
        profile.ChromaticAberration.IsEnable = true;
        camera.ApplyPostEffect(profile);
        camera.Node.Require<RenderingController>().SetDetail(0.5f);

        var drawn = (camera.PixelSize, Pixels.ScreenRow(16), Graphics.DrawCalls);
        // Half detail draws 160 by 80 pixels for a window of 320 by 160, yet the row still spans
        // the screen. The two draws are the wall and the effect's pass.
        Assert.Equal((new Vector2(160, 80), "WWWWWWWW........", 2), drawn);

        // The wider window shows 8 units across, so the wall from -2 to 0 takes samples 4 to 7 of
        // 16.
        Display.SetWindowSize(640, 160);
        Step();
        Assert.Equal((new Vector2(320, 80), "....WWWW........"), (camera.PixelSize, Pixels.ScreenRow(16)));
    }

    [Fact]
    public void AChildCameraDrawsUntintedOverItsParentsEffects()
    {
        (profile.Color.isEnable, profile.Color.AddColor, profile.Color.MultiplyColor) = (true, Color.Blue, Color.Green);
        camera.ApplyPostEffect(profile);
        // Mask 2 sees only layer 1, where the copy of the wall is put, and the parent's mask of 1
        // does not. Clearing only depth keeps the parent's picture underneath.
        var child = new Node().Attach(new Camera { Depth = 1, ClearMode = ClearMode.Depth, LayerMask = 2 });
        child.OrthographicSize = 1;
        camera.BindChild(child);
        wall.Node.Instantiate(null).At(1, 0, 5).OnLayer(1);

        // The parent's white becomes cyan, shown as a question mark, and its black becomes blue.
        // The copy covers the middle two samples and stays white because the child draws after the
        // effect.
        Assert.Equal("?WWB", Pixels.ScreenRow(4));

        camera.RemovePostEffect();
        camera.UnbindChild(child);
        Step(2);
        Assert.Null(camera.Node.Get<RenderingController>());
        Assert.Equal("WWW.", Pixels.ScreenRow(4));
    }

    [Fact]
    public void TheAnimationStartsFromTheProfileAndCannotSwitchOnWhatTheQualityForbids()
    {
        Settings.SetQuality(GraphicsSettings.Quality.Low);
        profile.Vignette.Smoothness = 0.7f;
        var animation = camera.Node.Add<PostEffectAnimation>();
        animation.Bind(null);
        Assert.Equal(["profile is null."], TakeErrors());

        animation.Bind(profile);
        // Asks for both effects at low quality: blur gets through, bloom stays off. The smoothness
        // of 0.7 survives because the animation takes its starting values from the profile.
        animation.bloom._isEnable = animation.blur._isEnable = true;
        animation.blur.applyRate = 0.25f;
        Step();

        Assert.Equal((false, true), (profile.Bloom.IsEnable, profile.Blur.IsEnable));
        Assert.Equal((0.25f, 0.7f), (profile.Blur.ApplyRate, profile.Vignette.Smoothness));
    }

    [Fact]
    public void FogFillsTheLowGroundUnlessARendererOptsOutOrTheProviderGoes()
    {
        var fog = new GlobalPropertyProfile { HeightFog = { IsEnable = true } };
        fog.HeightFog.m_Gradiation = Texture.Paint(1, 1, _ => Color.Blue);
        camera.ApplyGlobalProperty(fog);
        // The camera lies on its side, so a row of the screen runs down through the world, from
        // high ground on the left to low on the right. The stretched wall fills this view.
        camera.Node.Rotate(-90).At(-1, 0);
        wall.Node.Scale(1, 2);

        Assert.Equal("W?B", string.Concat(Pixels.ScreenRow(8).Distinct()));
        // The test sets no range, so these two vectors are what the profile's defaults produce.
        Assert.Equal(new Vector4(-0.5f, 1 / 1.5f, 0, 0), Shader.Globals.GetVector("_HeightFogParam"));
        Assert.Equal(new Vector4(-5, 0.1f, -5, 0.1f), Shader.Globals.GetVector("_HeightFogMapParam"));

        wall.Overrides = new ShaderValues();
        wall.Overrides.Set("_FogRate", 0f);
        Assert.Equal("WWWW", Pixels.ScreenRow(4));

        // Goes first, so that the white below is due to the missing provider and not to the wall's
        // own fog rate.
        wall.Overrides = null;
        camera.RemoveGlobalProperty();
        Step();
        Assert.Equal("WWWW", Pixels.ScreenRow(4));
    }

    [Fact]
    public void AFineMeshTakesTheFogAtItsVerticesAsItWouldAtEachPixel()
    {
        var swell = Texture.Paint(8, 8, uv => Color.Lerp(Color.Black, Color.White, 0.5f + (MathF.Sin(uv.X * 6) / 2)));
        swell.Wrap = TextureWrap.Repeat;
        var fog = new GlobalPropertyProfile { HeightFog = { IsEnable = true, m_HeightMap = swell } };
        fog.HeightFog.m_HightMapRate = 0.1f;
        fog.HeightFog.m_Gradiation = Texture.Paint(16, 1, uv => new Color(0, 0, 1 - uv.X, 1 - uv.X));
        (fog.HeightFog.m_Range, fog.HeightFog.m_HeightMapRange) = (new Vector2(-1.5f, 0.5f), new Vector2(2, 2));
        camera.ApplyGlobalProperty(fog);

        // Quads of 8 by 8 pixels, as finely as a chibi's parts are divided.
        var material = new Material(ModelShader.Path);
        var fine = new Mesh { Vertices = new Vertex[6 * 40 * 20] };
        for (var i = 0; i < 40 * 20; i++)
        {
            // The remainder gives the column and the whole division the row: i = 85 is column 5 of
            // row 2, at x = -1.5 and y = -0.8. At 80 pixels to a unit, 0.1 is 8 pixels.
            var area = new Rect(-2 + (0.1f * (i % 40)), -1 + (0.1f * (i / 40)), 0.1f, 0.1f);
            Vertex.WriteQuad(fine.Vertices.AsSpan(6 * i, 6), area, Rect.Unit, Color32.White);
        }

        // Quads share no vertices, so the indices simply count up.
        fine.Indices = [.. Enumerable.Range(0, fine.Vertices.Length)];
        (wall.Mesh, wall.SharedMaterial) = (fine, material);
        var perPixel = Graphics.CaptureScreen();
        material.Values.SetKeyword(ModelShader.FogPerVertex, true);
        var perVertex = Graphics.CaptureScreen();

        var (bottom, top) = (perPixel.GetPixel(80, 150), perPixel.GetPixel(80, 10));
        // Guards against an empty comparison: without fog both captures would match trivially. Row
        // 150 is near the bottom and must be bluish, row 10 near the top and must be white.
        Assert.True(bottom.B > bottom.R + 0.2f && Pixels.AreClose(top, Color.White), $"{bottom} {top}");
        for (var y = 0; y < perPixel.Height; y++)
        {
            for (var x = 0; x < perPixel.Width / 2; x++)
            {
                Assert.True(Pixels.AreClose(perPixel.GetPixel(x, y), perVertex.GetPixel(x, y)), $"at {x}, {y}");
            }
        }

        // One quad over all of it only knows the fog at its corners.
        wall.Mesh = Mesh.Quad(new Rect(-2, -1, 2, 2));
        // The material still has the keyword on, so the coarse mesh must differ here; otherwise
        // the match above would prove nothing about the fineness.
        Assert.False(Pixels.AreClose(perPixel.GetPixel(80, 100), Graphics.CaptureScreen().GetPixel(80, 100)));
    }

    [Fact]
    public void AGaussBlurSoftensWhatEarlierCamerasDrewAndIsFreeWhileOff()
    {
        // This camera draws nothing itself and keeps the colours that are there, so any softening
        // comes from the blur.
        var upper = new Camera { Depth = 1, ClearMode = ClearMode.Depth, LayerMask = 0 };
        var blur = new Node().With(upper).Add<GaussBlur>();
        // The single draw is the wall: until a resolution is set, the blur adds no pass.
        Assert.Equal(("WWWWWWWW........", 1), (Pixels.ScreenRow(16), Graphics.DrawCalls));

        blur.SetResolution(6);
        Assert.Equal("WWWWWWW??.......", Pixels.ScreenRow(16));
    }
}

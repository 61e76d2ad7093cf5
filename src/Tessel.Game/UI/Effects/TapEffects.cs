/*
 * Builds the two node trees that draw a touch: a short burst and a trail that sheds ribbon and
 * sparkles as it moves. The Template attribute ties each tree to its path constant. Both take
 * their particle colours from Confetti and sit on the screen effect layer, while Wave supplies the
 * three expanding shapes of the burst.
 */
namespace Tessel.UI;

/// <summary>What a touch looks like.</summary>
internal static class TapEffects
{
    public const string BurstPath = "Effect/effect_tap";
    public const string TrailPath = "Effect/effect_tap_trail";

    /// <summary>
    /// Makes a new gradient at each read, so the two emitters that use it do not share one.
    /// </summary>
    private static Gradient Confetti =>
        new((0, Palette.Emphasis), (0.3f, Palette.Gold), (0.6f, Palette.White), (1, Palette.Sky));

    /// <summary>
    /// Glow, inner ring and ring live 0.25, 0.33 and 0.4 seconds, so they vanish one after another,
    /// and the diamonds outlast them with up to 0.55. OneshotEffect is on this tree only, as the
    /// trail's sparkles loop.
    /// </summary>
    [Template(BurstPath)]
    private static Node Burst() =>
        Ui.Point("effect_tap").With<OneshotEffect>().Children(
            Ui.Point("Glow").With(Wave(Skin.Glow, Palette.White, size: 1.3f, seconds: 0.25f)),
            Ui.Point("Ring").With(Wave(Skin.Ring, Palette.Sky, size: 1.25f, seconds: 0.4f)),
            Ui.Point("InnerRing").With(Wave(Skin.Ring, Palette.White, size: 0.85f, seconds: 0.33f)),
            Ui.Point("Diamonds").With(new ParticleEmitter
            {
                Sprites = [Skin.Diamond, Skin.Sparkle],
                Duration = 0.1f,
                Burst = 10,
                Radius = 0.15f,
                StartSpeed = (2.2f, 4.2f),
                Drag = 5,
                StartLifetime = (0.35f, 0.55f),
                StartSize = (0.2f, 0.34f),
                Spin = (-120, 120),
                Palette = Confetti,
                SizeOverLife = [0.7f, 1, 0.8f, 0],
            })).OnLayer(UICameraContainer.ScreenEffectLayer);

    /// <summary>
    /// The ribbon's texture has alpha 4y(1 - y), which is 0 at both edges and 1 at y = 0.5, so the
    /// ribbon is soft along its sides. Sparkles are emitted by distance moved and stay in world
    /// space, so they are left behind the touch.
    /// </summary>
    [Template(TrailPath)]
    private static Node Trail() =>
        Ui.Point("effect_tap_trail").Children(
            Ui.Point("Ribbon").With(new TrailRenderer
            {
                SharedMaterial = new Material
                {
                    MainTexture = Texture.Paint(1, 16, uv => Palette.White.WithAlpha(4 * uv.Y * (1 - uv.Y))),
                },
                Lifetime = 0.25f,
                StartWidth = 0.2f,
                StartColor = Palette.White.WithAlpha(0.85f),
                EndColor = Palette.Sky.WithAlpha(0.1f),
            }),
            Ui.Point("Sparkles").With(new ParticleEmitter
            {
                Sprites = [Skin.Sparkle],
                Loops = true,
                InWorldSpace = true,
                PerUnitMoved = 4,
                MaxParticles = 64,
                Radius = (0, 0.18f),
                StartSpeed = (0.1f, 0.5f),
                StartLifetime = (0.25f, 0.5f),
                StartSize = (0.18f, 0.36f),
                Palette = Confetti,
                SizeOverLife = [1, 0.8f, 0],
            })).OnLayer(UICameraContainer.ScreenEffectLayer);

    /// <summary>
    /// Emits a single particle that grows from a quarter of its size to the whole: the ring of size
    /// 1.25 starts at about 0.31.
    /// </summary>
    private static ParticleEmitter Wave(Sprite sprite, Color color, float size, float seconds) => new()
    {
        Sprites = [sprite],
        Duration = 0.1f,
        Burst = 1,
        StartColor = color,
        StartSize = size,
        StartLifetime = seconds,
        SizeOverLife = [0.25f, 0.7f, 0.92f, 1],
        ColorOverLife = Gradient.Fade(0, 0.35f),
    };
}

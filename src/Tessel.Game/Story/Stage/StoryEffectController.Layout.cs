/*
 * Describes the built-in particle effects as templates under the paths that StoryEffect creates
 * them from. Swarm adds the looping and the layers they share, and StoryEffectController sets the
 * sorting order in the first frame.
 */
namespace Story;

partial class StoryEffectController
{
    /// <summary>
    /// Sparks start fast and are braked by drag. At 34 per second and up to 0.5 s of life, about 17
    /// at most are in view.
    /// </summary>
    [Template(StoryEffect.SparkEffectPath)]
    private static Node Sparks(StoryEffectController effect) => Swarm("RivalSpark", new ParticleEmitter
    {
        Sprites = [Skin.Stories.Bolt, Skin.Sparkle],
        PerSecond = 34,
        Radius = (0, 30),
        StartSpeed = (180, 460),
        Drag = 4,
        StartLifetime = (0.25f, 0.5f),
        StartSize = (36, 84),
        StartAngle = (0, 360),
        Palette = new Gradient((0, Palette.White), (1, Palette.PaleGold)),
        SizeOverLife = [0.5f, 1, 0.9f, 0],
    });

    /// <summary>
    /// Petals live 9 s, so about 81 fall at once. Without the prewarming the shower would need
    /// those 9 s to fill.
    /// </summary>
    [Template(StoryEffect.DropCherryEffectPath)]
    private static Node Petals(StoryEffectController effect) => Swarm("DropCherryBlossoms", new ParticleEmitter
    {
        Sprites = [Skin.Stories.Petal],
        Prewarms = true,
        PerSecond = 9,
        Area = new Vector3(2200, 40, 0),
        Direction = (235, 260),
        StartSpeed = (110, 190),
        StartLifetime = 9,
        StartSize = (16, 32),
        StartAngle = (0, 360),
        Spin = (-90, 90),
        Sway = 26,
        Tumble = 0.4f,
    });

    [Template(StoryEffect.FloatHartEffectPath)]
    private static Node Hearts(StoryEffectController effect) => Swarm("RiseHeart", new ParticleEmitter
    {
        Sprites = [Skin.Stories.Heart],
        PerSecond = 6,
        Area = new Vector3(420, 80, 0),
        Direction = (80, 100),
        StartSpeed = (90, 150),
        StartLifetime = (1.6f, 2.4f),
        StartSize = (28, 56),
        StartAngle = (-20, 20),
        Sway = 14,
        SizeOverLife = [0, 1, 1, 1, 1.1f],
        ColorOverLife = Gradient.Fade(0.1f, 0.6f),
    });

    /// <summary>
    /// The emitter loops, so an effect ends only when its node is destroyed.
    /// </summary>
    private static Node Swarm(string name, ParticleEmitter emitter)
    {
        (emitter.Loops, emitter.SortingLayer) = (true, StoryScene.SortingLayer);
        return Ui.Point($"StoryEffect_{name}").With(emitter).OnLayer(StoryScene.CameraLayer);
    }
}

/*
 * Builds the stamp and the burst of sparkles that goes with it. Layout fetches the burst by
 * EffectPath, the path under which Effect is registered, and keeps it as a resource that
 * InitEffect later instantiates.
 */
namespace Tessel.UI;

partial class GetIcon
{
    /// <summary>For the templates in bundles that keep the stamp to make more of it.</summary>
    public const string TemplatePath = "Prefab/Common/GetIcon";

    private const string EffectPath = "Effect/effect_stamp";

    [Template(TemplatePath)]
    private static Node Layout(GetIcon stamp)
    {
        stamp.effectResource = Resources.Require<Node>(EffectPath);
        return Ui.Group("GetIcon").Size(112).OnSystem(SystemOrder.Stamp).Into(out stamp.canvas).Children(
            Smoke("SmokeLeft", -0.2f).Into(stamp.smokes),
            Smoke("SmokeRight", 0.6f).Scale(-1, 1).Into(stamp.smokes),
            Ui.Image("Icon", Skin.RewardStamp).Fill().Rotate(12).Into(out stamp.icon)).NoHits();

        // Each puff is 0.6 of the stamp wide, so the left one spans -0.2 to 0.4 and the right one
        // 0.6 to 1.2, both reaching past the edge. They start transparent and are faded in by
        // PlayTween.
        static Node Smoke(string name, float left) => Ui.Image(name, Skin.RewardSmoke)
            .Tint(Palette.White.WithAlpha(0)).Between(left, 0, left + 0.6f, 0.4f);
    }

    [Template(EffectPath)]
    private static Node Effect() => Ui.Point("effect_stamp").With<OneshotEffect>().With(new ParticleEmitter
    {
        Sprites = [Skin.Sparkle, Skin.Diamond],
        SortingLayer = SortinLayers.GetID(SortinLayers.Layer.SYSTEM_UI),
        SortingOrder = SystemOrder.Stamp,
        StartDelay = 0.05f,
        Duration = 0.1f,
        Burst = 14,
        Radius = 40,
        StartSpeed = (160, 300),
        Drag = 4,
        StartLifetime = (0.35f, 0.6f),
        StartSize = (16, 28),
        Palette = new Gradient((0, Palette.Gold), (0.5f, Palette.White), (1, Palette.Blush)),
        SizeOverLife = [0.7f, 1, 0.8f, 0],
    });
}

using Orvane.Effect;

namespace Tessel.OutGame;

/// <summary>The light that stands behind an SR or SSR card in the result list.</summary>
public sealed class GachaResultGlow : Component
{
    public const string EffectPath = "Prefab/CardIcon/ef_gacha_result";

    [Template(EffectPath)]
    private static Node Layout(GachaResultGlow glow) => Ui.Group("GachaResultGlow").Size(GachaResultList.IconSize)
        .NoHits().Children(
            Ui.Image("Glow", Skin.Glow).Size(250).Tint(Palette.PaleGold.WithAlpha(0.85f)),
            Ui.Image("Ring", Skin.Ring).Size(200).Tint(Palette.White.WithAlpha(0.5f))
                .With(new RotateEffect { rotationSpeedX = 0, rotationSpeedZ = 30 }));
}

/*
 * Builds the player's figure: a shadow, a marker that pulses above it for as long as it is shown,
 * and the empty point that receives the loaded chibi.
 */
namespace Tessel.OutGame.Sugoroku;

partial class SugorokuChara
{
    [Template("Prefab/Sugoroku/SugorokuChara")]
    private static Node Layout(SugorokuChara chara) =>
        Ui.Group("PlayerChara").Size(10).Children(
            Ui.Image("Shadow", Skin.Glow).Size(110, 40).At(0, -8).Tint(Palette.Midnight.WithAlpha(0.45f)).NoHits(),
            Ui.Image("Marker", Skin.Diamond).Size(34, 22).At(0, 150).Tint(Palette.Emphasis).NoHits()
                .With(new SugorokuPulse()),
            Ui.Point("Chibi").Into(out chara.chibiCharaRoot));
}

/*
 * Builds a rival as a shadow with two empty roots, one for its real chibi and one for the
 * silhouette, which are switched separately.
 */
namespace Tessel.OutGame.Sugoroku;

partial class SugorokuRivalChara
{
    [Template("Prefab/Sugoroku/SugorokuRivalChara")]
    private static Node Layout(SugorokuRivalChara rival) =>
        Ui.Group("RivalChara").Size(10).Children(
            Ui.Image("Shadow", Skin.Glow).Size(110, 40).At(0, -8).Tint(Palette.Midnight.WithAlpha(0.45f)).NoHits(),
            Ui.Point("Chibi").Into(out rival.chibiCharaRoot),
            Ui.Point("Silhouette").Into(out rival.silhouetteCharaRoot));
}

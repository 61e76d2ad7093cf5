namespace Tessel.OutGame;

partial class GachaStampSnapScrollView
{
    /// <summary>The height that a card takes in the dialogs that show it.</summary>
    public const float CardHeight = 330;

    private const float CardWidth = 800;

    // The cards lie side by side in a strip one card wide; the arrows, the promise and the guard stand over it.
    [Template("Prefab/Gacha/GachaStampSnapScrollView")]
    private static Node Layout(GachaStampSnapScrollView view) =>
        Ui.Group("GachaStampCard").Size(CardWidth, CardHeight).Children(
            view.Carousel(
                    "Cards", Ui.Widget<GachaStampSnapScrollViewItem>("Page"), gap: 40, hasDots: false, hasArrows: false)
                .Size(CardWidth, CardHeight),
            Ui.ArrowButton("StampPrev", MoveArrow.Direction.Left).At(10, -30)
                .Into(out view.arrowLeft),
            Ui.ArrowButton("StampNext", MoveArrow.Direction.Right).At(-10, -30)
                .Into(out view.arrowRight),
            Ui.Group("Promise").Size(520, 120).At(0, EffectY).Hidden().NoHits().Into(out view.effectRoot).Children(
                Ui.Image("Glow", Skin.Glow).Size(700, 300).Tint(Palette.PaleGold),
                Ui.RichText("Text", TextStyle.Banner).FontSize(48)),
            Ui.HitArea("Guard").Fill().Hidden().Into(out view.guardObj));
}

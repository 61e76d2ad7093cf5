namespace Tessel.OutGame;

partial class GachaStampSnapScrollView
{
    /// <summary>The height that a card takes in the dialogs that show it.</summary>
    public const float CardHeight = 330;

    [Template("Prefab/Gacha/GachaStampSnapScrollView")]
    private static Node Layout(GachaStampSnapScrollView view) =>
        Ui.Group("GachaStampCard").Size(800, CardHeight).With(view).Children(
            Ui.Widget<GachaStampSnapScrollViewItem>("Page").Into(out view.page),
            Ui.ArrowButton("StampPrev", MoveArrow.Direction.Left).At(10, -30)
                .Into(out view.arrowLeft),
            Ui.ArrowButton("StampNext", MoveArrow.Direction.Right).At(-10, -30)
                .Into(out view.arrowRight),
            Ui.Group("Promise").Size(520, 120).Hidden().NoHits().Into(out view.effectRoot).Children(
                Ui.Image("Glow", Skin.Glow).Size(700, 300).Tint(Palette.PaleGold),
                Ui.RichText("Text", TextStyle.Banner).FontSize(48)),
            Ui.HitArea("Guard").Fill().Hidden().Into(out view.guardObj));
}

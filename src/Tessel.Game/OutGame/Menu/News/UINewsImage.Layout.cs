namespace Tessel.OutGame;

partial class UINewsImage
{
    [Template]
    private static Node Layout(UINewsImage banner) => Ui.Group("NewsImage").Size(404, 236).Children(
            Ui.Image("BuiltIn", Skin.Load("Menu/NewsNotice")).Fill().Into(out banner.builtIn),
            Ui.RawImage("Picture").Fill().Into(out banner.image),
            Ui.Image("Frame", Skin.RoundedRim).Fill(-3).Tint(Palette.White).Into(out banner.frameImage))
        .NoHits();
}

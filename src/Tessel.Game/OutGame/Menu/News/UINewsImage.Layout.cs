namespace Tessel.OutGame;

partial class UINewsImage
{
    private const float TemplateWidth = 404;
    private const float TemplateHeight = 236;

    /// <summary>Until a banner is first set, it says that its picture is on the way.</summary>
    [Template]
    private static Node Layout(UINewsImage banner) => Ui.Group("NewsImage").Size(TemplateWidth, TemplateHeight)
        .Children(
            Ui.Image("BuiltIn", Skin.Load("Menu/NewsLoading")).Fill().Into(out banner.builtIn),
            Ui.RawImage("Picture").Fill().Into(out banner.image),
            Ui.Image("Frame", Skin.RoundedRim).Fill(-3).Tint(Palette.White).Into(out banner.frameImage))
        .NoHits();
}

/*
 * Builds one face: a picture inside its own root and, over it, a half-transparent dark disc that
 * starts hidden, so the face looks lit until SetEnable(false) shows the disc.
 */
namespace Tessel.OutGame;

partial class UIQuintetCharaFace
{
    public const float Size = 44;

    public static Node Layout(out UIQuintetCharaFace face)
    {
        var widget = face = new UIQuintetCharaFace();
        var node = Ui.Group("QuintetFace").Size(Size).With(widget).Children(
            Ui.Group("Face").Fill().Into(out widget.faceRoot).Children(
                Ui.Picture("Picture").Fill().NoHits().Into(out LoadingImage picture)),
            Ui.Image("Shade", Skin.Circle).Fill().Tint(Palette.Ink.WithAlpha(0.55f)).NoHits().Hidden()
                .Into(out widget.outOfDeck));
        widget.charaFaceImages = [picture];
        return node;
    }
}

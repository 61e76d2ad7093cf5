/*
 * Lays out one diary page, with the tilted photo on the left and the caption, entry and comment on
 * the right. The photo holds a background and two points where the characters will stand; the clip
 * and the rare side pictures are added after them. The parts go into the page's fields for Set and
 * Generate to use.
 */
namespace Tessel.OutGame;

partial class UINoctaDiaryDetailSnapItem
{
    /// <summary>
    /// Used with PageHeight to size the snap view; the screenshot repeats both as plain numbers,
    /// 1130 by 430.
    /// </summary>
    public const float PageWidth = 1130;
    public const float PageHeight = 430;

    /// <summary>The photo on the left, framed as a snapshot clipped into the diary; the writing on the right.</summary>
    public static Node Layout(out UINoctaDiaryDetailSnapItem page)
    {
        page = new UINoctaDiaryDetailSnapItem();
        var root = Ui.Group("Page").With(page).Children(
            Ui.Group("Photo").Size(560, 400).Anchor(Anchor.Left, 30, 0).Rotate(-2).Children(
                Ui.Image("Mount", Skin.Rounded).Tint(Palette.White).Fill(-12),
                Ui.Group("Window").Fill().Clip().Children(
                    Ui.Picture("Background").Cover(1.6f).NoHits().Into(out page.diaryPhotoImage),
                    Ui.Point("LeftChara").At(-90, -190).Into(out Node left),
                    Ui.Point("RightChara").At(90, -190).Into(out Node right)),
                Ui.Image("Clip", Skin.NoctaDiaryClip).Size(140, 44).Anchor(Anchor.Top, 0, 18).Rotate(3)
                    .Into(out page.photoClipImage),
                Ui.Picture("RareLeft").Size(90, 430).Anchor(Anchor.Left, -40, 0).NoHits().Into(out page.imageRareLeft),
                Ui.Picture("RareRight").Size(90, 430).Anchor(Anchor.Right, 40, 0).NoHits()
                    .Into(out page.imageRareRight)),
            Ui.Group("Writing").Fill(640, 10, 20, 10).Children(
                Ui.Image("Caption", Skin.Capsule).Dock(Anchor.Top, 48).Into(out page.captionImage).Children(
                    Ui.RichText("Text", TextStyle.Strong).OneLine(16).Fill(20, 0).Into(out page.captionText)),
                Ui.RichText("Body", TextStyle.Body).Fill(10, 66, 10, 120).Into(out page.diaryText),
                Ui.Image("Comment", Skin.Balloon).Dock(Anchor.Bottom, 100).Children(
                    Ui.Picture("Face").Size(80).Anchor(Anchor.Left, 12).Into(out page.charaImage),
                    Ui.RichText("Text", TextStyle.Body).FontSize(22).Fill(104, 10, 14, 10)
                        .Into(out page.charaSerifText))));
        // Entry 0 is left and entry 1 right, matching the order of PhotoCharas. The points stand
        // at -90 and 90 and the photo distance is added outwards: a distance of 100 puts the
        // characters at about -140 and 140.
        page.chibiCharaPositions = [left, right];
        return root;
    }
}

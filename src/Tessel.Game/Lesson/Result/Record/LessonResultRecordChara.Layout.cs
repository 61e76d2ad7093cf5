/*
 * Stands the character's picture at the bottom, off to the left at the same x of -1400 that
 * Prepare uses, with a hidden root for the balloon.
 */
namespace Tessel.LessonPlay;

partial class LessonResultRecordChara
{
    [Template("Prefab/Lesson/Result/RecordChara")]
    private static Node Layout(LessonResultRecordChara part) => Ui.Group("RecordChara").Size(490, 700)
        .Anchor(Anchor.Bottom, -1400, -40).Children(
            Ui.Picture("Chara").Size(490, 704).Anchor(Anchor.Bottom).Into(out part.charaImage),
            Ui.Group("SerifRoot").Size(500, 150).Anchor(Anchor.Bottom, 10, 120).Hidden().Into(out part.charaSerifRoot));
}

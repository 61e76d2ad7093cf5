namespace Tessel.LessonPlay;

partial class LessonResultRecordDrop
{
    [Template("Prefab/Lesson/Result/RecordDrop")]
    private static Node Layout(LessonResultRecordDrop part) => Ui.Panel("RecordDrop").Size(660, 200)
        .Anchor(Anchor.Center, 1220, -200).Children(
            Ui.TitleBar("獲得アイテム"),
            Ui.Group("Items").Fill(20, 62, 20, 12).AsRow(10, Anchor.Left).Into(out part.itemRoot),
            Ui.Widget<ResultUpIcon>("BonusUp").Anchor(Anchor.TopRight, -80, -10).Hidden()
                .Into(out part.m_resultUpIcon));
}

namespace Tessel.LessonPlay;

partial class LessonResultRecordDrop
{
    private const float Width = 660;
    private const float ItemsInset = 20;
    private const float ItemGap = 10;

    /// <summary>The width that the items share: they shrink to stay inside the panel however many kinds came.</summary>
    private const float ItemsWidth = Width - (2 * ItemsInset);

    [Template("Prefab/Lesson/Result/RecordDrop")]
    private static Node Layout(LessonResultRecordDrop part) => Ui.Panel("RecordDrop").Size(Width, 200)
        .Anchor(Anchor.Center, 1220, -190).Children(
            Ui.TitleBar("獲得アイテム"),
            Ui.Group("Items").Fill(ItemsInset, 62, ItemsInset, 12)
                .With(new RowLayout { Spacing = ItemGap, Align = Anchor.Left }).Into(out part.itemRoot),
            Ui.Widget<ResultUpIcon>("BonusUp").Anchor(Anchor.TopRight, -80, -10).Hidden()
                .Into(out part.m_resultUpIcon));
}

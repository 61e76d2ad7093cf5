/*
 * Lays out a card row, with the base row's figures starting 156 units in. The stand background
 * shares the picture's size and place and lies behind it, hidden until Setup needs it.
 */
namespace Tessel.LessonPlay;

partial class LessonResultCardExpObj
{
    [Template("Prefab/Lesson/Result/CardExpRow")]
    private static Node Layout(LessonResultCardExpObj row) => Ui.Group("CardExpRow").Size(RowWidth, RowHeight)
        .Children(
            Ui.Image("Sheet", Skin.Panel).Fill().NoHits(),
            Ui.Image("StandBack", Skin.RoundedSmall).Size(120, 134).Anchor(Anchor.Left, 14).NoHits().Hidden()
                .Into(out row.m_bg),
            Ui.Picture("Card").Size(120, 134).Anchor(Anchor.Left, 14).Into(out row.m_chara),
            Figures(row, 156, ""));
}

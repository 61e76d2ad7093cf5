/*
 * Builds the card page as a titled frame around a grid of rows, and hands the rows to the page,
 * which stays hidden until Show.
 */
namespace Tessel.LessonPlay;

partial class LessonResultCardExp
{
    private const int RowCount = 6;

    [Template("Prefab/Lesson/Result/CardExp")]
    private static Node Layout(LessonResultCardExp page)
    {
        var rows = new List<LessonResultCardExpObj>();
        var node = LessonResultPage.Frame(
            "LessonResultCardExp",
            "カード経験値",
            LessonResultPage.Grid(RowCount, LessonResultGrowthRow.RowWidth, LessonResultGrowthRow.RowHeight, rows));
        page.m_cardExpObjs = [.. rows];
        return node.Hidden();
    }
}

/*
 * Builds the communication page as a titled frame around a grid of six rows, and hands the rows to
 * the page, which stays hidden until Show.
 */
namespace Tessel.LessonPlay;

partial class LessonResultCommuPoint
{
    private const int RowCount = 6;

    [Template("Prefab/Lesson/Result/CommuPoint")]
    private static Node Layout(LessonResultCommuPoint page)
    {
        var rows = new List<LessonResultCommuPointObj>();
        var node = LessonResultPage.Frame(
            "LessonResultCommuPoint",
            "コミュポイント",
            LessonResultPage.Grid(RowCount, LessonResultGrowthRow.RowWidth, LessonResultGrowthRow.RowHeight, rows));
        page.m_commuPointObjs = [.. rows];
        return node.Hidden();
    }
}

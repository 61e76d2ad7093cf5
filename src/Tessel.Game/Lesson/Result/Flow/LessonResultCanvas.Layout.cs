/*
 * Builds the result screen as a dimmed backdrop with five pages over it. Each page is also
 * collected into a list that becomes m_sequence, so moving a page here changes when it is shown.
 */
namespace Tessel.LessonPlay;

partial class LessonResultCanvas
{
    public const string Name = "ResultCanvas";

    /// <summary>The pages in the order in which they follow each other; the missions page must stay last.</summary>
    [Template("Prefab/Lesson/ResultCanvas")]
    private static Node Layout(LessonResultCanvas canvas)
    {
        var pages = new List<LessonResultBase>();
        var node = Ui.Screen(Name, UICameraManager.CameraType.UI, SortinLayers.Layer.UI, out var root);
        root.Children(
            Ui.Block("Dim", Palette.Dim).Fill().NoHits(),
            Ui.Widget<LessonResultRecord>("Record").Into(pages),
            Ui.Widget<LessonResultCardExp>("CardExp").Into(pages),
            Ui.Widget<LessonResultCommuPoint>("CommuPoint").Into(pages),
            Ui.Widget<LessonResultUnisonLink>("UnisonLink").Into(pages),
            Ui.Widget<LessonResultMissionAndGuest>("MissionAndGuest").Into(pages));
        // StartResult and OnFrame walk this array by index, showing one page at a time.
        canvas.m_sequence = [.. pages];
        return node;
    }
}

/*
 * Builds the row of course cards and adds them to m_buttons from left to right, the order in which
 * the view later matches them with its courses.
 */
namespace Tessel.OutGame;

partial class UILiveNoctaDiaryCourseSelectView
{
    public const int CourseCount = 4;

    public static Node Layout(string name, out UILiveNoctaDiaryCourseSelectView view)
    {
        view = new UILiveNoctaDiaryCourseSelectView();
        var row = Ui.Row(name, spacing: 16).Size(1020, 360).With(view);
        for (var i = 0; i < CourseCount; i++)
        {
            row.Children(Ui.Widget<UILiveNoctaDiaryCourseSelectItem>($"Course{i + 1}").Into(out UILiveNoctaDiaryCourseSelectItem item));
            view.m_buttons.Add(item);
        }

        return row;
    }
}

/*
 * Lays the cards out as a strip with the same gap between them as at the ends, and turns the
 * strip's own arrows off because onValueChanged drives the pair added here.
 */
namespace Tessel.OutGame;

partial class LiveSessionScrollView
{
    private const float Gap = 28;

    public static Node Layout(string name, out LiveSessionScrollView list)
    {
        var view = list = new LiveSessionScrollView();
        return view.Strip(name, Ui.Widget<LiveSessionScrollItem>("Session"), gap: Gap, margin: Gap, hasArrows: false)
            .Children(
                MoveArrow.Layout("SessionsPrev", MoveArrow.Direction.Left).Into(out view.arrowLeft),
                MoveArrow.Layout("SessionsNext", MoveArrow.Direction.Right).Into(out view.arrowRight));
    }
}

/*
 * Builds the sideways song list with an arrow for either direction. The strip's own arrows are
 * switched off, because the view shows and hides these two by the scroll position.
 */
namespace Tessel.OutGame;

partial class LiveMusicScrollView
{
    private const float Gap = 28;

    public static Node Layout(string name, out LiveMusicScrollView list)
    {
        var view = list = new LiveMusicScrollView();
        return Ui.Group(name).Children(
            view.Strip("Scrolling", Ui.Widget<LiveMusicListItem>("Music"), gap: Gap, margin: Gap, hasArrows: false)
                .Fill(),
            MoveArrow.Layout("MusicsPrev", MoveArrow.Direction.Left).Into(out view.arrowLeft),
            MoveArrow.Layout("MusicsNext", MoveArrow.Direction.Right).Into(out view.arrowRight));
    }
}

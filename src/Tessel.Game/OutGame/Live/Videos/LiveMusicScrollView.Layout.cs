namespace Tessel.OutGame;

partial class LiveMusicScrollView
{
    private const float Gap = 28;

    public static Node Layout(string name, out LiveMusicScrollView list)
    {
        var view = list = new LiveMusicScrollView();
        return view.Strip(name, Ui.Widget<LiveMusicListItem>("Music"), gap: Gap, margin: Gap);
    }
}

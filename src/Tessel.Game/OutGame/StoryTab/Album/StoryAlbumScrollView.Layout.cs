namespace Tessel.OutGame;

partial class StoryAlbumScrollView
{
    private const float Gap = 24;

    /// <summary>The row of pictures, its arrows just outside its ends, and what an empty page says.</summary>
    public static Node Layout(string name, out StoryAlbumScrollView list)
    {
        var view = list = new StoryAlbumScrollView();
        return Ui.Group(name).Children(
            view.Strip("Photos", StoryAlbumListItem.Layout(), gap: Gap, margin: Gap, hasArrows: false).Fill(),
            MoveArrow.Layout("AlbumLeft", MoveArrow.Direction.Left).Into(out view.arrowLeft),
            MoveArrow.Layout("AlbumRight", MoveArrow.Direction.Right).Into(out view.arrowRight),
            Ui.Label("None", TextStyle.Note, "写真がありません").Hidden().Into(out view.noneText));
    }
}

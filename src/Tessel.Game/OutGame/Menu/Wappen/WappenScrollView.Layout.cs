namespace Tessel.OutGame;

partial class WappenScrollView
{
    private const int Columns = 6;

    /// <summary>The grid inside its well, and what an empty one says.</summary>
    public static Node Layout(string name, out WappenScrollView view)
    {
        var list = view = new WappenScrollView();
        return Ui.Well(name).Fill(24, 92, 24, 24).Children(
            list.Rows("Rows", WappenScrollViewItem.Layout(), Columns, gap: 10, margin: 12).Fill(4),
            Ui.Label("Empty", TextStyle.Note, "ワッペンがありません").Anchor(Anchor.Center).Hidden()
                .Into(out list.emptyText));
    }
}

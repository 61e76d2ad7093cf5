/*
 * Builds the node tree of the entry list: a hidden Pages group, inset to clear header and footer,
 * which becomes the list's only canvas.
 */
namespace Tessel.OutGame;

partial class NoctaDiaryList
{
    public static Node Layout(string name, out NoctaDiaryList list, bool withCharas = false)
    {
        list = new NoctaDiaryList();
        var root = Ui.Group(name).Fill().With(list).Children(
            Ui.Group("Pages").Fill(0, HeaderManager.Height + 20, 0, FooterManager.Height + 16).Hidden().Children(
                UINoctaDiaryScrollView.Layout("Diaries", out list.scrollView, withCharas)));
        list.canvases = [root.Find("Pages")!];
        return root;
    }
}

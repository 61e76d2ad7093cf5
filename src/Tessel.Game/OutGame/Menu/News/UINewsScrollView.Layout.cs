/*
 * Creates the view first, because its own Rows method builds the node.
 */
namespace Tessel.OutGame;

partial class UINewsScrollView
{
    public static Node Layout(string name, out UINewsScrollView view)
    {
        view = new UINewsScrollView();
        return view.Rows(name, Ui.Widget<UINewsScrollItem>("NewsRow"), gap: 10, margin: 8);
    }
}

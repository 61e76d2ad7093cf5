/*
 * Makes the view and returns its strip of pick-up cells, 12 apart.
 */
namespace Tessel.OutGame;

partial class GachaPickUpScrollView
{
    public static Node Layout(string name, out GachaPickUpScrollView view)
    {
        view = new GachaPickUpScrollView();
        return view.Strip(name, Ui.Widget<GachaPickUpListItem>("PickUp"), gap: 12, margin: 12);
    }
}

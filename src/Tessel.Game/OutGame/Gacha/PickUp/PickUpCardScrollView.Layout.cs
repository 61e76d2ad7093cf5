/*
 * Makes the view and returns its list of pick-up card rows, 8 apart.
 */
namespace Tessel.OutGame;

partial class PickUpCardScrollView
{
    public static Node Layout(string name, out PickUpCardScrollView view)
    {
        view = new PickUpCardScrollView();
        return view.Rows(name, Ui.Widget<PickUpCardListItem>("PickUpCard"), gap: 8, margin: 10);
    }
}

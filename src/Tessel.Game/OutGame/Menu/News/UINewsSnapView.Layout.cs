/*
 * Creates the pick-up pager, which moves on by itself, without dots or arrows.
 */
namespace Tessel.OutGame;

partial class UINewsSnapView
{
    public static Node Layout(string name, out UINewsSnapView view)
    {
        view = new UINewsSnapView { moveTime = 0.3f };
        return view.Pager(name, Ui.Widget<UINewsImage>("PickUpImage"), autoSeconds: 4, hasDots: false, hasArrows: false);
    }
}

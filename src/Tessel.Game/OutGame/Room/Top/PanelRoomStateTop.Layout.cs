/*
 * Builds the grade tabs and the character list in two full-size groups. Tab order matters: OnInit
 * ties indices 0 to 3 to grades 1 to 3 and the teachers, and TabOf places the badges by the same
 * indices.
 */
namespace Tessel.OutGame;

partial class PanelRoomStateTop
{
    [Template]
    private static Node Layout(PanelRoomStateTop state) =>
        Ui.Group("RoomTop").Fill().Children(
            Ui.Group("Right").Fill().Into(out state.rightRectTransform).Children(
                Ui.TabBar("GradeTabs", 200, ("1年生", Icons.Star), ("2年生", Icons.Star), ("3年生", Icons.Star),
                        ("先生", Icons.Person))
                    .Anchor(Anchor.Top, 0, -(HeaderManager.Height + 16)).Into(out state.tabGroup)),
            Ui.Group("Left").Fill().Into(out state.leftRectTransform).Children(
                Ui.Panel("Well").Size(1000, 440).At(0, -32).Children(
                    Ui.Widget<CharaScrollView>("CharaSelect").At(0, 10).Into(out state.scrollView))));
}

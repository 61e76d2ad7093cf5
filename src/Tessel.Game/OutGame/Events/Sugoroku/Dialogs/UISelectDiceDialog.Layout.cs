/*
 * Puts the dice list into a body node, which Open hands to the shared custom dialog as its
 * content.
 */
namespace Tessel.OutGame.Sugoroku;

partial class UISelectDiceDialog
{
    [Template("Prefab/Sugoroku/UISelectDiceDialog")]
    private static Node Layout(UISelectDiceDialog dialog) =>
        Ui.Group("UISelectDiceDialog").Size(900, 316).Children(
            Ui.Group("Body").Size(850, 306).Into(out dialog.body).Children(
                UISelectDiceScrollView.Layout(out dialog.scrollView).Fill(0, 12, 0, 0)));
}

namespace Tessel.OutGame.Sugoroku;

partial class UISelectDiceDialog
{
    [Template("Prefab/Sugoroku/UISelectDiceDialog")]
    private static Node Layout(UISelectDiceDialog dialog) =>
        Ui.Group("UISelectDiceDialog").Size(900, 300).Children(
            Ui.Group("Body").Size(850, 290).Into(out dialog.body).Children(
                UISelectDiceScrollView.Layout(out dialog.scrollView).Fill()));
}

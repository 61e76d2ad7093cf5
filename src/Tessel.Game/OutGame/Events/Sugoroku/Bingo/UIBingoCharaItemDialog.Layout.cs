namespace Tessel.OutGame.Sugoroku;

partial class UIBingoCharaItemDialog
{
    [Template("Prefab/Sugoroku/UIBingoCharaItemDialog")]
    private static Node Layout(UIBingoCharaItemDialog dialog) =>
        Ui.Group("UIBingoCharaItemDialog").Hidden().Children(
            Ui.Group("Body").Size(820, 190).Into(out dialog.rect).Children(
                Ui.Widget<UISugorokuItemIcon>("Icon").Anchor(Anchor.Left, 80).Into(out dialog.icon),
                Ui.RichText("Capture", TextStyle.Emphasis).Size(620, 34).Anchor(Anchor.TopLeft, 170, -14)
                    .Into(out dialog.captureText),
                Ui.RichText("Title", TextStyle.Heading).OneLine().Size(620, 36).Anchor(Anchor.TopLeft, 170, -54)
                    .Into(out dialog.itemTitleText),
                Ui.RichText("Description", TextStyle.Body).ShrinkToFit().Size(620, 84).Anchor(Anchor.TopLeft, 170, -96)
                    .Into(out dialog.descText)));
}

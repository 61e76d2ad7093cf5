namespace Tessel.OutGame;

partial class UICardBreakthroughConfirm
{
    [Template(TemplatePath)]
    private static Node Layout(UICardBreakthroughConfirm view)
    {
        view.m_cardStandEffectTemplate = Resources.Require<Node>(UICardBreakthroughCardStandEffect.TemplatePath);
        view.m_resultTemplate = Resources.Require<Node>(UICardBreakthroughResult.TemplatePath);
        // Active under its screen, whose going it must hear; only its body waits hidden for the dialog.
        return Ui.Group("BreakthroughConfirm").Children(
            Ui.Column("Body", spacing: 16).Size(680, 340).Hidden().Into(out view.rect).Children(
                Ui.Row("Materials", spacing: 12).Size(680, 160).Into(out view.confirmDialogMaterialList),
                Ui.RichText("Text", TextStyle.Body).Align(Anchor.Center).Size(680, 150).Into(out view.bodyText)));
    }
}

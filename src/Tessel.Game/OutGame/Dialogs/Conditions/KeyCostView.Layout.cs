/*
 * Builds the body that the key dialogs share: the required and the owned number side by side,
 * above the shortage line. Each subclass calls Sheet from its own template, which also assigns the
 * text fields that Set writes to.
 */
namespace Tessel.OutGame;

partial class KeyCostView
{
    protected Node Sheet(string name) => Ui.Column(name, spacing: 12).Hidden().Children(
        Ui.Row("Counts", spacing: 20).Children(
            Count("Required", "必要数", out requireNumText),
            Count("Owned", "所持数", out possessionNumText)),
        Ui.RichText("Shortage", TextStyle.Strong).Into(out notEnoughText));

    private static Node Count(string name, string caption, out RichText amount) =>
        Ui.Well(name).Size(238, 60).Children(
            Ui.Label("Caption", TextStyle.Note, caption).Anchor(Anchor.Left, 22),
            Ui.RichText("Amount", TextStyle.Heading).Anchor(Anchor.Right, -22).Into(out amount));
}

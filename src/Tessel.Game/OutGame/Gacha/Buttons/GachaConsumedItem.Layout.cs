/*
 * Builds the confirmation's body and hands back both the node and the component that Set later
 * fills. Count makes the two boxes, required and owned, which differ only in name and caption.
 */
namespace Tessel.OutGame;

partial class GachaConsumedItem
{
    /// <summary>The lines, for a confirmation's body.</summary>
    public static Node Layout(string name, out GachaConsumedItem consumed)
    {
        var item = consumed = new GachaConsumedItem();
        var roots = new Node[2];
        var node = Ui.Column(name, spacing: 14).With(item).Children(
            Ui.RichText("Description", TextStyle.Body).Into(out item.desc),
            Ui.Row("Counts", spacing: 20).Children(
                Count("Required", "消費", out roots[0], out item.requireText),
                Count("Owned", "所持", out roots[1], out item.ownText)),
            Ui.RichText("Shortage", TextStyle.Strong).Into(out item.lack));
        // Set makes its icons from this array on its first call and keeps them, so both roots have
        // to be in it by then.
        item.iconRoots = roots;
        return node;
    }

    private static Node Count(string name, string caption, out Node iconRoot, out RichText amount) =>
        Ui.Well(name).Size(300, 60).Children(
            Ui.Label("Caption", TextStyle.Note, caption).Anchor(Anchor.Left, 20),
            Ui.Group("Icon").Size(40).Anchor(Anchor.Left, 90).Into(out iconRoot),
            Ui.RichText("Amount", TextStyle.Heading).Anchor(Anchor.Right, -22).Into(out amount));
}

/*
 * Builds the node tree of one stamp card and fills the page's authored fields, which Init and Set
 * rely on. Three texts share the heading row, the term sits on a tag below it, and the places form
 * a grid of five columns.
 */
namespace Tessel.OutGame;

partial class GachaStampSnapScrollViewItem
{
    [Template("Prefab/Gacha/GachaStampSnapScrollViewItem")]
    private static Node Layout(GachaStampSnapScrollViewItem page)
    {
        page.getIconResource = Templates.Of<GetIcon>();
        // Init puts a button and a hidden stamp into each parent by index, so the order here is
        // the order of the stamps: index 0 becomes Place1.
        page.itemParents =
        [
            .. Enumerable.Range(0, GachaStampSnapScrollView.StampsPerCard)
                .Select(i => Ui.Group($"Place{i + 1}").Size(GachaStampItemButton.Side)),
        ];
        return Ui.Group("GachaStampPage").Size(800, GachaStampSnapScrollView.CardHeight).Children(
            Ui.Row("Heading", spacing: 20).Anchor(Anchor.Top, 0, -4).Children(
                Ui.RichText("Name", TextStyle.Heading).Into(out page.stampNameText),
                Ui.RichText("Card", TextStyle.Strong).Into(out page.cardNumText),
                Ui.RichText("Count", TextStyle.Emphasis).Into(out page.stampNumText)),
            // On a night tag, as on the gacha's own page, where the caption's yellow reads.
            Ui.Tag("Term", Skin.TagNight, Ui.RichText("Text", TextStyle.Tag).Into(out page.termText))
                .Anchor(Anchor.Top, 0, -40),
            Ui.Grid("Places", GachaStampItemButton.Side, GachaStampItemButton.Side, columns: 5, spacing: 14)
                .Anchor(Anchor.Top, 0, -74).Children(page.itemParents));
    }
}

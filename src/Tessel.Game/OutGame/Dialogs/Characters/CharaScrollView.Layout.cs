/*
 * Builds the carousel of character pages, each a grid of five columns, with a hidden label for an
 * empty list and the button template that InitItem hands to the pages.
 */
namespace Tessel.OutGame;

partial class CharaScrollView
{
    [Template("Prefab/OutGame/CharaScrollView")]
    private static Node Layout(CharaScrollView list)
    {
        list.charaListItemResource = Templates.Of<CharaListItem>().Node;
        var page = Ui.Grid("Page", CharaListItem.Side, CharaListItem.Side, columns: 5, spacing: 28, Anchor.TopLeft)
            .Padding(20).Size(952, 388).With<CharaUnitListItem>();
        return list.Carousel("CharaScrollView", page).Size(952, 388).Children(
            Ui.Label("None", TextStyle.OnPicture, "表示できるキャラクターがいません").Hidden().Into(out list.noneText));
    }
}

/*
 * Builds the inventory's left panel: a row of tab buttons above an area that the item rows and the
 * gem grid share. The grid starts hidden, and ChangeContent later switches between the two through
 * scrollObject and gemList.
 */
namespace Tessel.OutGame;

partial class PanelMenuStateItemInventory
{
    /// <summary>
    /// The extra 44 matches the List inset of 10 and the rows' margin of 12, both counted twice:
    /// 900 + 20 + 24 = 944.
    /// </summary>
    private const float ListWidth = UIMenuInventoryScrollViewItem.Width + 44;

    /// <summary>
    /// The order must match InventoryDispType, since a button's index is cast to that enum: the
    /// second entry has index 1, which is Gem.
    /// </summary>
    private static readonly (string Name, string Caption)[] Tabs =
        [("InventoryRecover", "回復"), ("InventoryGem", "ジェム"), ("InventoryOther", "その他"), ("InventoryParam", "パラメータ")];

    /// <summary>
    /// The tab list and the GemList are filled in place, so both must exist before this runs; the
    /// state's field initializers see to that.
    /// </summary>
    [Template]
    private static Node Layout(PanelMenuStateItemInventory state)
    {
        var view = new UIMenuInventoryScrollView();
        state.scrollView = view;
        return Ui.Group("MenuInventory").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Children(
            Ui.Group("Left").FullHeight(ListWidth).Into(out state.leftRectTransform).Children(
                Ui.Panel("Items").Fill(0, 24, 0, 24).Children(
                    Ui.Row("Tabs", spacing: 12).Anchor(Anchor.TopLeft, 22, -18).Pivot(Anchor.TopLeft)
                        .Children([.. Tabs.Select(tab => Ui.Choice(tab.Name, tab.Caption, 180).Into(state.tabButtons))]),
                    Ui.Group("List").Fill(10, 82, 10, 10).Into(out state.scrollObject).Children(
                        view.Rows("Rows", UIMenuInventoryScrollViewItem.Layout(), gap: 8, margin: 12).Fill()),
                    Ui.Well("Gems").Fill(22, 86, 22, 22).Hidden().Into(out state.gemList.sceneObject).Children(
                        Ui.ScrollArea(
                                "Scroll",
                                Ui.Grid("Grid", UIMenuInventoryGemListItem.Width, UIMenuInventoryGemListItem.Height,
                                        columns: 5, spacing: 12)
                                    .Children(Ui.Widget<UIMenuInventoryGemListItem>("Gem")
                                        .Into(out state.gemList.itemResource)))
                            .Fill(8).WithScrollbar(Ui.ThinScrollbar())))));
    }
}

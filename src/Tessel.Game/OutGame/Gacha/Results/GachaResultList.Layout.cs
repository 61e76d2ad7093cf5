/*
 * Builds the result screen's tree and fills the fields that the rest of GachaResultList works
 * with. The two card areas, the retry row and the item icon's holder start empty, because their
 * content depends on the draw and its cost. Gold amounts and the other item's amount occupy the
 * same corner, so the list's code shows at most one of them at a time.
 */
namespace Tessel.OutGame;

partial class GachaResultList
{
    [Template(AssetPath)]
    private static Node Layout(GachaResultList list)
    {
        // These three are patterns to copy, not nodes of the tree: SetCostButton copies the
        // button, MakeIcon and the single-card Initialize copy the glow, and InitializeMany copies
        // the row.
        list.buttonResource = Templates.Of<GachaLotButton>();
        list.glowResource = Templates.Of<GachaResultGlow>().Node;
        // The pattern is hidden, so each copy has to be switched on after it is made.
        list.rowResource = Ui.Row("Row", spacing: 15).Hidden();
        // Five icons of 154 with four gaps of 34 give a width of 906, and two rows with one gap of
        // 44 give 352. GridPosition recovers the gaps from this area, so the 5 and 2 must agree
        // with m_HorizontalCount and m_VerticalCount.
        const float gridWidth = (5 * IconSize) + (4 * 34);
        const float gridHeight = (2 * IconSize) + 44;
        return Ui.Group("GachaResultList").Fill().With(list).Children(
            Ui.Block("Shade", Palette.Midnight.WithAlpha(0.82f)).Fill(),
            Ui.Tiling(Palette.White.WithAlpha(0.05f)),
            Ui.Group("Heading").Size(420, 64).Anchor(Anchor.Top, 0, -24).NoHits().Children(
                Ui.Image("Plate", Skin.DialogTitle).Fill(),
                Ui.Row("Line", spacing: 22).Fill().Children(
                    Ui.Icon("Sparkle", Skin.Sparkle, Palette.Gold, 20),
                    Ui.Label("Title", TextStyle.Title, "ガチャ結果"),
                    Ui.Icon("Sparkle", Skin.Sparkle, Palette.Gold, 20))),
            Ui.Group("Icons").Size(gridWidth, gridHeight).At(0, 20).Into(out list.m_IconRoot),
            Ui.Column("ManyIcons", spacing: 15, Anchor.Top).Anchor(Anchor.Top, 0, -130).Into(out list.m_IconManyRoot),
            Ui.Group("Footer").Size(1280, 120).Anchor(Anchor.Bottom, 0, 30).Children(
                Ui.PillButton("GachaResultClose", "閉じる", ButtonLook.Paper).Width(200).Anchor(Anchor.Left, 110, 0)
                    .Into(out list.m_CloseButton),
                Ui.Row("Retry", spacing: 24).Anchor(Anchor.Center, 120, 0).Into(out list.buttonRoot)),
            Ui.Group("Amounts").Size(280, 88).Anchor(Anchor.TopRight, -40, -28).Children(
                Ui.Group("GoldAmount").Fill().Into(out list.m_GoldButtonRoot)
                    .Children(
                        Ui.Well("Free").Dock(Anchor.Top, 40).Children(
                            Ui.Label("Caption", TextStyle.Note, "無償").Anchor(Anchor.Left, 16),
                            Ui.Image("Gem", Skin.Gem).Size(30).Anchor(Anchor.Left, 70),
                            Ui.RichText("Amount", TextStyle.Strong).Anchor(Anchor.Right, -16)
                                .Into(out list.freeGoldAmountText)),
                        Ui.Well("Paid").Dock(Anchor.Bottom, 40).Children(
                            Ui.Label("Caption", TextStyle.Note, "有償").Anchor(Anchor.Left, 16),
                            Ui.Image("Gem", Skin.Gem).Size(30).Anchor(Anchor.Left, 70),
                            Ui.RichText("Amount", TextStyle.Strong).Anchor(Anchor.Right, -16)
                                .Into(out list.paidGoldAmountText))),
                Ui.Well("ItemAmount").Dock(Anchor.Top, 56).Into(out list.otherItemAmountRoot)
                    .Children(
                        Ui.Group("Icon").Size(44).Anchor(Anchor.Left, 16).Into(out list.otherItemIconRoot),
                        Ui.RichText("Amount", TextStyle.Strong).Anchor(Anchor.Right, -16)
                            .Into(out list.itemAmountText))));
    }
}

/*
 * Lays out the Card tab's menu, with the home character and its balloon on the left and the
 * buttons on the right. Layout calls Menu on the panel it is filling, and both hand the created
 * nodes to that panel's fields through out parameters. Tile draws a single entry and needs no
 * panel instance.
 */
namespace Tessel.OutGame;

partial class PanelCardStateTop
{
    private const float MenuWidth = 640;
    private const float TileHeight = 112;
    private const float Gap = 16;

    /// <summary>
    /// The picture takes no hits; the 320 by 372 area inside it is the button. That button's own
    /// bounce is off because OnClickCharaImage scales the picture itself.
    /// </summary>
    [Template]
    private static Node Layout(PanelCardStateTop top) => Ui.Group("CardTop").Fill().Children(
        Ui.Group("Left").Fill().Into(out top.leftRectTransform).Children(
            Ui.Mark("CharaPicture").Size(589, 846).Pivot(Anchor.Bottom).Anchor(Anchor.Bottom, -400, -186).NoHits()
                .Into(out top.charaImage)
                .Children(Ui.HitArea("CardTopChara").Size(320, 372).Anchor(Anchor.Top, 0, -30)
                    .AsButton(ButtonTapSound.None, bounces: false).Into(out top.charaImageButton)),
            Ui.Group("Message").Anchor(Anchor.Bottom, -400, FooterManager.Height + 96).Into(out top.messageRoot)),
        Ui.Group("Right").Fill(0, HeaderManager.Height, 36, FooterManager.Height).Into(out top.rightRectTransform)
            .Children(top.Menu().Anchor(Anchor.Right)));

    /// <summary>
    /// Half tiles are (640 - 16) / 2 = 312 wide, so two and a gap fill the width. The height of 4 *
    /// 112 + 4 * 16 = 512 holds four rows: the deck, two of growth and the sale row. That last row
    /// stacks two arrangements in one place, a full-width sale tile and a sale and storage pair,
    /// between which ArrangeSaleButtons picks.
    /// </summary>
    private Node Menu() => Ui.Column("Menu", spacing: Gap).Size(MenuWidth, 4 * TileHeight + 4 * Gap).Children(
        Tile("CardDeckSelect", Skin.CardIcons.Deck, "ユニット編成", "レッスンとバトルのユニットを組む", ButtonLook.Pink)
            .Size(MenuWidth, TileHeight).Into(out deckSelectButton),
        Ui.Grid("Growth", (MenuWidth - Gap) / 2, TileHeight, 2, Gap).Children(
            Tile("CardList", Skin.CardIcons.List, "カード一覧", "所持カードを見る").Into(out cardListButton),
            Tile("CardLevelup", Skin.CardIcons.LevelUp, "レベルアップ", "強化ポイントで育てる").Into(out levelupButton),
            Tile("CardAbilityRelease", Skin.CardIcons.Ability, "能力開放", "ボードで能力を開く")
                .Into(out abilityReleaseButton),
            Tile("CardBreakthrough", Skin.CardIcons.LimitBreak, "限界突破", "レベル上限を上げる")
                .Into(out breakthroughButton)),
        Ui.Group("Keeping").Size(MenuWidth, TileHeight).Children(
            Tile("CardSale", Skin.CardIcons.Sale, "売却", "ポイントに換える").Fill().Into(out saleButton_old),
            Ui.Grid("WithStorage", (MenuWidth - Gap) / 2, TileHeight, 2, Gap).Fill().Children(
                Tile("CardSaleV2", Skin.CardIcons.Sale, "売却", "ポイントに換える").Into(out saleButton_v2),
                Tile("CardStorage", Skin.CardIcons.Storage, "保存所", "預ける・引き出す")
                    .Into(out storageButton))));

    /// <summary>A menu entry: an icon on a disc, a caption and a line that says what lies behind it.</summary>
    /// <param name="texts">Where the caption and its line stand beside the disc.</param>
    public static Node Tile(
        string name, Sprite icon, string caption, string note, ButtonLook look = ButtonLook.Paper,
        Anchor texts = Anchor.Left)
    {
        // Only Pink is told apart; another look is drawn the same way as Paper.
        var onPink = look == ButtonLook.Pink;
        // The disc ends at 20 + 76 = 96, so texts that begin at 112 keep 16 clear of it. Disc and
        // texts take no hits, which leaves the tap to the panel.
        return Ui.Panel(name, onPink ? Skin.ButtonPink : Skin.Panel).Children(
            Ui.Image("Disc", onPink ? Skin.RoundPaper : Skin.RoundNight).Size(76).Anchor(Anchor.Left, 20).NoHits()
                .Children(Ui.Icon("Icon", icon, onPink ? Palette.Emphasis : Palette.White, 44)),
            Ui.Column("Texts", spacing: 4, align: texts).Fill(112, 14, 16, 14).NoHits().Children(
                Ui.Label("Caption", onPink ? TextStyle.Button : TextStyle.Heading, caption).OneLine(),
                Ui.Label("Note", onPink ? TextStyle.Value : TextStyle.Note, note).OneLine()))
            .AsButton();
    }
}

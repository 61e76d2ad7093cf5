/*
 * Lays out the Menu tab's board, twelve tiles in four columns between the header and the footer,
 * and stores in the page's fields the nodes that its code binds, marks or hides. Tile makes a
 * button from one Face and may add a sign after it, so that the sign lies on top. AchievementTile
 * puts two faces into one button instead, and SaleBalloon makes the sign of the gold shop.
 */
namespace Tessel.OutGame;

partial class PanelMenuStateTop
{
    /// <summary>
    /// With four columns, three rows and a spacing of 20, the board takes 4 * 250 + 3 * 20 = 1060
    /// by 3 * 158 + 2 * 20 = 514.
    /// </summary>
    private const float TileWidth = 250;
    private const float TileHeight = 158;

    /// <summary>
    /// Shared by the help and wappen buttons, so that both marks sit at the same place on their
    /// tiles.
    /// </summary>
    private static readonly Vector2 BadgePosition = new(-18, -16);

    /// <summary>
    /// Each Into fills a field while the tree is built. SaleBalloon and AchievementTile are called
    /// on the page itself because they fill fields of their own, so the page's code can use those
    /// nodes only after this has run.
    /// </summary>
    [Template]
    private static Node Layout(PanelMenuStateTop top) =>
        Ui.Group("MenuTop").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Children(
            Ui.Group("Left").Fill().Into(out top.leftRectTransform).Children(
                Ui.Grid("Tiles", TileWidth, TileHeight, columns: 4, spacing: 20).Anchor(Anchor.Center, 0, 4).Children(
                        Tile("MenuGoldShop", Skin.Gem, "ショップ", ButtonLook.Pink, top.SaleBalloon())
                            .Into(out top.goldShopButton),
                        Tile(
                            "MenuTrade", Icons.Swap, "交換所", ButtonLook.Pink,
                            Ui.Widget<UICampaignBadge>("MenuTradeBadge").Anchor(Anchor.TopRight, -30, -6).Pivot(Anchor.Center).Into(out top.tradeCampaignBadge))
                            .Into(out top.tradeShopButton),
                        Tile("MenuInventory", Icons.Gift, "持ち物").Into(out top.inventoryButton),
                        Tile("MenuProfile", Icons.Person, "プロフィール").Into(out top.profileButton),
                        Tile("MenuCharaList", Icons.Heart, "キャラクター").Into(out top.charaListButton),
                        Tile("MenuWappen", Icons.Star, "ワッペン").Into(out top.wappenButton),
                        Tile("MenuAlbum", Icons.Camera, "アルバム").Into(out top.albumButton),
                        Tile("MenuOption", Icons.Note, "オプション").Into(out top.optionButton),
                        Tile("MenuHelp", Icons.Question, "ヘルプ", ButtonLook.Night).Into(out top.helpButton),
                        Tile("MenuTakeOver", Icons.Share, "データ引き継ぎ", ButtonLook.Night).Into(out top.takeOverButton),
                        top.AchievementTile().Into(out top.archievementButton),
                        Tile("MenuTitleBack", Icons.Door, "タイトルへ", ButtonLook.Night).Into(out top.titleBackButton))));

    /// <summary>A square of paper with a round icon over its caption.</summary>
    private static Node Tile(
        string name, Sprite icon, string caption, ButtonLook look = ButtonLook.Pink, Node? sign = null) =>
        Ui.Group(name).Size(TileWidth, TileHeight).Children(Face(icon, caption, look))
            .Children(sign is null ? [] : [sign]).AsButton();

    /// <summary>
    /// The disc's picture is found by the name of the look: ButtonLook.Pink loads Theme/RoundPink,
    /// so a new or renamed look needs a sprite to match. The icon is white except on Paper, where
    /// it is indigo. Card and disc take no hits, which leaves the click to the button of the whole
    /// tile.
    /// </summary>
    private static Node Face(Sprite icon, string caption, ButtonLook look, string iconName = "Icon") =>
        Ui.Group("Face").Fill().Children(
            Ui.Panel("Card").Fill().NoHits(),
            Ui.Image("Disc", Skin.Load($"Theme/Round{look}")).Size(76).Anchor(Anchor.Top, 0, -18).NoHits()
                .Children(Ui.Icon(iconName, icon, look == ButtonLook.Paper ? Palette.Indigo : Palette.White, 44)),
            Ui.Label("Caption", TextStyle.Strong, caption).OneLine(16).Fill(10, 104, 10, 14));

    /// <summary>The achievements of the game service, whose own picture stands in place of the plain one.</summary>
    private Node AchievementTile() => Ui.Group("MenuAchievement").Size(TileWidth, TileHeight).Children(
            Face(Icons.Trophy, "実績", ButtonLook.Night).Into(out archievementButtonAndroidImage),
            Face(Icons.Star, "実績", ButtonLook.Night).Hidden().Into(out archievementButtonNormalImage))
        .AsButton();

    // Centred over its own tile: the tile to the right is drawn later and would hide an end that ran under it.
    private Node SaleBalloon() =>
        Ui.Image("GoldSale", Skin.Balloon).Size(196, 50).Anchor(Anchor.Top, 0, 6).Pivot(Anchor.Center).Hidden()
            .Into(out goldSaleObject)
            .Children(
                Ui.Image("Horn", Skin.BalloonHorn).Anchor(Anchor.Bottom, -30, -10).Pivot(Anchor.Center),
                Ui.RichText("Text", TextStyle.Emphasis with { Size = 18 }).OneLine(14).Fill(10, 4)
                    .Into(out goldSaleText))
            .NoHits();
}

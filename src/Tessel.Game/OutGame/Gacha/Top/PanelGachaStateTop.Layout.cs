/*
 * Builds the gacha tab and fills the state's authored fields. Picture, term and banner strip go in
 * a left group, the sheet with name, description, draw buttons and links in a right one; both
 * groups fill the tab, so their children are placed from the same centre line. The hidden dialog
 * bodies are built along with them, and the dialogs' Open methods later hand those bodies to the
 * shared dialog. CloseOwnDialog recognises the state's own dialogs by the same body nodes.
 */
namespace Tessel.OutGame;

partial class PanelGachaStateTop
{
    /// <summary>
    /// Also sets the banner strip's width, less the arrows' room on both sides: 736 - 2 * 44 = 648.
    /// </summary>
    private const float PictureWidth = 736;
    /// <summary>
    /// The term tag hangs from this height less 4, so it overlaps the picture's lower edge
    /// slightly.
    /// </summary>
    private const float PictureHeight = 414;
    private const float SideWidth = 520;
    private const float Gap = 24;
    /// <summary>
    /// Picture and sheet both hang from this offset, which keeps their upper edges level, 14 below
    /// the header's height.
    /// </summary>
    private const float Top = HeaderManager.Height + 14;
    /// <summary>
    /// Both stamp bodies add their own extra height to this: 170 for the consumed item below the
    /// card, 50 for the room above it beside the help button.
    /// </summary>
    private const float StampCard = GachaStampSnapScrollView.CardHeight;
    /// <summary>
    /// Must stay beyond the description, which ends at 74 + 70 = 144.
    /// </summary>
    private const float LotsTop = 150;
    /// <summary>
    /// Leaves room for the links, which start 24 above the sheet's bottom. With the sheet 560 high,
    /// the draw buttons get 560 - 150 - 96 = 314.
    /// </summary>
    private const float LotsBottom = 96;

    // The banners' arrows stand outside the strip; this much room keeps them under the picture, on the screen.
    private const float ArrowRoom = 44;

    [Template]
    private static Node Layout(PanelGachaStateTop top)
    {
        top.buttonResource = Templates.Of<GachaLotButton>();
        // Centres the two columns as one block 736 + 24 + 520 = 1280 wide. The picture's centre is
        // -640 + 368 = -272, so it spans -640 to 96.
        const float leftX = -(PictureWidth + Gap + SideWidth) / 2 + (PictureWidth / 2);
        // The sheet's centre is 640 - 260 = 380, so it spans 120 to 640 and begins one gap after
        // the picture.
        const float rightX = (PictureWidth + Gap + SideWidth) / 2 - (SideWidth / 2);
        return Ui.Group("GachaTop").Fill().Children(
            Ui.Group("Left").Fill().Into(out top.leftRectTransform).Children(
                Ui.Group("Picture").Size(PictureWidth, PictureHeight).Anchor(Anchor.Top, leftX, -Top).Children(
                    Ui.BannerWindow(Ui.Group("Art").Fill().Into(out top.gachaImageRoot)
                        .Children(Ui.Picture("Picture").Fill().Into(out top.gachaImage))),
                    Ui.BannerFrame(),
                    Ui.Tag("Sign", Skin.TagPink, Ui.RichText("Text", TextStyle.Tag).Into(out top.signText))
                        .Anchor(Anchor.TopRight, -16, -16).Into(out top.signTag)),
                Ui.Tag("Term", Skin.TagNight, Ui.RichText("Text", TextStyle.Tag).Into(out top.termText))
                    .Anchor(Anchor.Top, leftX - 150, -(Top + PictureHeight - 4)),
                GachaSnapScrollView.Layout(out top.snapView).Size(PictureWidth - 2 * ArrowRoom, 112)
                    .Anchor(Anchor.Bottom, leftX, FooterManager.Height + 10)),
            Ui.Group("Right").Fill().Into(out top.rightRectTransform).Children(
                Ui.Panel("Sheet").Size(SideWidth, 560).Anchor(Anchor.Top, rightX, -Top).Children(
                    Ui.RichText("Name", TextStyle.Heading).OneLine(20).Anchor(Anchor.Top, 0, -24).Width(SideWidth - 60)
                        .Into(out top.gachaName),
                    Ui.RichText("Description", TextStyle.Body).Anchor(Anchor.Top, 0, -74).Size(SideWidth - 60, 70)
                        .Into(out top.gachaDescription),
                    // The buttons stand in the middle of the room between the description and the links, however
                    // many rows they make; rows stand far enough apart for a balloon to clear the button above it.
                    Ui.Group("Lots").Fill(0, LotsTop, 0, LotsBottom).Children(
                        Ui.Grid("LotButtons", GachaLotButton.Width, GachaLotButton.Height, columns: 2)
                            .With<GridLayout>(grid => grid.Spacing = new Vector2(10, 60))
                            .Anchor(Anchor.Center).Into(out top.multiButtonRoot),
                        Ui.Group("LotButton").Size(GachaLotButton.Width, GachaLotButton.Height).Anchor(Anchor.Center)
                            .Into(out top.singleButtonRoot)),
                    Ui.Row("Links", spacing: 14).Anchor(Anchor.Bottom, 0, 24).Children(
                        Ui.PillButton("GachaDetail", TextTemp.GachaProvisionRateDialog, ButtonLook.Paper, 56).Width(150)
                            .Into(out top.gachaDetail),
                        Ui.PillButton("GachaTos", TextTemp.GachaTerms, ButtonLook.Paper, 56).Width(170)
                            .Into(out top.tosButton),
                        Ui.PillButton("GachaStampCard", "スタンプ", ButtonLook.Gold, 56).Width(140)
                            .Into(out top.stampCardButton)))),
            Ui.Group("Pool").Hidden().Into(out top.poolButtonRoot),
            Dialogs(top));
    }

    /// <summary>The bodies lent to the shared dialog, which moves them while it shows them.</summary>
    private static Node Dialogs(PanelGachaStateTop top) => Ui.Group("DialogBodies").Hidden().Children(
        Ui.Group("ConfirmBody").Size(700, 220).Into(out top.dialog.rect).Children(
            GachaConsumedItem.Layout("Consumed", out top.dialog.consumedItem).Anchor(Anchor.Center)),
        Ui.Group("ConfirmStampBody").Size(800, StampCard + 170).Into(out top.confirmStampDialog.rect).Children(
            Ui.Group("Stamps").Size(800, StampCard).Anchor(Anchor.Top).Into(out top.confirmStampDialog.snapViewRoot),
            GachaConsumedItem.Layout("Consumed", out top.confirmStampDialog.consumedItem).Anchor(Anchor.Bottom)),
        Ui.Group("StampBody").Size(800, StampCard + 50).Into(out top.stampDialog.rect).Children(
            Ui.Group("Stamps").Size(800, StampCard).Anchor(Anchor.Bottom).Into(out top.stampDialog.snapViewRoot),
            Ui.RoundButton("StampHelp", Icons.Question, size: 52).Anchor(Anchor.TopRight, -8, 0)
                .Into(out top.stampDialog.helpButton)));
}

/*
 * Builds the prize draw's page and hands each control to a field of the panel as it is made.
 * Amounts, names and pictures are left empty here for SetGachaBox to fill, and clicks are bound by
 * InitGachaBox and SetGachaBox. The cost item's icon stands in three places, which are gathered in
 * one list so that they can be loaded together.
 */
namespace Tessel.OutGame;

partial class PanelLiveStateEventTop
{
    /// <summary>The prize draw's page, which shows only for an event with boxes.</summary>
    private static Node BoxPage(PanelLiveStateEventTop top)
    {
        // Passed on to LotButton as well, so it holds the icon beside the amount held and one from
        // each draw button.
        List<LoadingImage> icons = [];
        var page = Ui.Group("BoxPage").Children(
            Ui.Group("Box").Size(160, 150).Anchor(Anchor.TopLeft, 0, 0).Children(
                    Ui.Picture("Picture").Fill().Into(out top.ImageBoxGacha),
                    Ui.Tag("Complete", Skin.TagGold, Ui.Label("Text", TextStyle.Tag, "コンプリート"))
                        .Size(150, 34).Anchor(Anchor.Bottom, 0, 4).NoHits().Hidden()
                        .Into(out top.imageBoxGachaComplete))
                .AsButton().Into(out top.buttonBox),
            Ui.RichText("Name", TextStyle.Heading).Size(260, 40).Anchor(Anchor.TopLeft, 176, 0).Align(Anchor.Left).OneLine()
                .Into(out top.textBoxName),
            Ui.Row("Held", 8).Size(260, 44).Anchor(Anchor.TopLeft, 176, -46).Align(Anchor.Left).Children(
                Ui.Label("Caption", TextStyle.Note, "所持"),
                Ui.Picture("Icon").Size(36).Into(icons),
                Ui.RichText("Amount", TextStyle.Strong).OneLine().Into(out top.textBoxGachaItemAmount)),
            Ui.PillButton("BoxReward", "報酬一覧", ButtonLook.Paper, 52).Width(170).Anchor(Anchor.TopLeft, 176, -96)
                .Into(out top.buttonGachaBoxReward),
            Ui.Row("Lots", 14).Size(438, 84).Anchor(Anchor.Bottom).Children(
                LotButton("Lot1", icons, out top.buttonLot1, out top.textLot1Count, out top.textLot1Require),
                LotButton("Lot10", icons, out top.buttonLot10, out top.textLot10Count, out top.textLot10Require)));
        // Copied only once the whole tree is built, because the icons join the list while the
        // children are being made.
        top.imageItemIcons = [.. icons];
        return page;
    }

    /// <summary>
    /// The count is a text to be filled in, not a fixed caption, because the larger draw can be for
    /// fewer than ten.
    /// </summary>
    private static Node LotButton(
        string name, List<LoadingImage> icons, out ButtonExtension button, out RichText count, out RichText require) =>
        Ui.Image(name, Skin.ButtonPink).Size(210, 84).Children(
                Ui.RichText("Count", TextStyle.Button).Size(200, 40).Anchor(Anchor.Top, 0, -6).OneLine().NoHits()
                    .Into(out count),
                Ui.Row("Cost", 6).Size(200, 30).Anchor(Anchor.Bottom, 0, 10).NoHits().Children(
                    Ui.Picture("Icon").Size(28).Into(icons),
                    Ui.RichText("Require", TextStyle.Value).OneLine().Into(out require)))
            .AsButton().Into(out button);
}

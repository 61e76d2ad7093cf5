/*
 * Lays out the news window: a title bar, two tabs, and a body that holds the list page and the
 * article page. Layout calls ListPage and DetailPage, which write their nodes straight into the
 * dialog's newsList and detail objects, so those must exist beforehand; their field initialisers
 * see to that. Both pages fill the same body, so NewsList and NewsDetail show or hide theirs by
 * switching its root node, while the dialog turns the body around the change.
 */
namespace Tessel.OutGame;

partial class NewsDialog
{
    private const float WindowWidth = 1216;
    private const float WindowHeight = 620;
    /// <summary>
    /// Keeps the 404 by 236 shape of the UINewsImage template: a width of 383 gives a height of
    /// about 223.7.
    /// </summary>
    private const float ListBannerHeight = ListBannerWidth * 236 / 404;
    private const float DetailBannerHeight = DetailBannerWidth * 236 / 404;

    [Template("Prefab/Common/NewsDialog")]
    private static Node Layout(NewsDialog dialog)
    {
        var window = Ui.Panel("Window").Size(WindowWidth, WindowHeight).Children(
            Ui.Image("TitleBar", Skin.DialogTitle).Dock(Anchor.Top, 64).Children(
                Ui.RichText("Title", TextStyle.Title, TextTemp.HomeNewsListDialog).OneLine(18).Fill(64, 0, 64, 2)
                    .Into(out dialog.titleText),
                Ui.CloseMark().Named("NewsClose").Into(out dialog.closeButton)),
            Ui.Row("Tabs", spacing: 12).Anchor(Anchor.Top, 0, -84).Children(
                Ui.Choice("NewsTabNews", TextTemp.CommonInfo, 200).Into(out ButtonExtension newsTab),
                Ui.Choice("NewsTabBug", TextTemp.NewsTypeBug, 200).Into(out ButtonExtension bugTab)),
            Ui.Group("Body").Fill(28, 150, 28, 24).Into(out dialog.bodyRoot).Children(
                dialog.ListPage(dialog.newsList), dialog.DetailPage(dialog.detail)));
        // The position in this array is the tab index that NewsList and Fill work with: 0 for
        // ordinary news, 1 for bug reports.
        dialog.tabButtons = [newsTab, bugTab];
        dialog.detail.controller.contentResources =
        [
            Templates.Of<UINewsContentHeader>(),
            Templates.Of<UINewsContentText>(),
            Templates.Of<UINewsContentImage>(),
            Templates.Of<UINewsContentButton>(),
            Templates.Of<UINewsContentSubHeader>(),
            Templates.Of<UINewsContentLine>(),
            Templates.Of<UINewsContentSpace>(),
        ];
        return dialog.Frame("NewsDialog", window).OnSystem(SystemOrder.CustomDialogDim - 1);
    }

    /// <summary>
    /// The pick-ups and the bug banner share one corner, and ChangeNewsType shows one or the other
    /// by tab. The close button is centred beneath them: (383 - 240) / 2 = 71.5 from the left.
    /// </summary>
    private Node ListPage(NewsList list) => Ui.Group("ListPage").Fill().Into(out list.gameObject).Children(
        UINewsSnapView.Layout("PickUp", out list.snapView).Size(ListBannerWidth, ListBannerHeight)
            .Anchor(Anchor.TopLeft),
        Ui.Group("BugBanner").Size(ListBannerWidth, ListBannerHeight).Anchor(Anchor.TopLeft).Hidden()
            .Into(out list.bugImageRoot),
        Ui.PillButton("NewsListClose", TextTemp.CommonClose, ButtonLook.Paper, 60).Width(240)
            .Anchor(Anchor.BottomLeft, (ListBannerWidth - 240) / 2, 10).Into(out listCloseButton),
        Ui.Well("Rows").Fill(ListBannerWidth + 24, 0, 0, 0).Children(
            UINewsScrollView.Layout("Scroll", out list.scrollView).Fill(4)));

    /// <summary>
    /// The banner and article groups start without a picture or a title bar, which NewsDetail.Init
    /// adds. The blocks begin 102 units down, the row height of 92 plus 10, to leave room for that
    /// bar.
    /// </summary>
    private Node DetailPage(NewsDetail page) => Ui.Group("DetailPage").Fill().Hidden().Into(out page.gameObject)
        .Children(
            Ui.Group("Banner").Size(DetailBannerWidth, DetailBannerHeight).Anchor(Anchor.TopLeft)
                .Into(out page.imageRoot),
            Ui.PillButton("NewsBack", "一覧へ戻る", ButtonLook.Paper, 60).Width(240)
                .Anchor(Anchor.BottomLeft, (DetailBannerWidth - 240) / 2, 10).Into(out page.buttonBack),
            Ui.Group("Article").Fill(DetailBannerWidth + 24, 0, 0, 0).Into(out page.resourceRoot).Children(
                Ui.Well("Contents").Fill(0, UINewsScrollItem.Height + 10, 0, 0).Children(
                    Ui.ScrollArea(
                            "Scroll",
                            Ui.Column("Blocks", spacing: 8).Padding(12, 12, 20, 12).FitHeight()
                                .Into(out page.controller.contentRoot))
                        .Fill(4).WithScrollbar(Ui.ThinScrollbar()).Into(out page.controller.scrollRect),
                    Ui.Group("BlockPool").Hidden().Into(out page.controller.contentPoolRoot))));
}

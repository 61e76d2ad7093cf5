namespace Tessel.OutGame;

partial class NewsDialog
{
    private const float WindowWidth = 1180;
    private const float WindowHeight = 620;
    private const float BannerWidth = 404;
    private const float BannerHeight = 236;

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
                dialog.ListPage(), dialog.DetailPage()));
        dialog.tabButtons = [newsTab, bugTab];
        dialog.contentResources =
        [
            Block(NewsContentType.Header, Ui.Group("Header").Size(640, 56).Children(
                Ui.RichText("Text", TextStyle.Heading with { Align = Anchor.Left }).ShrinkToFit().Fill(8, 4)
                    .Into(out RichText header)), new NewsContentBlock { text = header }),
            Block(
                NewsContentType.Text,
                Ui.RichText("Text", TextStyle.Body with { Align = Anchor.Left, Size = 22 }).Size(640, 10).FitHeight()
                    .Into(out RichText body),
                new NewsContentBlock { text = body }),
            Block(NewsContentType.Image, Ui.Group("Image").Size(640, 236).Children(
                    Ui.RawImage("Picture").Anchor(Anchor.Center).Size(404, 236).Into(out RawImage picture))
                .AsButton().Into(out ButtonExtension imageButton),
                new NewsContentBlock { rawImage = picture, button = imageButton }),
            Block(NewsContentType.Button, Ui.Group("Button").Size(640, 80).Children(
                Ui.Image("NewsLink", Skin.ButtonPink).Size(320, 64).Children(
                        Ui.RichText("Text", TextStyle.Button).OneLine().Fill(20, 0, 20, 4).Into(out RichText label))
                    .AsButton().Into(out ButtonExtension linkButton)),
                new NewsContentBlock { text = label, button = linkButton }),
            Block(NewsContentType.SubHeader, Ui.Group("SubHeader").Size(640, 46).Children(
                Ui.Image("Mark", Skin.Capsule).Size(8, 30).Anchor(Anchor.Left, 8).Tint(Palette.Emphasis),
                Ui.RichText("Text", TextStyle.Strong with { Align = Anchor.Left }).ShrinkToFit().Fill(26, 4, 8, 4)
                    .Into(out RichText subHeader)), new NewsContentBlock { text = subHeader }),
            Block(NewsContentType.Line, Ui.Group("Line").Size(640, 18).Children(
                Ui.Image("Rule", Skin.White).Tint(Palette.Mist).Between(0, 0.5f, 1, 0.5f).Height(2)),
                new NewsContentBlock()),
            Block(NewsContentType.Space, Ui.Group("Space").Size(640, 16), new NewsContentBlock()),
        ];
        return dialog.Frame("NewsDialog", window).OnSystem(SystemOrder.CustomDialogDim - 1)
            .Children(Ui.Group("BlockTemplates").Hidden()
                .Children(dialog.contentResources.Select(block => block.Node)));
    }

    private static NewsContentBlock Block(NewsContentType type, Node node, NewsContentBlock block)
    {
        block.type = type;
        node.With(block);
        return block;
    }

    private Node ListPage() => Ui.Group("ListPage").Fill().Into(out listPage).Children(
        Ui.Group("PickUp").Size(BannerWidth, BannerHeight).Anchor(Anchor.TopLeft).Into(out pickUpRoot).Children(
            Ui.Widget<UINewsImage>("PickUpImage").Fill().Into(out pickUpImage)),
        Ui.Group("BugBanner").Size(BannerWidth, BannerHeight).Anchor(Anchor.TopLeft).Hidden().Into(out bugImageRoot)
            .Children(Ui.Widget<UINewsImage>("BugImage").Fill().Into(out bugImage)),
        Ui.PillButton("NewsListClose", TextTemp.CommonClose, ButtonLook.Paper, 60).Width(240)
            .Anchor(Anchor.BottomLeft, 82, 10).Into(out listCloseButton),
        Ui.Well("Rows").Fill(BannerWidth + 24, 0, 0, 0).Children(
            Ui.ScrollArea(
                    "Scroll",
                    Ui.Column("Rows", spacing: 10).Padding(8, 8, 16, 8).FitHeight().Into(out rowRoot))
                .Fill(4).WithScrollbar(Ui.ThinScrollbar()).Into(out listScroll)));

    private Node DetailPage() => Ui.Group("DetailPage").Fill().Hidden().Into(out detailPage).Children(
        Ui.Group("Banner").Size(BannerWidth, BannerHeight).Anchor(Anchor.TopLeft).Children(
            Ui.Widget<UINewsImage>("DetailImage").Fill().Into(out detailImage)),
        Ui.PillButton("NewsBack", "一覧へ戻る", ButtonLook.Paper, 60).Width(240).Anchor(Anchor.BottomLeft, 82, 10)
            .Into(out backButton),
        Ui.Group("Article").Fill(BannerWidth + 24, 0, 0, 0).Children(
            Ui.Widget<UINewsScrollItem>("DetailTitle").Anchor(Anchor.Top).Into(out detailTitle),
            Ui.Well("Contents").Fill(0, UINewsScrollItem.Height + 10, 0, 0).Children(
                Ui.ScrollArea(
                        "Scroll",
                        Ui.Column("Blocks", spacing: 8).Padding(12, 12, 20, 12).FitHeight().Into(out contentRoot))
                    .Fill(4).WithScrollbar(Ui.ThinScrollbar()).Into(out contentScroll))));
}

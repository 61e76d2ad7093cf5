/*
 * Checks the controller that lays out a news article as a column of blocks, one for each content
 * entry, made from templates by kind. Blocks move between contentRoot, where they show, and
 * contentPoolRoot, where they wait to be used again, and ActiveContents lists those in use. The
 * constructor sets the controller's nodes and templates by hand and then calls Init, which has to
 * come before the first SetContent.
 */
using Tessel.Content;
using Tessel.Data;
using Tessel.Game.Tests.UI;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class NewsContentTests : IconTest
{
    private readonly UINewsContentController controller = new();

    public NewsContentTests()
    {
        Ui.ScrollArea("Scroll", Ui.Column("Blocks").FitHeight().Into(out controller.contentRoot))
            .Size(640, 400).Into(out controller.scrollRect).SetParent(Root);
        // The pool is a node apart from the content, so waiting blocks are not counted among the
        // article's children.
        controller.contentPoolRoot = new Node("Pool");
        controller.contentPoolRoot.SetParent(Root);
        // The templates are placed by kind, so their order matters. The null slot leaves one kind
        // without a template, to show that its blocks are skipped.
        controller.contentResources =
        [
            Templates.Of<UINewsContentHeader>(), Templates.Of<UINewsContentText>(),
            Templates.Of<UINewsContentImage>(), Templates.Of<UINewsContentButton>(),
            Templates.Of<UINewsContentSubHeader>(), null, Templates.Of<UINewsContentSpace>(),
        ];
        controller.Init();
    }

    /// <summary>
    /// Reads the names in child order, which is the order the blocks stack in.
    /// </summary>
    private List<string> Blocks => [.. controller.contentRoot.Children.Select(child => child.Name)];

    [Fact]
    public void BlocksStackInOrderAndSkipKindsWithoutATemplate()
    {
        controller.SetContent(Article(
            Block(NewsContentType.Header, "見出し"),
            Block(NewsContentType.Line),
            Block((NewsContentType)99),
            Block(NewsContentType.Text, "中央", (int)NewsTextAlign.Center),
            Block(NewsContentType.Space, parameter: 40),
            Block(NewsContentType.Text, "左", (int)NewsTextAlign.Left)));

        // The line, whose kind has no template, and the unknown kind 99 leave neither a block nor
        // a gap, and the entries after them still appear.
        Assert.Equal(["Header", "Text", "Space", "Text"], Blocks);
        Assert.Equal(
            [typeof(UINewsContentHeader), typeof(UINewsContentText), typeof(UINewsContentSpace), typeof(UINewsContentText)],
            controller.ActiveContents.Select(block => block.GetType()));
        var texts = controller.contentRoot.GetAllInChildren<RichText>();
        Assert.Equal(["見出し", "中央", "左"], texts.Select(text => text.Text));
        // The header is text too and is passed over, since only the two text blocks were given an
        // alignment.
        Assert.Equal([Anchor.Center, Anchor.Left], texts.Skip(1).Select(text => text.Align));
        // A space takes its parameter as its height.
        Assert.Equal(40, controller.contentRoot.Children.ElementAt(2).Size.Y);
        Assert.True(controller.contentRoot.Active);
    }

    [Fact]
    public void TheNextArticleReusesTheBlocksAndTheFirstGivesThemAllBack()
    {
        controller.SetContent(Article(Block(NewsContentType.Header, "一"), Block(NewsContentType.Text, "二")));
        var first = controller.ActiveContents.ToArray();
        // Blocks in use and blocks in the pool are counted together, so the sum grows only if a
        // new one is made.
        var made = controller.contentPoolRoot.ChildCount + controller.contentRoot.ChildCount;

        // The same two kinds come back in the other order, so each has to be matched by kind and
        // moved into its new place.
        controller.SetContent(Article(Block(NewsContentType.Text, "三"), Block(NewsContentType.Header, "四")));

        Assert.Equal(["Text", "Header"], Blocks);
        // These are the very same block objects, now in reverse, and not new ones that look alike.
        Assert.Equal(first.Reverse(), controller.ActiveContents);
        Assert.Equal(made, controller.contentPoolRoot.ChildCount + controller.contentRoot.ChildCount);
        // Closing takes the blocks off the page and empties the active list as well, so neither
        // still refers to the old article.
        controller.Close();
        Assert.Empty(Blocks);
        Assert.Empty(controller.ActiveContents);
    }

    [Fact]
    public void APictureBlockHoldsItsHeightUntilThePictureComesAndThenTakesItsSize()
    {
        Server.Files["/web/img/block.png"] = Texture.Paint(200, 120, _ => Color.Red).EncodePng();
        Launch();
        // The parameter of a picture block is the height to hold while the picture loads. No link
        // is given, which is why the block's button is expected to be off.
        controller.SetContent(Article(new NewsContent
        {
            Type = NewsContentType.Image,
            ImagePath = "/web/img/block.png",
            Parameter = 300,
        }));
        var block = controller.contentRoot.Children.Single();
        Assert.Equal(300, block.Size.Y);
        Assert.False(block.Require<ButtonExtension>().Interactable);

        var loaded = false;
        // Loading the same path here gives the test a callback to wait for; the two steps after it
        // give the block time to take the picture in.
        GlobalDataManager.I.LoadWWWImage("/web/img/block.png", 1, _ => loaded = true);
        StepUntil(() => loaded);
        Step(2);
        // The held 300 gives way to the picture's own size, and 120 pixels of height come out as
        // 60 on the page.
        Assert.Equal(60, block.Size.Y);
        Assert.True(block.Find("Picture")!.Require<RawImage>().Enabled);
    }

    private static News Article(params NewsContent[] contents) => new() { Id = 1, Version = 1, Contents = contents };

    /// <summary>
    /// The parameter means something different for each kind: an alignment for text, a height for a
    /// space or a picture.
    /// </summary>
    private static NewsContent Block(NewsContentType type, string text = "", int parameter = 0) =>
        new() { Type = type, Text = text, Parameter = parameter };
}

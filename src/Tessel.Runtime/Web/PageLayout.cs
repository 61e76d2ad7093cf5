/*
 * Turns the blocks of a page into a tree of interface nodes inside a scroll area. Build starts
 * Flow, which makes a column and asks Piece for a node per block; list items and table cells lead
 * back into Flow with their own content. Along the way the pictures to be loaded are queued in
 * Pictures, and Bookmarks maps ids to the nodes they point to, so both are complete only after
 * Build.
 */
namespace Tessel.Runtime.Web;

/// <summary>Builds a page's blocks out of the toolkit's columns, rows and texts.</summary>
internal sealed class PageLayout(WebStyle style, Action<string> follow)
{
    private const float BlockSpacing = 14;
    private const float CellLine = 2;

    /// <summary>
    /// Ids still waiting for a node. Nested calls of Flow share the list, so an id at the end of a
    /// cell goes to the next block built after it.
    /// </summary>
    private readonly List<string> waitingBookmarks = [];

    public Queue<WebPicture> Pictures { get; } = new();

    public Dictionary<string, Node> Bookmarks { get; } = [];

    public Node Build(List<WebBlock> blocks)
    {
        var page = Flow("Page", blocks, BlockSpacing).Padding(32, 24);
        var bar = Ui.Scrollbar("Scrollbar", Ui.HitArea("Track"), Ui.Image("Handle", style.Line));
        return Ui.Image("Paper", style.Background).Fill().Children(
            Ui.ScrollArea("Scroll", page).Fill().WithScrollbar(bar, thickness: 6, gap: 6));
    }

    private static Node Wide(Node node) => node.Between(0, 1, 1, 1);

    /// <summary>
    /// A block that is not a paragraph counts as 12 characters. Tags are stripped because they take
    /// no room on the page.
    /// </summary>
    private static int TextLength(WebCell cell) =>
        cell.Content.Sum(block => block is WebBlock.Paragraph text ? Markup.Strip(text.Markup).Length : 12);

    private Node Flow(string name, List<WebBlock> blocks, float spacing)
    {
        var column = Ui.Column(name, spacing, Anchor.TopLeft);
        foreach (var block in blocks)
        {
            if (block is WebBlock.Bookmark bookmark)
            {
                waitingBookmarks.Add(bookmark.Id);
                continue;
            }

            // Copied and cleared before Piece runs, because Piece may call Flow again. Otherwise
            // an id in front of a table would go to the first text in its first cell instead of
            // the table.
            string[] ids = [.. waitingBookmarks];
            waitingBookmarks.Clear();
            var node = Piece(block);
            // When an id occurs twice, the node registered first keeps it.
            Array.ForEach(ids, id => Bookmarks.TryAdd(id, node));
            column.Children(node);
        }

        return column;
    }

    /// <summary>
    /// The heading case must come before the plain paragraph, which would match it too. Bookmarks
    /// do not get here, as Flow takes them out, so the last case serves rules.
    /// </summary>
    private Node Piece(WebBlock block) => block switch
    {
        WebBlock.Paragraph { Heading: > 0 } heading => Heading(heading),
        WebBlock.Paragraph paragraph => Aligned(Text(paragraph, style.Body), paragraph.Align),
        WebBlock.Picture picture => Aligned(Picture(picture), picture.Align),
        WebBlock.ListItem item => Wide(Ui.Row("Item", 8, Anchor.TopLeft)).Children(
            Ui.Label("Marker", style.Body with { Wrap = false, Align = Anchor.Right }, item.Marker).AtLeast(width: 32),
            Flow("Content", item.Content, BlockSpacing / 2).Grow()),
        WebBlock.Table table => Table(table),
        _ => Wide(Ui.Image("Rule", style.Line)).Height(2),
    };

    private Node Aligned(Node node, Anchor align) => Wide(Ui.Column("Block", 0, align)).Children(node);

    private Node Heading(WebBlock.Paragraph heading)
    {
        var growth = heading.Heading switch { 1 => 10, 2 => 4, _ => 1 };
        var text = Text(heading, style.Body with { Size = style.Body.Size + growth, Weight = FontWeight.Bold });
        return heading.Heading switch
        {
            1 => Aligned(text, heading.Align).Padding(0, 0, 0, 10).Children(
                Ui.Image("Underline", style.Accent).Dock(Anchor.Bottom, 3).Floating()),
            2 => Aligned(text, heading.Align).Padding(18, 12, 0, 0).Children(
                Ui.Image("Bar", style.Accent).Between(0, 0, 0, 1).Size(6, -20).At(3, -6).Floating()),
            _ => Aligned(text, heading.Align).Padding(0, 6, 0, 0),
        };
    }

    private Node Text(WebBlock.Paragraph paragraph, TextStyle textStyle)
    {
        var node = Ui.RichText("Text", textStyle with { Align = paragraph.Align }, paragraph.Markup);
        // The overlay uses areas measured in the text as its own coordinates, so it has to fill
        // the text's node.
        return paragraph.Links.Count == 0
            ? node
            : node.Children(Ui.Group("Links").Fill().With(
                new LinkUnderlines(node.Require<RichText>(), paragraph.Links, follow) { Color = style.Link }));
    }

    private Node Picture(WebBlock.Picture block)
    {
        var picture = new WebPicture(block.Source, block.Width);
        // Only queued here; the node takes its place in the layout before the picture is loaded.
        Pictures.Enqueue(picture);
        var node = Ui.Group("Picture").With(picture).FitWidth().FitHeight();
        return block.Link is { } link ? node.OnClick(() => follow(link)) : node;
    }

    /// <summary>Columns share the width by how much they hold, tempered so that short ones stay readable.</summary>
    private Node Table(WebBlock.Table table)
    {
        var weights = new Dictionary<int, float>();
        // Cells that span several columns are left out, as their length says nothing about any
        // single one.
        foreach (var (column, cell) in table.Rows.SelectMany(Numbered).Where(each => each.Cell.Span == 1))
        {
            // The widest need in a column wins. The square root evens things out: 100 characters
            // against 4 weigh 10 to 2, not 25 to 1. The floor of 2 keeps an empty column from
            // vanishing.
            weights[column] = Math.Max(weights.GetValueOrDefault(column), MathF.Sqrt(Math.Max(2, TextLength(cell))));
        }

        // The grid lines are this background showing through the padding and the gaps, which is
        // why each cell paints a background of its own.
        return Wide(Ui.Image("Table", style.Line)).AsColumn(CellLine).Padding(CellLine).Children(
            table.Rows.Select(row =>
                Wide(Ui.Row("Row", CellLine)).StretchChildren().Children(Numbered(row).Select(Cell))));

        // A cell's share is the sum over its columns: spanning weights 10 and 2 it grows by 12,
        // like the two cells above it together. A column without a weight counts as 1.
        Node Cell((int Column, WebCell Cell) each) =>
            Flow("Cell", each.Cell.Content, BlockSpacing / 2).Align(Anchor.Left).Padding(14, 8)
                .With(new Image { Color = each.Cell.IsHeader ? style.HeaderCell : style.Background })
                .Grow(Enumerable.Range(each.Column, each.Cell.Span).Sum(at => weights.GetValueOrDefault(at, 1)));

        // Gives each cell its first column: spans of 1, 2 and 1 start at 0, 1 and 3.
        static IEnumerable<(int Column, WebCell Cell)> Numbered(List<WebCell> row)
        {
            var column = 0;
            foreach (var cell in row)
            {
                yield return (column, cell);
                column += cell.Span;
            }
        }
    }
}

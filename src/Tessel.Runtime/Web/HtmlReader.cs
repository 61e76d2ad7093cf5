/*
 * Parses a page with AngleSharp and walks its tree once, turning it into a list of blocks in which
 * list items and table cells hold lists of their own. Text collects as markup in one pending line,
 * with the links in it, until EndParagraph turns both into a paragraph. Whatever adds another
 * block must end the pending paragraph first, or the order of the page is lost. Inherited style
 * travels down the recursion as a Context, while the line and the current list are shared fields.
 * Each limit that is passed throws, so a page is read whole or not at all.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using AngleSharp.Dom;
using AngleSharp.Html.Dom;
using AngleSharp.Html.Parser;

namespace Tessel.Runtime.Web;

/// <summary>Reduces HTML to blocks. Of styles it knows only inline colour and alignment.</summary>
internal sealed partial class HtmlReader
{
    // The parser mends bad nesting by copying elements, so a short page can grow into millions of them.
    private const int MostParserBytes = 32 << 20;
    /// <summary>
    /// Counts each "&lt;" in the source, so an element with an end tag uses two.
    /// </summary>
    private const int MostTags = 8000;
    /// <summary>
    /// Bounds the recursion through ReadChildren, ReadElement and ReadBlocks, all of which get
    /// their context from Within.
    /// </summary>
    private const int DeepestNesting = 64;
    private const int MostCharacters = 100_000;

    private static readonly string[] Unseen = ["script", "style", "template", "iframe", "object", "svg", "select"];

    /// <summary>
    /// These end the paragraph both before and after themselves. Pictures, rules, tables and list
    /// items do so through Add or ReadBlocks.
    /// </summary>
    private static readonly string[] Blocks =
    [
        "p", "div", "section", "article", "header", "footer", "main", "nav", "aside", "blockquote", "pre", "center",
        "dl", "dt", "dd", "ul", "ol", "figure", "figcaption", "address", "form", "h1", "h2", "h3", "h4", "h5", "h6",
    ];

    private readonly Color linkColor;
    private readonly StringBuilder line = new();
    private List<WebLink> links = [];
    private List<WebBlock> blocks = [];
    /// <summary>
    /// Context of the text added last. A paragraph takes its heading level and alignment from it,
    /// so the last run of text decides.
    /// </summary>
    private Context lineContext;
    /// <summary>
    /// White space has been met but not written. It becomes a space only if more text follows on
    /// the same line.
    /// </summary>
    private bool spaceDue;
    private int characters;

    private HtmlReader(Color linkColor) => this.linkColor = linkColor;

    /// <exception cref="InvalidDataException">The page is too long or too tangled.</exception>
    public static List<WebBlock> Read(string html, Color linkColor)
    {
        Require(html.AsSpan().Count('<') <= MostTags);
        // The runtime's count covers the thread's whole life, so the limit is the count so far
        // plus the allowance. It works because ParseDocument runs on this thread and checks at
        // each token.
        var allowance = GC.GetAllocatedBytesForCurrentThread() + MostParserBytes;
        var options = new HtmlParserOptions
        {
            OnToken = (_, _) => Require(GC.GetAllocatedBytesForCurrentThread() < allowance),
        };
        var body = new HtmlParser(options).ParseDocument(html).Body;
        return body is null ? [] : new HtmlReader(linkColor).ReadBlocks(body, default);
    }

    private static void Require(bool withinLimits)
    {
        if (!withinLimits)
        {
            throw new InvalidDataException("The page is too large.");
        }
    }

    /// <summary>
    /// The last matching declaration wins, as in CSS, and an attribute of the same name is the
    /// fallback: "color:red; color:#00f" gives "#00f". In "background-color" the whole name is
    /// matched, so it is not taken for "color".
    /// </summary>
    private static string? Style(IElement element, string name) => Declaration()
        .Matches(element.GetAttribute("style") ?? "")
        .LastOrDefault(match => match.Groups[1].Value == name)?.Groups[2].Value ?? element.GetAttribute(name);

    /// <summary>
    /// "120px" gives 120. A missing value, "50%" or "12.5px" gives 0.
    /// </summary>
    private static int Number(IElement element, string name) =>
        int.TryParse(Style(element, name)?.Replace("px", ""), CultureInfo.InvariantCulture, out var value) ? value : 0;

    [GeneratedRegex(@"([a-z-]{1,32}) {0,4}: {0,4}([^; ]{1,32})")]
    private static partial Regex Declaration();

    /// <summary>A line break in the source, which between Japanese characters does not stand for a space.</summary>
    [GeneratedRegex(@"(?<=[\u3000-\uffff])\n[ \t\n]*(?=[\u3000-\uffff])")]
    private static partial Regex BreakInJapanese();

    private Context Within(IElement element, Context outer)
    {
        Require(outer.Depth < DeepestNesting);
        var name = element.LocalName;
        var link = name == "a" ? element.GetAttribute("href")?.Trim() : null;
        var colored = Color.TryParse(Style(element, "color"), out var color);
        // An element's own colour goes before the link colour, and that before the inherited one.
        // For alignment the tag name is the last resort, which is how "center" elements work; any
        // other value inherits. "h3" gives heading 3, while "hr" fails the digit range.
        return new Context(
            outer.Depth + 1,
            outer.Bold || name is "b" or "strong" or "th" or "dt",
            outer.Small || name is "small" or "figcaption",
            outer.Preformatted || name == "pre",
            colored ? color : link is not null ? linkColor : outer.Color,
            link ?? outer.Link,
            name is ['h', >= '1' and <= '6'] ? name[1] - '0' : outer.Heading,
            (Style(element, "text-align") ?? element.GetAttribute("align") ?? name) switch
            {
                "left" => Anchor.TopLeft,
                "center" => Anchor.Top,
                "right" => Anchor.TopRight,
                _ => outer.Align,
            });
    }

    private List<WebBlock> ReadBlocks(IElement element, Context outer)
    {
        // Text still pending belongs to the outer list, so it must be flushed before the lists are
        // swapped. The second call below likewise puts the last inner text into the inner list
        // before the outer one returns.
        EndParagraph();
        var before = blocks;
        var inner = blocks = [];
        ReadChildren(element, Within(element, outer));
        EndParagraph();
        blocks = before;
        return inner;
    }

    private void ReadChildren(IElement parent, Context context)
    {
        // A missing or unreadable start gives 0 and is raised to 1; a start of 3 numbers the items
        // "3.", "4." and so on.
        var number = Math.Max(1, Number(parent, "start"));
        foreach (var child in parent.ChildNodes)
        {
            if (child is IText text)
            {
                AddText(text.Data, context);
            }
            else if (child is IHtmlListItemElement item)
            {
                Add(new WebBlock.ListItem(parent.LocalName == "ol" ? $"{number++}." : "・", ReadBlocks(item, context)));
            }
            else if (child is IElement element && !Unseen.Contains(element.LocalName)
                && !element.HasAttribute("hidden"))
            {
                ReadElement(element, Within(element, context));
            }
        }
    }

    private void ReadElement(IElement element, Context context)
    {
        var isBlock = Blocks.Contains(element.LocalName);
        if (isBlock)
        {
            EndParagraph();
        }

        if (element.Id is { Length: > 0 } id)
        {
            // Added without ending the paragraph. For an inline element the bookmark thus lands
            // before the paragraph that is still being collected, and so points to the text around
            // it.
            blocks.Add(new WebBlock.Bookmark(id));
        }

        switch (element)
        {
            case IHtmlBreakRowElement:
                line.Append('\n');
                break;
            case IHtmlHrElement:
                Add(new WebBlock.Rule());
                break;
            case IHtmlImageElement when element.GetAttribute("src") is { } source:
                Add(new WebBlock.Picture(source, Number(element, "width"), context.Link, context.Align));
                break;
            case IHtmlTableElement table:
                // The lists are built in full before Add runs, since ReadCell changes the shared
                // fields. Cells inherit from the table's context; styles on the rows between are
                // not read.
                Add(new WebBlock.Table([.. table.Rows.Select(row => row.Cells.Select(ReadCell).ToList())]));
                break;
            default:
                ReadChildren(element, context);
                break;
        }

        if (isBlock)
        {
            EndParagraph();
        }

        WebCell ReadCell(IHtmlTableCellElement cell) =>
            new(ReadBlocks(cell, context), cell.LocalName == "th", Math.Clamp(cell.ColumnSpan, 1, 32));
    }

    private void AddText(string text, Context context)
    {
        Require((characters += text.Length) <= MostCharacters);
        if (!context.Preformatted && text.AsSpan().Trim(" \t\r\n\f").IsEmpty)
        {
            spaceDue = true;
            return;
        }

        text = context.Preformatted ? text : BreakInJapanese().Replace(text, "");
        var words = context.Preformatted
            ? text
            : string.Join(' ', text.Split([' ', '\t', '\r', '\n', '\f'], StringSplitOptions.RemoveEmptyEntries));
        // A first character that differs from the first of words means that leading white space
        // was trimmed. For "Hello " followed by a bold "world", spaceDue is set by the first text,
        // and the space is written before the tag. No space is put at the start of a line.
        if ((spaceDue || text[0] != words[0]) && line.Length > 0 && line[^1] != '\n')
        {
            line.Append(' ');
        }

        spaceDue = text[^1] != words[^1];
        lineContext = context;
        // Taken after the space, so that a link's range does not begin with it.
        var start = line.Length;

        // A zero-width space keeps a bracket in the page's text from being read as a tag.
        words = words.Replace("<", "<\u200b");
        // The tags go on after the brackets in the text were broken up, or they would be broken up
        // too.
        words = context.Bold ? $"<b>{words}</b>" : words;
        words = context.Small ? $"<size=85%>{words}</size>" : words;
        line.Append(context.Color is { } color ? $"<color=#{color.ToHex()}>{words}</color>" : words);
        if (context.Link is not null)
        {
            // The range counts characters of the markup, tags included. EndParagraph trims only
            // the end of the line, so starts stay valid.
            links.Add(new WebLink(start, line.Length, context.Link));
        }
    }

    private void Add(WebBlock block)
    {
        EndParagraph();
        blocks.Add(block);
    }

    private void EndParagraph()
    {
        // With nothing pending, or only line breaks, no paragraph is added, so extra calls do no
        // harm.
        if (line.ToString().TrimEnd('\n') is { Length: > 0 } markup)
        {
            blocks.Add(new WebBlock.Paragraph(markup, links, lineContext.Heading, lineContext.Align));
        }

        line.Clear();
        // A new list, not Clear: the paragraph just added keeps the old one.
        links = [];
    }

    private readonly record struct Context(
        int Depth, bool Bold, bool Small, bool Preformatted, Color? Color, string? Link, int Heading, Anchor Align);
}

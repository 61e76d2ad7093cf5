namespace Tessel.Runtime.Web;

/// <summary>A piece of a page that takes up whole lines.</summary>
internal abstract record WebBlock
{
    /// <param name="Heading">1 to 6 for a heading, else 0.</param>
    public sealed record Paragraph(string Markup, List<WebLink> Links, int Heading, Anchor Align) : WebBlock;

    /// <param name="Width">0 for the picture's own.</param>
    public sealed record Picture(string Source, float Width, string? Link, Anchor Align) : WebBlock;

    public sealed record ListItem(string Marker, List<WebBlock> Content) : WebBlock;

    public sealed record Table(List<List<WebCell>> Rows) : WebBlock;

    public sealed record Rule : WebBlock;

    /// <summary>A place that a link's fragment can name.</summary>
    public sealed record Bookmark(string Id) : WebBlock;
}

/// <summary>A link over a range of a paragraph's markup.</summary>
internal sealed record WebLink(int Start, int End, string Target);

internal sealed record WebCell(List<WebBlock> Content, bool IsHeader, int Span);

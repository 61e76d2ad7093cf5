namespace Tessel.Net;

/// <summary>A block of an article's body.</summary>
public sealed class NewsContent
{
    public NewsContentType Type;
    public string ImagePath;
    public string Text;

    /// <summary>The in-app link that a button follows.</summary>
    public string Action;

    public int Parameter;
}

namespace Tessel.Net;

/// <summary>A news article.</summary>
public sealed class News
{
    public int Id;
    public NewsType Type;
    public string Title;
    public bool Pickup;
    public string ImagePath;

    /// <summary>The version of the article's pictures.</summary>
    public int Version;

    public NewsContent[] Contents;
    public DateTime UpdatedAt;

    public bool IsBug() => Type is NewsType.Bug or NewsType.SeriousBug;
}

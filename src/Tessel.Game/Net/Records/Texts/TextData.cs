namespace Tessel.Net;

/// <summary>A reference to an entry of the text tables.</summary>
public sealed class TextData
{
    public TextCategory Category;
    public int Id;

    /// <summary>Format arguments; without any, the entry is used as it stands.</summary>
    public string[]? Params;
}

namespace Tessel.Net;

/// <summary>The kinds of block in an article.</summary>
public enum NewsContentType
{
    Header = 1,
    Text = 2,
    Image = 3,
    Button = 4,
    SubHeader = 5,
    Line = 6,
    Space = 7,
}

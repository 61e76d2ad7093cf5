namespace Tessel.Net;

/// <summary>How a block of text is aligned.</summary>
public enum NewsTextAlign
{
    Left = 1,
    Center = 2,
}

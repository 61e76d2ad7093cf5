namespace Tessel.Net;

/// <summary>The picture form of a card.</summary>
public enum CardImageType
{
    Normal = 0,
    Awaken = 1,
}

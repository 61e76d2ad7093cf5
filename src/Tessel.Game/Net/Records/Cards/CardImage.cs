namespace Tessel.Net;

/// <summary>A card in one of its picture forms.</summary>
public sealed class CardImage
{
    public int CardId;
    public CardImageType ImageType;
}

namespace Tessel.Net;

/// <summary>A card picture that a long-talk login bonus shows.</summary>
public sealed class LongTalkLoginBonusCardIds
{
    public int CardId;
    public CardImageType ImageType;
}

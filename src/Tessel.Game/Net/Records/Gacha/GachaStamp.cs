namespace Tessel.Net;

/// <summary>A series of stamp cards, on which each draw pushes a stamp.</summary>
public sealed class GachaStamp
{
    public int Id;
    public int CardIndex;

    /// <summary>The last stamp pushed on the current card.</summary>
    public int StampIndex;

    public GachaStampCard[] StampCards;
    public DateTime EndAt;
    public string Name;

    public bool IsMaxCardIndex(int cardIndex) => cardIndex + 1 == StampCards.Length;

    public bool IsOverCardIndex(int cardIndex) => cardIndex >= StampCards.Length;

    public bool IsCurrentCardLastStampPushed() => StampIndex >= StampCards[CardIndex].Items.Length - 1;
}

namespace Tessel.Net;

/// <summary>The fortune of the day.</summary>
public sealed class Fortune
{
    public int FortuneId;
    public string FrameColor;
    public CommonItem[] Rewards;

    /// <summary>Which of the rewards came up.</summary>
    public int GotIndex;

    public CardImage CardImage;
    public string Serif;
    public CardImage[] ResultCardImages;
}

namespace Tessel.Net;

/// <summary>One way to draw from a gacha.</summary>
public sealed class GachaButton
{
    public int Id;
    public CommonItem Cost;

    /// <summary>Cards drawn by one press.</summary>
    public int LotCount;

    public string ButtonImg;

    /// <summary>The draw may be repeated from its result.</summary>
    public bool CanReLottery;

    public bool Disabled;

    /// <summary>The balloon that promises a rarity; empty for none.</summary>
    public string FixRarityImg;

    /// <summary>The most presses allowed; below 1 there is no limit.</summary>
    public int LimitCount;

    /// <summary>Presses made so far.</summary>
    public int TotalLotCount;

    public string StampImg;

    /// <summary>Bits of <see cref="Net.ActionFlg"/>.</summary>
    public int ActionFlg;

    public bool HasFixRarityImg() => !string.IsNullOrEmpty(FixRarityImg);

    public bool HasStampImg() => !string.IsNullOrEmpty(StampImg);
}

namespace Tessel.Net;

/// <summary>The rate of one prize of a gacha.</summary>
public sealed class GachaRarityItem
{
    public CommonItem Item;
    public float Rate;
}

namespace Tessel.Net;

/// <summary>A rarity band of a gacha's rates.</summary>
public sealed class GachaRarityGroup
{
    public string Name;
    public int Rarity;
    public float Rate;
    public GachaRarityItem[] Items;
}

namespace Tessel.OutGame;

/// <summary>The sound effects of the presentation, rising with the rarity that they announce.</summary>
public static class GachaSounds
{
    public const uint Impact1 = 85;
    public const uint Impact2 = 86;
    public const uint Impact3 = 87;
    public const uint Start = 125;
    public const uint Open = 126;
    public const uint Fanfare = 127;
    public const uint RevealR = 128;
    public const uint RevealSR = 129;
    public const uint RevealSSR = 130;
}

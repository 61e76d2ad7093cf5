namespace Tessel.Net;

/// <summary>The entries of the common text table.</summary>
public enum TextIdCommon
{
    ErrorRetry = 1,
    GoldDescription = 2,
    ExpPointDescription = 3,
    CoinDescription = 4,
    GachaPointDescription = 5,
    WappenDescription = 6,
    CardCapacityDescription = 168,
}

namespace Tessel.Net;

/// <summary>How an ability release is paid.</summary>
public enum CardAbilityReleaseType
{
    CommonItem = 1,
    Gold = 2,
}

namespace Tessel.Net;

/// <summary>What a guarantee ticket promises.</summary>
public enum GachaFixType
{
    PickUpSrFix = 1,
    SsrFix = 2,
    PickUpSsrFix = 3,
}

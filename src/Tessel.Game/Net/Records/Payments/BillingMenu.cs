/*
 * Carries one shop product's identifier, gold counts and two prices as plain fields, plus a bonus
 * that may be null.
 */
namespace Tessel.Net;

/// <summary>A product of the currency shop.</summary>
public sealed class BillingMenu
{
    public string ProductId;
    public short GoldCount;
    public short FreeGoldCount;
    public short Price;
    public short PriceTaxInclude;
    public string AssetName;
    public short OrderNo;
    public BillingBonusInfo? BonusInfo;
}

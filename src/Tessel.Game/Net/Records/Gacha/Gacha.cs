namespace Tessel.Net;

/// <summary>A running gacha.</summary>
public sealed class Gacha
{
    private const int GachaTicketId = 1;

    public int Id;
    public string Name;
    public DateTime EndAt;
    public GachaButton[] Buttons;
    public string BgImg;
    public string Description;
    public GachaStamp? Stamp;
    public string ExtraText;

    /// <summary>Only the first offer is used.</summary>
    public GachaDiscountDialog[]? GachaDiscountDialog;

    public bool HasStamp => Stamp is not null;

    /// <summary>The user holds what the discount offer asks for.</summary>
    public bool EnableDiscount =>
        GachaDiscountDialog is [var offer, ..] && HeldData.Store.IsHaveCommonItem(offer.ExtraItem);

    /// <summary>Finds a button by its cost and its number of cards. An id below 1 matches any.</summary>
    public GachaButton? FindButton(CommonItemType type, int lotCount, int id) => Buttons.FirstOrDefault(
        button => button.Cost.Type == type && (id <= 0 || button.Cost.Id == id) && button.LotCount == lotCount);

    public GachaButton? FindGoldButton(int lotCount) => FindButton(CommonItemType.Gold, lotCount, 0);

    public GachaButton? FindGachaItemButton(int lotCount) =>
        FindButton(CommonItemType.LimitedItem, lotCount, GachaTicketId);

    /// <summary>The first cost that is neither gold nor the ordinary ticket.</summary>
    public CommonItem? GetOtherItem() => Buttons.Select(button => button.Cost).FirstOrDefault(
        cost => cost is not ({ Type: CommonItemType.Gold } or { Type: CommonItemType.LimitedItem, Id: GachaTicketId }));
}

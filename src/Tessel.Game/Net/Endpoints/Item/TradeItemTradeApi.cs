namespace Tessel.Net;

/// <summary>Takes an offer of the exchange.</summary>
public sealed class TradeItemTradeApi : Api<TradeItemTradeRequest, TradeItemTradeResponse>
{
    public TradeItemTradeApi()
        : base(HttpMethod.Post, "/api/trade-item/trade")
    {
        Authorize = true;
    }
}

public sealed class TradeItemTradeRequest
{
    public int TradeItemId;
    public int Count;
}

public sealed class TradeItemTradeResponse
{
    public MasterDataSet? Master;
    public UserDataSet? Data;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
    public CommonItem[] GetItems;

    /// <summary>The offer after the trade.</summary>
    public TradeItem TradedItem;

    /// <summary>Other offers that changed.</summary>
    public TradeItem[]? TradedItems;
}

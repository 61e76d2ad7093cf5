/*
 * Posts an empty request as an authorized call, and receives the exchange's offers arranged in
 * groups, not as a flat list.
 */
namespace Tessel.Net;

/// <summary>Lists the offers of the exchange.</summary>
public sealed class TradeItemListApi : Api<TradeItemListRequest, TradeItemListResponse>
{
    public TradeItemListApi()
        : base(HttpMethod.Post, "/api/trade-item/list")
    {
        Authorize = true;
    }
}

public sealed class TradeItemListRequest;

public sealed class TradeItemListResponse
{
    public TradeItemGroup[] TradeItemGroups;
}

/*
 * Posts an array of ids as an authorized call, and receives LimitedItem masters, a type separate
 * from the Item of ordinary items.
 */
namespace Tessel.Net;

/// <summary>Fetches the masters of expiring items by id.</summary>
public sealed class LimitedItemGetsApi : Api<LimitedItemGetsRequest, LimitedItemGetsResponse>
{
    public LimitedItemGetsApi()
        : base(HttpMethod.Post, "/api/limited-item/gets")
    {
        Authorize = true;
    }
}

public sealed class LimitedItemGetsRequest
{
    public int[] Ids;
}

public sealed class LimitedItemGetsResponse
{
    public LimitedItem[] LimitedItems;
}

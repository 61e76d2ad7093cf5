/*
 * Posts an array of item ids as an authorized call, and receives the master data for them as an
 * array.
 */
namespace Tessel.Net;

/// <summary>Fetches item masters by id.</summary>
public sealed class ItemGetsApi : Api<ItemGetsRequest, ItemGetsResponse>
{
    public ItemGetsApi()
        : base(HttpMethod.Post, "/api/item/gets")
    {
        Authorize = true;
    }
}

public sealed class ItemGetsRequest
{
    public int[] Ids;
}

public sealed class ItemGetsResponse
{
    public Item[] Items;
}

namespace Tessel.Net;

/// <summary>Fetches the item masters of the inventory.</summary>
public sealed class ItemTopApi : Api<ItemTopRequest, ItemTopResponse>
{
    public ItemTopApi()
        : base(HttpMethod.Get, "/api/item/top")
    {
        Authorize = true;
    }
}

public sealed class ItemTopRequest;

public sealed class ItemTopResponse
{
    public Item[] Items;
}

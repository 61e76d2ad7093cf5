/*
 * Posts one item id and the amount to use as an authorized call; the reply carries only optional
 * user data.
 */
namespace Tessel.Net;

/// <summary>Uses recovery or boost items.</summary>
public sealed class ItemUseApi : Api<ItemUseRequest, ItemUseResponse>
{
    public ItemUseApi()
        : base(HttpMethod.Post, "/api/item/use")
    {
        Authorize = true;
    }
}

public sealed class ItemUseRequest
{
    public int Id;
    public int Amount;
}

public sealed class ItemUseResponse
{
    public UserDataSet? Data;
}

/*
 * Defines an authorised POST that sends a product's item id with a token, and reports the outcome
 * in IsSuccess beside user data that may be null.
 */
namespace Tessel.Net;

/// <summary>Gives the gold of a product without a purchase.</summary>
public sealed class DebugGoldAddGoldApi : Api<DebugGoldAddGoldRequest, DebugGoldAddGoldResponse>
{
    public DebugGoldAddGoldApi()
        : base(HttpMethod.Post, "/debug-api/gold/add-gold")
    {
        Authorize = true;
    }
}

public sealed class DebugGoldAddGoldRequest
{
    public string ItemId;
    public string Token;
}

public sealed class DebugGoldAddGoldResponse
{
    public UserDataSet? UserData;
    public bool IsSuccess;
}

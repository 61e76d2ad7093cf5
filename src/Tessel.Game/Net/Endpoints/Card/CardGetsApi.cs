/*
 * Defines an authorised POST that takes an array of card ids, so several masters can be fetched in
 * one call.
 */
namespace Tessel.Net;

/// <summary>Fetches card masters by id.</summary>
public sealed class CardGetsApi : Api<CardGetsRequest, CardGetsResponse>
{
    public CardGetsApi()
        : base(HttpMethod.Post, "/api/card/gets")
    {
        Authorize = true;
    }
}

public sealed class CardGetsRequest
{
    public int[] CardIds;
}

public sealed class CardGetsResponse
{
    public Card[] Cards;
}

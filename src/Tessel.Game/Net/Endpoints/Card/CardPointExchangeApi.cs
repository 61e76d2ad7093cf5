/*
 * Defines an authorised POST that sells a batch of cards, named by their numbers, in one call and
 * may return the resulting user data.
 */
namespace Tessel.Net;

/// <summary>Sells user cards for points.</summary>
public sealed class CardPointExchangeApi : Api<CardPointExchangeRequest, CardPointExchangeResponse>
{
    public CardPointExchangeApi()
        : base(HttpMethod.Post, "/api/card/point-exchange")
    {
        Authorize = true;
    }
}

public sealed class CardPointExchangeRequest
{
    public int[] Nos;
}

public sealed class CardPointExchangeResponse
{
    public UserDataSet? Data;
}

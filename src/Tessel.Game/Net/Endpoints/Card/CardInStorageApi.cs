/*
 * Defines an authorised POST that moves a batch of cards, named by their numbers, and may return
 * changed user data; Data can be null.
 */
namespace Tessel.Net;

/// <summary>Puts user cards into storage.</summary>
public sealed class CardInStorageApi : Api<CardInStorageRequest, CardInStorageResponse>
{
    public CardInStorageApi()
        : base(HttpMethod.Post, "/api/card/in-storage")
    {
        Authorize = true;
    }
}

public sealed class CardInStorageRequest
{
    public int[] Nos;
}

public sealed class CardInStorageResponse
{
    public UserDataSet? Data;
}

/*
 * Defines the counterpart of the in-storage call, with the same shape: a batch of card numbers
 * goes out and nullable user data comes back.
 */
namespace Tessel.Net;

/// <summary>Takes user cards out of storage.</summary>
public sealed class CardOutStorageApi : Api<CardOutStorageRequest, CardOutStorageResponse>
{
    public CardOutStorageApi()
        : base(HttpMethod.Post, "/api/card/out-storage")
    {
        Authorize = true;
    }
}

public sealed class CardOutStorageRequest
{
    public int[] Nos;
}

public sealed class CardOutStorageResponse
{
    public UserDataSet? Data;
}

namespace Tessel.Net;

/// <summary>Marks a user card as a favourite, or takes the mark off.</summary>
public sealed class CardToggleFavoriteApi : Api<CardToggleFavoriteRequest, CardToggleFavoriteResponse>
{
    public CardToggleFavoriteApi()
        : base(HttpMethod.Post, "/api/card/toggle-favorite")
    {
        Authorize = true;
    }
}

public sealed class CardToggleFavoriteRequest
{
    public int No;
}

public sealed class CardToggleFavoriteResponse
{
    public UserDataSet? Data;
}

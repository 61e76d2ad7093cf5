namespace Tessel.Net;

/// <summary>Fetches what the title screen needs before the login.</summary>
public sealed class GameOpeningApi : Api<GameOpeningRequest, GameOpeningResponse>
{
    public GameOpeningApi()
        : base(HttpMethod.Get, "/api/game/opening")
    {
    }
}

public sealed class GameOpeningRequest;

public sealed class GameOpeningResponse
{
    public OpeningData OpeningData;
}

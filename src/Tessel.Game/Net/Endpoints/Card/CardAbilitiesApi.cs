namespace Tessel.Net;

/// <summary>Fetches a user card's ability board and skill costs.</summary>
public sealed class CardAbilitiesApi : Api<CardAbilitiesRequest, CardAbilitiesResponse>
{
    public CardAbilitiesApi()
        : base(HttpMethod.Post, "/api/card/abilities")
    {
        Authorize = true;
    }
}

public sealed class CardAbilitiesRequest
{
    public int No;
}

public sealed class CardAbilitiesResponse
{
    public CardAbility Ability;
    public CardAbilitySkill[] Skills;
}

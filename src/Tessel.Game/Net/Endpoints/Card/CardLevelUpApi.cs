namespace Tessel.Net;

/// <summary>Spends experience points on a user card.</summary>
public sealed class CardLevelUpApi : Api<CardLevelUpRequest, CardLevelUpResponse>
{
    public CardLevelUpApi()
        : base(HttpMethod.Post, "/api/card/level-up")
    {
        Authorize = true;
    }
}

public sealed class CardLevelUpRequest
{
    public int No;

    /// <summary>The level to reach.</summary>
    public int Lv;
}

public sealed class CardLevelUpResponse
{
    public UserDataSet? Data;
    public MasterDataSet? Master;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
}

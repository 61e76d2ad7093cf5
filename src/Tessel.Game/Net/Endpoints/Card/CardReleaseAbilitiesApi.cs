namespace Tessel.Net;

/// <summary>Opens steps of a user card's ability board.</summary>
public sealed class CardReleaseAbilitiesApi : Api<CardReleaseAbilitiesRequest, CardReleaseAbilitiesResponse>
{
    public CardReleaseAbilitiesApi()
        : base(HttpMethod.Post, "/api/card/release-abilities")
    {
        Authorize = true;
    }
}

public sealed class CardReleaseAbilitiesRequest
{
    public int No;

    /// <summary>The last step to open.</summary>
    public int Step;

    public CardAbilityReleaseType Type;

    /// <summary>The user's gold before the call.</summary>
    public int Gold;
}

public sealed class CardReleaseAbilitiesResponse
{
    public UserDataSet? Data;
    public MasterDataSet? Master;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
    public VoiceData[] Voices;
}

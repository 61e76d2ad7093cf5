/*
 * Defines an authorised POST that names the card to raise in No and the copies to use up in
 * UseNos, and answers with four data sets, any of which may be null.
 */
namespace Tessel.Net;

/// <summary>Raises a user card's caps by using up other copies.</summary>
public sealed class CardLimitBreakApi : Api<CardLimitBreakRequest, CardLimitBreakResponse>
{
    public CardLimitBreakApi()
        : base(HttpMethod.Post, "/api/card/limit-break")
    {
        Authorize = true;
    }
}

public sealed class CardLimitBreakRequest
{
    public int No;
    public int[] UseNos;
}

public sealed class CardLimitBreakResponse
{
    public UserDataSet? Data;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
    public VoiceData? Voice;
}

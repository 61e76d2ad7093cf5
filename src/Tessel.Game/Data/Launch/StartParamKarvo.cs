namespace Tessel.Data;

/// <summary>Completes a trade that was begun at the outside point service.</summary>
public sealed class StartParamKarvo : StartParamAbstract
{
    public override string Key => "tid";

    protected override void Action(string value, Action action) => NetworkManager.I.Request(new KarvoTradeApi
    {
        Param = { TradeId = value, T = Utility.GenerateRandomString(16) },
        OnSuccess = response =>
        {
            if (response.ResultResponse.Code < 1)
            {
                Utility.TryAdd(requestedValues, value);
                GlobalDataManager.I.Data.SaveBadgeDataSet(response.Badge);
            }

            requestedMessages.Add(response.ResultResponse.Message);
            action();
        },
    });
}

namespace Tessel.Data;

/// <summary>The card masters. A fetch that fails calls back with null.</summary>
public sealed class CardDataModel : FetchingDataModel<Card>
{
    protected override void Request(int key, Action<Card?>? onLoaded) => NetworkManager.I.Request(new CardGetsApi
    {
        Param = { CardIds = [key] },
        OnSuccess = response => Receive(response.Cards, key, onLoaded),
        OnError = _ => onLoaded?.Invoke(null),
    });
}

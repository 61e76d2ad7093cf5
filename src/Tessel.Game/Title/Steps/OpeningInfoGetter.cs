namespace Tessel.Login;

/// <summary>Asks whether the game is released, and for the title's movie.</summary>
public sealed class OpeningInfoGetter(TitleScequence owner) : TitleStep(owner)
{
    public override void Start() => NetworkManager.I.Request(new GameOpeningApi
    {
        OnSuccess = response =>
        {
            GlobalDataManager.I.Data.SetOpeningData(response.OpeningData);
            Complete(false);
        },
        OnError = RestartTitle,
    });
}

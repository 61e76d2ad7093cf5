namespace Tessel.OutGame;

/// <summary>What the shell asks of the panel in a countdown campaign's bundle.</summary>
public interface ICountdownPanel
{
    /// <param name="onTapNext">To be called when the panel has shown all that it has.</param>
    void Set(CountdownCampaign campaign, GachaPointGrantInfo? gachaPointGrantInfo, Action onTapNext);

    IEnumerator Prepare();

    void Play();

    void Close(Action onClosed);

    /// <summary>Destroys the panel.</summary>
    void End();
}

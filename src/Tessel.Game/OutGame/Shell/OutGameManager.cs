namespace Tessel.OutGame;

/// <summary>The out-game shell.</summary>
public sealed class OutGameManager : Singleton<OutGameManager>
{
    // PENDING
    public PanelManager Panel { get; private set; }

    public FooterManager Footer { get; private set; }
}

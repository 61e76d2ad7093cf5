namespace Tessel.OutGame;

/// <summary>
/// What the login bonus player asks of a panel in a login bonus's bundle, once each and in this order.
/// </summary>
public interface IPanelLoginBonus
{
    /// <param name="onTapNext">To be called once, when the player is done with the panel.</param>
    void Set(LoginBonus data, Action onTapNext);

    /// <summary>Loads all that the panel shows, while the screen is covered.</summary>
    IEnumerator Prepare();

    void Play();

    void Close(Action onComplete);

    /// <summary>Releases what the panel loaded, and destroys it.</summary>
    void End();
}

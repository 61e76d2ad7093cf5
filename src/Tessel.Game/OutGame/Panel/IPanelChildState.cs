namespace Tessel.OutGame;

/// <summary>A screen as its panel sees it.</summary>
public interface IPanelChildState<in TEnum>
{
    void Enter(TEnum prevState);

    void Exit(TEnum nextState, Action? onExit = null);

    IEnumerator PrepareImpl();
}

namespace Tessel.Framework;

/// <summary>One state of a state machine that is updated every frame.</summary>
public interface IState
{
    int GetStateID();

    void Start();

    /// <returns>The state to be current after this update.</returns>
    IState Update();

    void Enter(IState? prevState);

    void Exit(IState? nextState);
}

namespace Tessel.Tutorial;

/// <summary>Passes the moments that a screen reports on to the conditions that wait for them.</summary>
public class StateChangeNotifierBase<STATE, DATA>
    where STATE : struct, Enum
{
    private readonly Dictionary<STATE, StateNotifiedAction?> stateNotifiedActions = [];

    public delegate void StateNotifiedAction(DATA data);

    /// <summary>The state whose listeners hear every report.</summary>
    public virtual STATE? GetAnyState() => null;

    public void OnNotify(STATE state, DATA data)
    {
        if (GetAnyState() is { } any)
        {
            stateNotifiedActions.GetValueOrDefault(any)?.Invoke(data);
        }

        stateNotifiedActions.GetValueOrDefault(state)?.Invoke(data);
    }

    public void AddListener(STATE state, StateNotifiedAction action) =>
        stateNotifiedActions[state] = stateNotifiedActions.GetValueOrDefault(state) + action;

    public void RemoveListener(STATE state, StateNotifiedAction action) =>
        stateNotifiedActions[state] = stateNotifiedActions.GetValueOrDefault(state) - action;
}

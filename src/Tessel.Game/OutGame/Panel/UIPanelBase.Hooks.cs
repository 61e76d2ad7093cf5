namespace Tessel.OutGame;

// What a panel overrides, besides PrepareImpl and CanEnter.
partial class UIPanelBase<T, TEnum>
{
    protected virtual void OnDestroyAction()
    {
    }

    /// <summary>Runs once, when the shell starts.</summary>
    protected virtual void OnInit()
    {
    }

    protected virtual void OnOpen(int openState)
    {
    }

    /// <summary>The current state is about to exit.</summary>
    protected virtual void OnClose()
    {
    }

    /// <summary>The old state is about to exit.</summary>
    protected virtual void OnChangeStateExit(TEnum nextState)
    {
    }

    /// <summary>The old state and the header's items are out, and the new state has not been taken yet.</summary>
    protected virtual void OnChangeStateChanging(TEnum nextState)
    {
    }

    /// <summary>The header's items are in again, and the new state is about to enter.</summary>
    protected virtual void OnChangeStateEnter(TEnum prevState, TEnum nextState)
    {
    }
}

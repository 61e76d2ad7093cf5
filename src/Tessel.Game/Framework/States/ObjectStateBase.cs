namespace Tessel.Framework;

/// <summary>A state that belongs to an owner. Unless overridden, it does nothing and stays current.</summary>
public abstract class ObjectStateBase<T>(T owner) : IState
{
    protected readonly T owner = owner;

    public virtual T Owner => owner;

    public virtual int GetStateID() => -1;

    public virtual void Start()
    {
    }

    public virtual IState Update() => this;

    public virtual void Enter(IState? prevState)
    {
    }

    public virtual void Exit(IState? nextState)
    {
    }
}

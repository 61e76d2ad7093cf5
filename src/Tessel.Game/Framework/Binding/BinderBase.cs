namespace Vantor.MVVM;

/// <summary>Shows the value at one path of the nearest <see cref="BindingRoot"/>'s model.</summary>
public abstract class BinderBase : Component
{
    [Authored] public string m_Path = "";

    public virtual void RegisterPaths(Subscription subscription) => subscription.Paths.Add(m_Path);

    public abstract void Present(BindingRoot root);

    protected virtual void Initialize()
    {
    }

    /// <summary>Shows no value.</summary>
    protected virtual void Clear()
    {
    }

    protected override void OnCreated()
    {
        Initialize();
        Clear();
        Node.GetInParents<BindingRoot>()?.Subscribe(this);
    }
}

/// <summary>A binder and the paths that it reads.</summary>
public sealed class Subscription
{
    public Subscription(BinderBase binder)
    {
        Binder = binder;
        binder.RegisterPaths(this);
    }

    public BinderBase Binder { get; }

    public List<string> Paths { get; } = [];
}

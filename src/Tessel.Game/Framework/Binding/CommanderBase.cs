namespace Vantor.MVVM;

/// <summary>Sends a named command up to the view models, with the argument that a provider beside it gives.</summary>
public abstract class CommanderBase : Component
{
    [Authored] public string m_EventName = "";

    public void Invoke()
    {
        var root = Node.GetInParents<BindingRoot>();
        root?.HandleEvent(m_EventName, GetArgument(root));
    }

    public object? GetArgument(BindingRoot root) => Node.Get<ArgumentProviderBase>()?.GetArgument(root);
}

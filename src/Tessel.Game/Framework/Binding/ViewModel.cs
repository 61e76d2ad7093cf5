namespace Vantor.MVVM;

/// <summary>
/// Values by path and commands by name, for binders to show and send. Nothing is presented anew until the version
/// has been raised.
/// </summary>
public class ViewModel
{
    private readonly Dictionary<string, Func<object?>> m_Sources = [];
    private readonly Dictionary<string, Func<object?, bool>> m_Handlers = [];

    public int Version { get; private set; } = 1;

    public void Attach(string path, Func<object?> getter)
    {
        m_Sources[path] = getter;
        SetDirty();
    }

    public void Attach(string path, object? obj) => Attach(path, () => obj);

    public object? GetValue(string path) => m_Sources.GetValueOrDefault(path)?.Invoke();

    /// <summary>The handler tells whether it has dealt with the command; if not, the next model out is asked.</summary>
    public void RegisterCommandHandler(string name, Func<object?, bool> handler) => m_Handlers[name] = handler;

    public void Command(string name, Func<object?, bool> handler) => RegisterCommandHandler(name, handler);

    public void Command(string name, Func<bool> handler) => RegisterCommandHandler(name, _ => handler());

    public void Command(string name, Action action) => Command(name, (object? _) => action());

    public void Command(string name, Action<object?> action) => Command<object>(name, action);

    /// <summary>An argument of another type arrives as the default value.</summary>
    public void Command<T>(string name, Func<T?, bool> handler) =>
        RegisterCommandHandler(name, argument => handler(argument is T typed ? typed : default));

    public void Command<T>(string name, Action<T?> action) => Command<T>(name, argument =>
    {
        action(argument);
        return true;
    });

    public bool HandleEvent(string evt, object? argument) =>
        m_Handlers.GetValueOrDefault(evt)?.Invoke(argument) ?? false;

    /// <summary>Has everything presented again; the names only document what has changed.</summary>
    public void SetDirty(params string[] propNames) => Version++;
}

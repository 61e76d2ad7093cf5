namespace Tessel.OutGame;

/// <summary>A panel as the <see cref="PanelManager"/> sees it.</summary>
public abstract class PanelAbstract : Component
{
    protected PanelManager owner;

    public OutGamePanelType Type { get; protected set; }

    public bool IsOpen { get; protected set; }

    /// <summary>The value of the current state, or -1.</summary>
    public virtual int CurrentState => -1;

    public virtual void Init(PanelManager owner, OutGamePanelType type)
    {
    }

    public virtual void Open(int openState, int param)
    {
    }

    /// <summary>Runs before each opening: the place to ask the server.</summary>
    public virtual IEnumerator PrepareImpl()
    {
        yield return null;
    }

    /// <summary>Asked after <see cref="PrepareImpl"/>. A refusal leads to the Home top.</summary>
    public virtual bool CanEnter() => true;

    public virtual IEnumerator ChangeStateImpl(int nextStateHash, int param, int subParam)
    {
        yield return null;
    }

    public virtual void Close(Action? onClose = null)
    {
    }

    public virtual void OnPause(Action? onComplete = null) => onComplete?.Invoke();

    public virtual void OnResume(Action? onComplete = null) => onComplete?.Invoke();

    /// <summary>The state values that have no screen; a change to one of them shows the default state.</summary>
    internal virtual IEnumerable<string> StatesWithoutScreen => [];

    /// <summary>The template of each state that has a screen, with the state's name.</summary>
    internal virtual IEnumerable<(string State, Node Template)> StateTemplates => [];

    public virtual void DestoryStateAll()
    {
    }

    public void Pause(Action? onComplete = null) => OnPause(onComplete);

    public void Resume(Action? onComplete = null) => OnResume(onComplete);
}
